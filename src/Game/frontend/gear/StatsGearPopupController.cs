/*
 * Shows the item last passed to StatsGearPopupModel.Show and answers the back, buy and equip
 * buttons. Each model change redraws the popup, and buying and equipping both go through
 * ChangeEverywhere so that the popup and the page buttons agree.
 */
using IronCup.Data;

namespace IronCup.Frontend;

/// <summary>Buys and equips the item on show. Neither costs gems, is saved or reaches the avatar.</summary>
public sealed class StatsGearPopupController : Controller<StatsGearPopupModel, StatsGearPopupView>
{
    protected override void OnInitialize()
    {
        View.OnBackClickedAction += OnBack;
        View.OnBuyClickedAction += OnBuy;
        View.OnEquipClickedAction += OnEquip;
    }

    protected override void OnModelChanged() => RefreshPopup();

    private void RefreshPopup()
    {
        foreach (var (stat, change) in Model.itemStats)
        {
            // The level is set first because SetStatLossFill subtracts from the fill that this
            // call leaves.
            View.SetCurrentStatLvl(stat, 0);
            View.SetStatLossFill(stat, Math.Min(change, 0));
            View.SetStatGainFill(stat, Math.Max(change, 0));
        }

        View.SetEquipmentTypeIcon(Model.equipmentIcon);
        View.SetButtonCostText(Model.equipmentCost);
        // The lock is tested first, so a locked item offers Buy whatever isEquipped says.
        View.ShowButton(!Model.isUnlocked ? StatsGearPopupView.ButtonType.Buy
            : Model.isEquipped ? StatsGearPopupView.ButtonType.Equipped
            : StatsGearPopupView.ButtonType.Equip);
    }

    private void OnBack() => Node.SetActive(false);

    private void OnBuy()
    {
        var data = DataManager.Instance;
        // StatsScreenController reads PurchasedItems when it rebuilds a tab, so the unlock
        // outlasts the present button models.
        data.GlobalData.PurchasedItems.AddRange(
            data.FilteredMasterGearList[Model.equipLocation].Where(item => item.id == Model.equipmentId));
        data.GlobalData.NotifyChange();
        ChangeEverywhere(item => item.isUnlocked = true);
    }

    private void OnEquip() => ChangeEverywhere(item => item.isEquipped = true);

    private void ChangeEverywhere(Action<GearModel> change)
    {
        Model.Change(change);
        // The popup's model is a copy, so button models with the same id need the change as well.
        foreach (var button in Node.GetInParents<StatsScreenController>()?.Model.equipmentButtons ?? [])
        {
            if (button.equipmentId == Model.equipmentId)
                button.Change(change);
        }
    }
}
