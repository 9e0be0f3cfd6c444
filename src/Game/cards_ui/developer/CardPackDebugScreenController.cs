/*
 * Starts the pack screen's view and closes the screen on exit; the view itself reads the packs.
 */
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed class CardPackDebugScreenModel : Model;

public sealed class CardPackDebugScreenController : Controller<CardPackDebugScreenModel, CardPackDebugScreenView>
{
    public void OnExitClicked() => ViewManager.Close(this);

    protected override void OnInitialize() => View.Initialize();
}
