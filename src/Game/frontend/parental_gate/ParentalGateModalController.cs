/*
 * Closes the parental gate when its view raises OnCloseCallback; passing or failing the gate is
 * not handled here.
 */
using IronCup.Frame;

namespace IronCup.Frontend;

public sealed class ParentalGateModalModel : Model;

public sealed class ParentalGateModalController : Controller<ParentalGateModalModel, ParentalGateModalView>
{
    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnCloseCallback += OnClosePressed;
    }

    private void OnClosePressed() => ViewManager.Close(this);
}
