using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Closes the slot's choices once the player has picked one or given up.</summary>
public sealed class SlotAssignController : Controller<SlotAssignModel, SlotAssignView>
{
    public void CloseView() => ViewManager.Close(this);

    protected override void OnInitialize() => View.OnModalAction += CloseView;
}
