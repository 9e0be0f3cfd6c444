/*
 * Wires the main menu's events to the screens they open. The view decides which event a tile
 * raises, so My Team leads to the collection or, until the starter pack is complete, to opening
 * packs.
 */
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
        // Hides the side tiles before the view is set up and slides in.
        View.ShowElementsFTUX(Model.isFTUX);
        View.Initialize();
        View.OnPlayGameCallback += OnPlayGame;
        View.OnMyPlayerCallback += OnMyPlayer;
        View.OnRosterCallback += OnRoster;
        View.OnStarterNotCompleted += OnStarterNotCompleted;
        // Asked for now, ahead of the Play tile being chosen.
        PlayMenuController.PhotographAhead();
    }

    private void OnPlayGame() => LoadNewView(GameScreen.PlayMenuScreen);

    private void OnMyPlayer() => LoadNewView(GameScreen.Stats);

    private void OnRoster() => LoadNewView(GameScreen.MyCollectionScreen);

    private void OnStarterNotCompleted() => LoadNewView(GameScreen.OpenCardpack);
}
