/*
 * Keeps one gear button in step with its model and, when the button is selected, opens the popup
 * on that model's item.
 */
namespace IronCup.Frontend;

public sealed class StatsEquipItemButtonController : Controller<StatsEquipItemButtonModel, StatsEquipItemButtonView>
{
    public void RefreshButton()
    {
        View.SetCost(Model.equipmentCost);
        View.SetIsEquipped(Model.isEquipped);
        View.SetIsUnlocked(Model.isUnlocked);
        View.SetItemIcon(Model.equipmentIcon);
    }

    protected override void OnInitialize()
    {
        View.OnSelected += OnItemSelected;
        RefreshButton();
    }

    protected override void OnModelChanged() => RefreshButton();

    private void OnItemSelected()
    {
        // Without a stats screen, or a popup node under it, the selection does nothing.
        if (Scene.Find<StatsScreenView>()?.Node.Find(StatsGearPopupView.NodeName) is not { } popup)
            return;
        popup.SetActive(true);
        popup.Require<StatsGearPopupController>().Model.Show(Model);
    }
}
