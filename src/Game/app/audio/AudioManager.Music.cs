/*
 * Runs two strands of music on three sources. The menu strand is a small state machine:
 * CheckMenuMusic, called on every update, sees that _musicClipSource has stopped and starts the
 * next section of the current set, or an intro from the other set once the outro is over. The
 * background strand plays one named track on _bgmSource, and a cross-fade to a new track swaps
 * that field with _crossfadeSource so that it refers to the incoming one. The sources are null
 * until PostInit makes them, so nothing here may play earlier.
 */
namespace IronCup.Frame;

public sealed partial class AudioManager
{
    // Each set is indexed by MenuMusicState.
    private static readonly string[] MenuLoopA =
        ["MUS_Intro_Loop_01", "MUS_Loop_03", "MUS_Loop_Db.Time_06", "MUS_Outro_Hit1_09"];

    private static readonly string[] MenuLoopB =
        ["MUS_Intro_Loop_02", "MUS_Loop_04", "MUS_Loop_Db.Time_07", "MUS_Outro_Hit2_10"];

    private static readonly Wait FadeDelay = Wait.EndOfFrame;

    private AudioSource _bgmSource = null!;
    private AudioSource _crossfadeSource = null!;
    private AudioSource _musicClipSource = null!;
    private string _currentBGMName = "";
    private string[] _currentLoop = MenuLoopA;
    private MenuMusicState _menuMusicState = MenuMusicState.Finished;
    private bool _endMenuLooping;

    /// <summary>
    /// The order matters: StartNextClip adds 1 to reach the next section, and Finished, at 4, lies
    /// past the end of the four-name sets.
    /// </summary>
    private enum MenuMusicState
    {
        Intro,
        Loop1,
        Loop2,
        Out,
        Finished,
    }

    /// <summary>Starts the menu music afresh, with the set that did not play last.</summary>
    public void StartMusicLoop()
    {
        _endMenuLooping = false;
        StartMusicIntro();
    }

    /// <summary>Cuts the menu music to its outro, after which it stays silent.</summary>
    public void EndMusicLoop()
    {
        _endMenuLooping = true;
        // With the flag set, the next CheckMenuMusic finds the source stopped and picks Out. If
        // the outro was already playing, StartMusicIntro returns early and nothing more starts.
        _musicClipSource.Stop();
    }

    /// <summary>Replaces whatever the menu music is playing.</summary>
    public void PlayMusicClip(string clipName, float volumeFactor = 1, bool looping = false)
    {
        if (string.IsNullOrEmpty(clipName))
            return;
        _musicClipSource.Stop();
        _musicClipSource.Loop = looping;
        PlayMusic(_musicClipSource, clipName, volumeFactor);
    }

    /// <summary>Fades the menu music. Its next clip starts at full volume regardless.</summary>
    public void FadeMusicTo(float volume, float time)
    {
        var current = _musicClipSource.Volume;
        // A rise starts from 0 and not from the present level: going from 0.3 to 0.5 drops to
        // silence first.
        StartRoutine(Fade(_musicClipSource, from: volume > current ? 0 : current, volume, time));
    }

    /// <summary>Plays music alongside the menu music. An empty name stops it, or fades it out.</summary>
    /// <param name="volumeFactor">Unused by a cross-fade, which rises to the volume of what it replaces.</param>
    public void PlayBGM(string bgmName, float volumeFactor = 1, float crossfadeDuration = 0, bool looping = true)
    {
        if (bgmName == _currentBGMName)
        {
            Log.Info("Cannot play " + bgmName + " because it is already playing at full volume");
            return;
        }

        if (crossfadeDuration > 0)
            Crossfade(bgmName, crossfadeDuration);
        else if (string.IsNullOrEmpty(bgmName))
            _bgmSource.Stop();
        else
            PlayMusic(_bgmSource, bgmName, volumeFactor * FullBGMVolume);

        // After a cross-fade to a named track the fields have been swapped, so this sets the loop
        // of the incoming source.
        _bgmSource.Loop = looping;
        _currentBGMName = bgmName;
    }

    public void PauseBGM(bool andRewind = false)
    {
        _crossfadeSource.Stop();
        if (andRewind)
            _bgmSource.Stop();
        else
            _bgmSource.Pause();
    }

    private static void PlayMusic(AudioSource source, string name, float volume)
    {
        source.Clip = Assets.Shipped<AudioClip>(AudioAssets.bgmPath + name);
        source.Volume = volume;
        source.Play();
    }

    private void CheckMenuMusic()
    {
        if (_menuMusicState == MenuMusicState.Finished || !_musicClipSource.Enabled || _musicClipSource.IsPlaying)
            return;
        if (_menuMusicState == MenuMusicState.Out)
            StartMusicIntro();
        else
            StartNextClip();
    }

    private void StartMusicIntro()
    {
        if (_endMenuLooping)
            return;
        _currentLoop = _currentLoop == MenuLoopB ? MenuLoopA : MenuLoopB;
        PlayMenuSection(MenuMusicState.Intro);
    }

    private void StartNextClip() => PlayMenuSection(_endMenuLooping ? MenuMusicState.Out : _menuMusicState + 1);

    private void PlayMenuSection(MenuMusicState section)
    {
        _menuMusicState = section;
        PlayMusicClip(_currentLoop[(int)section]);
    }

    private void Crossfade(string bgmName, float duration)
    {
        // Read before the fades start, since the incoming track rises towards this level.
        var volume = _bgmSource.Volume;
        StartRoutine(Fade(_bgmSource, volume, 0, duration));
        if (string.IsNullOrEmpty(bgmName))
            return;

        PlayMusic(_crossfadeSource, bgmName, 0);
        // Each fade holds the source it was given, so swapping the fields below does not redirect
        // it.
        StartRoutine(Fade(_crossfadeSource, 0, volume, duration));
        (_bgmSource, _crossfadeSource) = (_crossfadeSource, _bgmSource);
        CallAfter(duration, FinishCrossfade);
    }

    private void FinishCrossfade()
    {
        _crossfadeSource.Stop();
        _crossfadeSource.Clip = null;
    }

    private IEnumerable<Wait> Fade(AudioSource source, float from, float to, float duration)
    {
        for (var time = 0f; time <= duration; time += Time.Delta)
        {
            // With bgmVolume at 0.6, half-way from 0 to 1 sets 0.3. A duration of 0 makes a single
            // pass that goes straight to the target and avoids dividing 0 by 0.
            source.Volume = bgmVolume * float.Lerp(from, to, duration > 0 ? time / duration : 1);
            yield return FadeDelay;
        }
    }
}
