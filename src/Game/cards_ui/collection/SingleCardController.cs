using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Closes the modal of one player's cards.</summary>
public sealed class SingleCardController : Controller<SingleCardModel, SingleCardView>
{
    public void CloseView() => ViewManager.Close(this);

    protected override void OnInitialize()
    {
    }
}
