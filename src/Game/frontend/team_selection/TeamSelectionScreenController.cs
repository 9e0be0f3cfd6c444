/*
 * Carries out the choice of club when the view raises OnContinue. It clears the stored playoff and
 * cup teams, changes the team, then loads the next screen behind a transition. The model's isFTUX
 * decides the sound, the analytics and the destination.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Online;

namespace IronCup.Frontend;

/// <summary>Makes the chosen club the favourite, then leads on to the avatar creator or the main menu.</summary>
public sealed class TeamSelectionScreenController : Controller<TeamSelectionScreenModel, TeamSelectionScreenView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnContinue += SaveAndContinue;
        // Handlers run in the order they were added, so this one runs after ChangeTeam has been
        // called.
        View.OnContinue += ChallengeManager.Instance.SavePlayerData;
        if (Model.isFTUX)
            AnalyticsManager.Instance.LogMetric(AnalyticsKeys.FTUX_TeamSelect, isTimed: true);
        else
            DataManager.Instance.Save();
    }

    private void SaveAndContinue()
    {
        var data = DataManager.Instance;
        Preferences.Remove(Constants.General.PLAYOFF_TEAM);
        Preferences.Remove(Constants.General.IRONCUP_TEAM);
        data.ChangeTeam();

        AudioManager.Instance.PlaySound(Model.isFTUX ? "4_Page_Transition2" : "5_Page_Transition2_WithCrowd");
        if (Model.isFTUX)
        {
            data.FTUXData.TeamSelected = true;
            AnalyticsManager.Instance.EndLogMetric(
                AnalyticsKeys.FTUX_TeamSelect, "user_team", Constants.TeamAbbreviations[data.PlayerData.favoriteTeam]);
        }

        Transition.Behind(() =>
        {
            // Setting TeamSelected above does not change isFTUX, which the model read when it was
            // initialised. A first run therefore still goes to the avatar creator.
            ViewManager.LoadScreen(Model.isFTUX ? GameScreen.AvatarCreator : GameScreen.MainMenu);
            ViewManager.Close(this);
            data.Save();
        });
    }
}
