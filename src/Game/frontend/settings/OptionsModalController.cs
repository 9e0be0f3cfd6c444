using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>What the settings and the pause modal both do: switch the audio, change the language, and save.</summary>
/// <param name="soundToggled">The analytics event for a switch of the sound effects.</param>
/// <param name="musicToggled">The one for a switch of the music.</param>
public abstract class OptionsModalController<TModel, TView>(AnalyticsKeys soundToggled, AnalyticsKeys musicToggled)
    : Controller<TModel, TView> where TModel : OptionsModalModel where TView : OptionsModalView
{
    private bool _isClosing;

    protected static SettingsModel Saved => DataManager.Instance.SettingsData;

    public void OnClose()
    {
        if (_isClosing)
            return;

        _isClosing = true;
        OnClosing();
        SaveSettings();
        ViewManager.Close(this);
    }

    /// <summary>An override calls this one last.</summary>
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnCloseCallback += OnClose;
        View.OnSFXCallback += OnSFX;
        View.OnMusicCallback += OnMusic;
        View.OnHowToPlayCallback += OnHowToPlay;
        View.OnOpenLanguageCallback += OnOpenLanguagePopup;
        Model.languageOverriden = Saved.languageOverriden;
        RefreshView();
    }

    protected virtual void OnClosing()
    {
    }

    protected abstract void OnHowToPlay();

    protected abstract void OnOpenLanguagePopup();

    protected void SaveSettings()
    {
        (Saved.sfxEnabled, Saved.musicEnabled) = (Model.sfxEnabled, Model.musicEnabled);
        Saved.languageOverriden = Model.languageOverriden;
        DataManager.Instance.Save();
    }

    /// <summary>Starts again from the loading screen, in another language. The screen must be covered.</summary>
    protected void ReloadIn(string language)
    {
        Localiser.Language = language;
        CardManager.Instance.UpdateRookieName();
        Model.languageOverriden = true;
        SaveSettings();
        ViewManager.PopViews();
        ViewManager.LoadScreen(GameScreen.Loading);
    }

    private void OnSFX() => Report(soundToggled, Model.sfxEnabled = !Model.sfxEnabled);

    private void OnMusic() => Report(musicToggled, Model.musicEnabled = !Model.musicEnabled);

    private void Report(AnalyticsKeys toggled, bool isOn)
    {
        AnalyticsManager.Instance.LogMetric(toggled, "setting", isOn.ToString());
        RefreshView();
    }

    private void RefreshView()
    {
        View.UpdateSFX(Model.sfxEnabled);
        View.UpdateMusic(Model.musicEnabled);
    }
}
