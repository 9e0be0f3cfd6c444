/*
 * Adds to the shared options modal the events and controls that only settings has: team,
 * collection, purchases, season reset and version. A press runs a private handler that logs where
 * needed, then raises the matching event through Click. The controller answers those events and
 * pushes state back through the update methods.
 */
using IronCup.Data;
using IronCup.Enums;

namespace IronCup.Frontend;

/// <summary>The modal behind the header's menu button.</summary>
public sealed partial class SettingsModalView() : OptionsModalView(AnalyticsKeys.Settings)
{
    public event Action? OnResetCallback;

    public event Action? OnChangeTeamCallback;

    public event Action? OnMyTeamCallback;

    public event Action? OnRestorePurchasesCallback;

    public string AppVersion
    {
        set => _versionText.Value = $"v{value}";
    }

    public override void UpdateSFX(bool e) => _sfxBtn.SetActiveState(e);

    public override void UpdateMusic(bool e) => _musicBtn.SetActiveState(e);

    public void ShowSettingsModal(bool e) => _bg.SetActive(e);

    /// <summary>Leaves only close, sound and music usable.</summary>
    public void PreventNavigation(bool prevent)
    {
        // These are the six buttons below the divider. A new button that leads out of the modal
        // must be added here too, or it stays usable.
        Button[] exits =
        [
            _myTeamButton, _changeTeamButton, _howToPlayButton, _languageButton, _resetSeasonButton,
            _restorePurchasesButton,
        ];
        foreach (var button in exits)
            button.Interactable = !prevent;
    }

    private void OnMyTeamSelected()
    {
        // Ends the timed visit before the event is raised, since the controller then starts to
        // leave.
        TriggerNavigateAwayAnalytics("my_team");
        Click(OnMyTeamCallback);
    }

    private void OnChangeTeamSelected()
    {
        TriggerNavigateAwayAnalytics("change_team");
        Click(OnChangeTeamCallback);
    }

    private void OnHowToPlaySelected()
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Settings_HowToPlay);
        OnHowToPlayButtonSelected();
    }

    /// <summary>
    /// The visit is not ended here, because the player may still answer no. The controller ends it
    /// once the reset is confirmed.
    /// </summary>
    private void OnResetSelected() => Click(OnResetCallback);

    private void OnRestorePurchasesSelected() => Click(OnRestorePurchasesCallback);
}
