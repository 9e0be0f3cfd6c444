/*
 * Turns presses on the pause modal into events and shows what the controller decides. A press in
 * the language panels goes out through Click, and the controller answers with ShowPauseModal,
 * ShowLanguageOptions or ShowConfirmationDialog. UpdateSFX and UpdateMusic set a switch and its
 * label together, so the two agree.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>
/// The menu of a match. It shows one of three panels: its options, the languages, or the reload question.
/// </summary>
public sealed partial class PauseModalView() : OptionsModalView(AnalyticsKeys.Pause)
{
    /// <summary>Whoever opened the modal does the quitting.</summary>
    public event Action? OnQuitGameCallback;

    public event Action? OnCloseLanguageCallback;

    /// <summary>A language was picked.</summary>
    public event Action<string>? OnOpenLanguageConfirmCallback;

    /// <summary>The reload question was answered.</summary>
    public event Action<bool>? OnConfirmLanguageSelectionCallback;

    public override void UpdateSFX(bool e) => Show(_sfxBtn, _sfxText, "SFX", e);

    public override void UpdateMusic(bool e) => Show(_musicBtn, _musicText, "MUSIC", e);

    public void ShowPauseModal() => ShowOnly(_bg);

    public void ShowLanguageOptions() => ShowOnly(_languagePopup);

    public void ShowConfirmationDialog() => ShowOnly(_confirmDialog);

    private static void Show(CustomToggleButton button, Text label, string term, bool isOn)
    {
        button.SetActiveState(isOn);
        label.Value = $"{Localiser.Get(term)} {Localiser.Get(isOn ? "ON" : "OFF")}".ToUpperInvariant();
    }

    private void ShowOnly(Node shown)
    {
        // Sets each child, so the panel shown before need not be known. A node that is not a child
        // of the root would leave the modal blank.
        foreach (var panel in Node.Children)
            panel.SetActive(panel == shown);
    }

    private void OnQuitGameSelected()
    {
        // The metrics come before the event, since its listener may leave the match.
        TriggerNavigateAwayAnalytics("quit");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Pause_Quit);
        Click(OnQuitGameCallback);
    }

    private void OnCloseLanguageButtonSelected() => Click(OnCloseLanguageCallback);

    private void OnOpenLanguageConfirm(string pLanguage) =>
        Click(() => OnOpenLanguageConfirmCallback?.Invoke(pLanguage));

    private void OnConfirmLangaugeSelection(bool pIsLanguageChanging) =>
        Click(() => OnConfirmLanguageSelectionCallback?.Invoke(pIsLanguageChanging));
}
