using IronCup.Frame;

namespace IronCup.Frontend;

/// <summary>Leads from the main menu's tiles to their screens.</summary>
public sealed class MainMenuScreenController : Controller<MainMenuScreenModel, MainMenuScreenView>
{
    public void LoadNewView(GameScreen newView)
    {
        AudioManager.Instance.PlayPageTurn();
        Transition.ToScreen(newView, leaving: this);
    }

    protected override void OnInitialize()
    {
        View.ShowElementsFTUX(Model.isFTUX);
        View.Initialize();
        View.OnPlayGameCallback += () => LoadNewView(GameScreen.PlayMenuScreen);
        View.OnMyPlayerCallback += () => LoadNewView(GameScreen.Stats);
        View.OnRosterCallback += () => LoadNewView(GameScreen.MyCollectionScreen);
        View.OnStarterNotCompleted += () => LoadNewView(GameScreen.OpenCardpack);
    }
}
