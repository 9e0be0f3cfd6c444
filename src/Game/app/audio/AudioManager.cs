using IronCup.Art.Sounds;
using IronCup.Data;

namespace IronCup.Frame;

/// <summary>Plays every sound of the game and keeps the player's two volumes.</summary>
public sealed partial class AudioManager : Manager
{
    /// <summary>The music volume that means "on".</summary>
    public const float FullBGMVolume = 0.6f;

    /// <summary>The effects volume that means "on".</summary>
    public const float FullSFXVolume = 1;

    private Mixer _bgmMixer = null!;
    private Mixer _sfxMixer = null!;
    private MixerSnapshot[] _bgmSnapshots = [];
    private MixerSnapshot[] _sfxSnapshots = [];
    private float _bgmVolume;
    private float _sfxVolume;

    public static AudioManager Instance { get; private set; } = null!;

    /// <summary>0 until the first effect plays or a volume is set.</summary>
    public float bgmVolume => _bgmVolume;

    public float sfxVolume => _sfxVolume;

    /// <summary>Silences everything without touching the stored volumes, so it never outlasts the run.</summary>
    public bool Muted
    {
        get;
        set
        {
            field = value;
            CheckVolume();
        }
    }

    public override void Init()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Destroy();
            return;
        }

        Instance = this;
        if (Host.HasAudioDevice)
            SoundBank.Prepare();
    }

    public override void PostInit()
    {
        Node.Name = "AudioManager";
        _bgmMixer = Assets.Require<Mixer>(AudioAssets.BackgroundMusic);
        _sfxMixer = Assets.Require<Mixer>(AudioAssets.SoundEffects);
        _bgmSnapshots = SnapshotsOf(_bgmMixer);
        _sfxSnapshots = SnapshotsOf(_sfxMixer);
        _bgmSource = Node.Add(new AudioSource { Output = _bgmMixer, Loop = true });
        _crossfadeSource = Node.Add(new AudioSource { Output = _bgmMixer, Loop = true });
        _musicClipSource = Node.Add(new AudioSource { Output = _bgmMixer, Gapless = true });
        for (var i = 0; i < SHARED_SOURCE_COUNT; i++)
            _sharedSFXSources[i] = Node.Add(new AudioSource { Output = _sfxMixer });

        // The first intro switches sets, so the run opens with set A six times in ten.
        _currentLoop = Rng.Range(0, 10) < 6 ? MenuLoopB : MenuLoopA;
    }

    public void SetBGMVolume(float volume)
    {
        Preferences.Set(Constants.BGM_VOLUME, volume);
        _bgmVolume = volume;
        Apply(_bgmMixer, _bgmSnapshots, volume, FullBGMVolume);
    }

    public void SetSFXVolume(float volume)
    {
        Preferences.Set(Constants.SFX_VOLUME, volume);
        _sfxVolume = volume;
        Apply(_sfxMixer, _sfxSnapshots, volume, FullSFXVolume);
    }

    /// <summary>Applies the stored volumes.</summary>
    public void CheckVolume()
    {
        SetBGMVolume(Preferences.GetFloat(Constants.BGM_VOLUME, FullBGMVolume));
        SetSFXVolume(Preferences.GetFloat(Constants.SFX_VOLUME, FullSFXVolume));
    }

    protected override void OnStart() => StartMusicIntro();

    protected override void OnUpdate() => CheckMenuMusic();

    private static MixerSnapshot[] SnapshotsOf(Mixer mixer) =>
        [mixer.Snapshot(AudioAssets.Muted), mixer.Snapshot(AudioAssets.Unmuted)];

    private void Apply(Mixer mixer, MixerSnapshot[] snapshots, float volume, float fullVolume)
    {
        var heard = Muted ? 0 : volume;
        mixer.Blend(snapshots, [fullVolume - heard, heard]);
    }
}
