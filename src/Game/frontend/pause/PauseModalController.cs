/*
 * Answers the pause modal's buttons: it opens the lessons, moves between the panels and reloads in
 * another language. A language change starts with the list, goes on to OnOpenLangaugeConfirmPopup,
 * which keeps the pick in _languageSelected and asks for confirmation, and ends in ChangeLanguage
 * if the answer is yes. The opening and the closing of the modal are both announced on MessageBus.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.Frontend;

/// <summary>Acts on the pause modal. Time goes on behind it; only the play selector's countdown waits.</summary>
public sealed class PauseModalController() : OptionsModalController<PauseModalModel, PauseModalView>(
    AnalyticsKeys.Pause_ToggleSound, AnalyticsKeys.Pause_ToggleMusic)
{
    private string _languageSelected = "";

    protected override void OnInitialize()
    {
        View.OnQuitGameCallback += SaveSettings;
        View.OnCloseLanguageCallback += OnCloseLanguagePopup;
        View.OnOpenLanguageConfirmCallback += OnOpenLangaugeConfirmPopup;
        View.OnConfirmLanguageSelectionCallback += OnConfirmLanguage;
        MessageBus.Send(MessageNames.OnPauseOpened);
        base.OnInitialize();
    }

    protected override void OnClosing() => MessageBus.Send(MessageNames.OnPauseClosed);

    protected override void OnHowToPlay()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Pause_HowToPlay);
        // The result can be null, in which case both settings are skipped. Power-ups are left out
        // of the lessons in a net game.
        var lessons = ViewManager.LoadModal(Modals.Tutorial)?.View<TutorialModalView>();
        lessons?.SetStartTimerOnClose(false);
        lessons?.SetShowPowerup(!DataManager.Instance.GameSession.isNetGame);
    }

    protected override void OnOpenLanguagePopup() => View.ShowLanguageOptions();

    private void OnCloseLanguagePopup() => View.ShowPauseModal();

    private void OnOpenLangaugeConfirmPopup(string pLangage)
    {
        // Picking the language already in use asks nothing and leaves the list open.
        if (pLangage == Localiser.Language)
            return;

        _languageSelected = pLangage;
        View.ShowConfirmationDialog();
    }

    private void OnConfirmLanguage(bool pIsLanguageChanging)
    {
        if (pIsLanguageChanging)
            Transition.Behind(ChangeLanguage);
        // Reached on either answer, so the options replace the question even when a change is
        // under way.
        View.ShowPauseModal();
    }

    private void ChangeLanguage()
    {
        View.TriggerNavigateAwayAnalytics("language");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Pause_Language, "language", _languageSelected);
        GameHUDController.CalmCrowd();
        AudioManager.Instance.StartMusicLoop();
        ReloadIn(_languageSelected);
    }
}
