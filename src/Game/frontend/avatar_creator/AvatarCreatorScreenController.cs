/*
 * Answers the two ways out of the avatar creator: done marks the set-up as finished, saves and
 * opens the main menu, while back reopens the choice of a club.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Ends the first run's set-up with the starting gems, or steps back to the choice of a club.</summary>
public sealed class AvatarCreatorScreenController : Controller<AvatarCreatorScreenModel, AvatarCreatorScreenView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnDoneCallback += SaveAndContinue;
        View.OnBackCallback += GoBackAView;
    }

    private void SaveAndContinue()
    {
        var data = DataManager.Instance;
        // The flag, set just below and saved with the rest, keeps a second pass through this
        // screen from sending the starting gems again.
        if (!data.FTUXData.InitialGemsRewarded)
        {
            MessageBus.Send(
                new Coins(Vector3.Zero, data.PlayerData.Gems, Constants.Currency.STARTING_GEMS, duration: 1));
        }

        data.FTUXData.InitialGemsRewarded = data.FTUXData.AvatarCreated = true;
        data.Save();
        AudioManager.Instance.PlaySound("5_Page_Transition2_WithCrowd");
        Transition.ToScreen(GameScreen.MainMenu, leaving: this);
    }

    private void GoBackAView()
    {
        DataManager.Instance.FTUXData.TeamSelected = false;
        Transition.ToScreen(GameScreen.TeamSelection, leaving: this);
    }
}
