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
            ViewManager.LoadScreen(Model.isFTUX ? GameScreen.TeamSelection : GameScreen.MainMenu);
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
}
