using IronCup.Data;

namespace IronCup.Frame;

/// <summary>Leads on from the intro: to team selection on the first run, and to the main menu after that.</summary>
public sealed class LoadingScreenController : Controller<LoadingScreenModel>
{
    public void ProceedToChangeScreens()
    {
        AudioManager.Instance.PlaySound(Model.isFTUX ? "2_Page_Transition1_WithCrowd" : "5_Page_Transition2_WithCrowd");
        Transition.Behind(() =>
        {
            // First, or it would silence the main menu, which shares the same loop.
            AudioManager.Instance.StopSound(LoadingScreenView.CrowdLoop);
            ViewManager.LoadScreen(NextScreen());
            ViewManager.Close(this);
        });
    }

    /// <summary>A routine that moves on without waiting for a tap.</summary>
    public IEnumerable<Wait> LoadMainMenu()
    {
        yield return Wait.Seconds(Model.duration);
        ProceedToChangeScreens();
    }

    protected override void OnInitialize()
    {
    }

    // A first run that was closed in the creator goes back there, or its starting gems would never be paid.
    private GameScreen NextScreen() => Model.isFTUX ? GameScreen.TeamSelection
        : DataManager.Instance.FTUXData.AvatarCreated ? GameScreen.MainMenu
        : GameScreen.AvatarCreator;
}
