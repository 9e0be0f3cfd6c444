using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>
/// The options that the settings and the pause modal share. Sound and music act on the audio at once.
/// </summary>
public abstract class OptionsModalModel : Model
{
    private bool _languageOverriden;

    public bool languageOverriden
    {
        get => _languageOverriden;
        set => _languageOverriden = value;
    }

    public bool sfxEnabled
    {
        get => AudioManager.Instance.sfxVolume > 0;
        set => AudioManager.Instance.SetSFXVolume(value ? AudioManager.FullSFXVolume : 0);
    }

    public bool musicEnabled
    {
        get => AudioManager.Instance.bgmVolume > 0;
        set => AudioManager.Instance.SetBGMVolume(value ? AudioManager.FullBGMVolume : 0);
    }
}

/// <inheritdoc/>
public sealed class SettingsModalModel : OptionsModalModel;

/// <inheritdoc/>
public sealed class PauseModalModel : OptionsModalModel;
