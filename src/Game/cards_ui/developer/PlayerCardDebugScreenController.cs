/*
 * Handles the ways out of the card debug screen, to the pack debug screen or back, and starts the
 * view.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed class PlayerCardDebugScreenModel : Model;

public sealed class PlayerCardDebugScreenController : Controller<PlayerCardDebugScreenModel, PlayerCardDebugScreenView>
{
    public void OnCardPackDebugClicked()
    {
        ViewManager.LoadScreen(GameScreen.CardPackDebugScreen);
        ViewManager.Close(this);
    }

    public void OnExitClicked()
    {
        // The view edits the owned cards without saving them, so they are saved here before the
        // screen closes.
        DataManager.Instance.Save();
        Transition.Behind(() => ViewManager.Close(this));
    }

    protected override void OnInitialize() => View.Initialize();
}
