/*
 * Drives the audio manager in a world stepped by hand and checks which sources play, which clips
 * they hold and how loud they are. Start builds the world and brings the manager up, and Restart
 * repeats that on the same folder, so only what was saved there carries over. The log is kept
 * across restarts, and Dispose fails a test that leaves an error in it.
 */
using IronCup.Art.Sounds;

namespace IronCup.Frame.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private const string Crowd = "2_AMB_Crowd_Standard_LOOP";
    private const string KickNoise = "39_FieldGoalNoise";

    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;
    private readonly List<LogEntry> _log = [];
    private World _world;

    public AudioManagerTests() => _world = Start();

    /// <summary>
    /// Looked up on each use, because Restart puts a new manager in place of the old.
    /// </summary>
    private static AudioManager Audio => AudioManager.Instance;

    private static List<AudioSource> Sources => Audio.Node.GetAllInChildren<AudioSource>();

    /// <summary>
    /// Single also demands that exactly one source is gapless.
    /// </summary>
    private static AudioSource MenuMusic => Sources.Single(source => source.Gapless);

    private static string[] Playing =>
        [.. Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name)];

    public void Dispose()
    {
        _world.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.DoesNotContain(_log, entry => entry.Severity == Severity.Error);
    }

    [Fact]
    public void MenuMusicAlternatesItsSetsAndEndsOnTheOutro()
    {
        var heard = new List<string>();
        for (var second = 0; second < 85; second++)
        {
            // Notes the last two characters of the clip's name, and only when they change, so a
            // clip lasting many seconds is noted once.
            if (heard.LastOrDefault() != MenuMusic.Clip!.Name[^2..])
                heard.Add(MenuMusic.Clip.Name[^2..]);
            _world.Run(1);
        }

        // The noted run must be a part of this longer one, so it may begin with either set. Nine
        // entries are one more than the cycle of eight, which shows that it comes round again.
        Assert.Contains(string.Join(' ', heard), "01 03 06 09 02 04 07 10 01 03 06 09 02");
        Assert.Equal(9, heard.Count);

        Audio.EndMusicLoop();
        _world.Step();
        Assert.StartsWith("MUS_Outro", Assert.Single(Playing));
        _world.Run(5);
        Assert.Empty(Playing);

        Audio.StartMusicLoop();
        Assert.StartsWith("MUS_Intro", Assert.Single(Playing));
    }

    [Fact]
    public async Task MenuClipsJoinWithoutAGap()
    {
        Restart(hasAudioDevice: true);
        var intro = MenuMusic.Clip!;
        // Rendered beforehand, so that mixing does not depend on how fast the clips are made.
        await Task.WhenAll(SoundBank.Music.Select(clip => clip.RenderAsync()));

        var heard = new List<float>();
        var frame = new float[AudioClip.SampleRate / Time.FrameRate * AudioClip.Channels];
        // Runs one second beyond the intro so that the join is among the samples; one buffer for
        // each step keeps sound and clock level.
        while (Time.Now < intro.Length + 1)
        {
            _world.Sound.Mix(frame);
            heard.AddRange(frame);
            _world.Step();
        }

        // The source has moved on to its second clip by now, which is why the intro was kept
        // above. Samples must match exactly, so even one silent sample at the join fails.
        float[] written = [.. await intro.RenderAsync(), .. await MenuMusic.Clip!.RenderAsync()];
        Assert.Equal(written[..heard.Count], heard.ToArray());
    }

    [Fact]
    public void CrossfadeSwapsTheMusicAndRepeatsAreRefused()
    {
        Audio.CheckVolume();
        // Silences the menu's source, leaving the background music as the only one playing for
        // Single to find.
        MenuMusic.Enabled = false;
        Audio.PlayBGM("MUS_Intro_Loop_01", 0.8f);
        Audio.PlayBGM("MUS_Intro_Loop_01");
        Assert.Equal(0.48f, Sources.Single(source => source.IsPlaying).Volume, 0.001f);
        Assert.StartsWith("Cannot play MUS_Intro_Loop_01", Assert.Single(_log).Message);

        Audio.PlayBGM("MUS_Outro_Hit1_09", 1, crossfadeDuration: 1, looping: false);
        // Both clips sound during the one-second fade; 1.1 seconds later only the new one is left,
        // and being unlooped it ends by itself.
        Assert.Equal(2, Playing.Length);
        _world.Run(1.1f);
        Assert.Equal(["MUS_Outro_Hit1_09"], Playing);
        Assert.Equal(0.6f * 0.48f, Sources.Single(source => source.IsPlaying).Volume, 0.01f);
        _world.Run(3);
        Assert.Empty(Playing);
    }

    [Fact]
    public void ALoopAskedForAgainKeepsItsOneSourceAndIsTheOneStopped()
    {
        // A single play of the same clip comes first, so StopSound has two candidates and must
        // pick the loop.
        Audio.PlaySound(Crowd);
        var crowd = Audio.PlaySound(Crowd, loop: true)!;
        for (var visit = 0; visit < 8; visit++)
            Assert.Same(crowd, Audio.PlaySound(Crowd, loop: true));

        Assert.True(Audio.StopSound(Crowd));
        Assert.False(crowd.IsPlaying || crowd.Loop);
        Assert.False(Audio.StopSound("Error"));
    }

    [Fact]
    public void EffectsSkipLoopsAndAreRefusedWhenAllSixLoop()
    {
        var names = SoundBank.Effects.Select(clip => clip.Name).ToList();
        // Five loops leave one source of six for the single play. No time passes, so the sixth
        // loop must then take that source while it is still in use.
        var loops = names[..5].Select(name => Audio.PlaySound(name, loop: true)).ToList();
        Assert.DoesNotContain(Audio.PlaySound("Error"), loops);
        Assert.NotNull(Audio.PlaySound(names[5], loop: true));

        Assert.Null(Audio.PlaySound("Error"));
        Assert.Equal(Severity.Warning, Assert.Single(_log).Severity);
    }

    [Fact]
    public void AFadedLoopFreesItsSourceUnlessItIsAskedForAgain()
    {
        var noise = Audio.PlaySound(KickNoise, 0.5f, loop: true)!;
        noise.FadeOut(3);
        _world.Run(1.5f);
        // Halfway through a three-second fade from 0.5, the volume is 0.25.
        Assert.Equal(0.25f, noise.Volume, 0.01f);

        Audio.PlaySound(KickNoise, 0.5f, loop: true);
        // Goes past the 1.5 seconds that the first fade had left, proving that asking again
        // cancelled it.
        _world.Run(3);
        Assert.Equal((true, true, 0.5f), (noise.IsPlaying, noise.Loop, noise.Volume));

        noise.FadeOut(3);
        _world.Run(3.1f);
        // Once faded out, the source no longer loops and has its volume of 0.5 back, ready for
        // reuse.
        Assert.Equal((false, false, 0.5f), (noise.IsPlaying, noise.Loop, noise.Volume));
    }

    [Fact]
    public void AMissingClipPlaysSilenceAndIsNamedInAnError()
    {
        MenuMusic.Enabled = false;
        Assert.Null(Audio.PlaySound("59_Ninja_Jumpp")!.Clip);
        Audio.PlayBGM("MUS_Intro_Lop_01");

        Assert.Empty(Playing);
        Assert.Equal(
            [
                "There is no AudioClip at \"Audio/SFX/59_Ninja_Jumpp\".",
                "There is no AudioClip at \"Audio/BGM/MUS_Intro_Lop_01\".",
            ],
            _log.Where(entry => entry.Severity == Severity.Error).Select(entry => entry.Message));
        // These errors were expected; left in the log, they would fail the test in Dispose.
        _log.Clear();
    }

    [Fact]
    public void RandomEffectsExistAndNeedNotRepeat()
    {
        MenuMusic.Enabled = false;
        Action<bool>[] players =
        [
            Audio.PlayRandomCatchSFX, Audio.PlayRandomSwingSFX,
            Audio.PlayRandomCameraFlashSFX, Audio.PlayRandomCrowdItemSFX,
        ];
        foreach (var play in players)
        {
            var heard = Enumerable.Range(0, 30).Select(_ =>
            {
                play(false);
                var name = Assert.Single(Playing);
                // Lets the clip finish, so that the next round again finds just one playing.
                _world.Run(2);
                return name;
            }).ToList();
            // Pairs each name with the one after it: A, B, A passes, but A, B, B fails.
            Assert.DoesNotContain(heard.Zip(heard.Skip(1)), pair => pair.First == pair.Second);
        }
    }

    [Fact]
    public void VolumesOutlastTheRunButMutingDoesNot()
    {
        Audio.SetBGMVolume(0);
        Audio.Muted = true;
        Assert.Equal((0, 0), GainsAfterAClick());

        Restart();
        // The music volume of zero came back from the folder, while the effects sound again
        // because muting was forgotten.
        Assert.Equal((0, 1), GainsAfterAClick());

        Audio.SetBGMVolume(AudioManager.FullBGMVolume);
        Audio.Muted = true;
        Assert.Equal((0, 0), GainsAfterAClick());
        Audio.Muted = false;
        Assert.Equal((1, 1), GainsAfterAClick());
    }

    private static (float Music, float Effects) GainsAfterAClick()
    {
        // Plays an effect to get hold of a source whose output can be read.
        var click = Audio.PlaySound("7_UI_Click_CustomizePage")!;
        return (MenuMusic.Output!.Gain, click.Output!.Gain);
    }

    private void Restart(bool hasAudioDevice = false)
    {
        // The old world is closed before the new one opens the same folder.
        _world.Dispose();
        _world = Start(hasAudioDevice);
    }

    private World Start(bool hasAudioDevice = false)
    {
        Assets.Register(typeof(AudioManager).Assembly);
        var world = new World(
            new HostSetup { DataFolder = _folder, LogSink = _log.Add, HasAudioDevice = hasAudioDevice });
        var audio = Scene.Add(new Node()).Add<AudioManager>();
        // Init comes before PostInit, and one step follows so that tests begin with the manager
        // already running.
        audio.Init();
        audio.PostInit();
        world.Step();
        return world;
    }
}
