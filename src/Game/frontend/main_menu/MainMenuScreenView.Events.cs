using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// What the menu shows only once, when its tiles have settled.
public sealed partial class MainMenuScreenView
{
    private Purchaser? _purchaser;

    private void CheckTimedEvents()
    {
        if (UnopenedPacks.Queue.Count > 0 && ViewManager.GetLastView()?.view == this)
        {
            Transition.Behind(OpenCardpackScreenController.Resume);
        }
        else if (DataManager.Instance.PlayerData.IsLegacyUser)
        {
            ViewManager.LoadModal(Modals.LegacyUserReward);
        }
        else if (!DataManager.Instance.FTUXData.Holiday2018Seen)
        {
            _purchaser = Purchaser.FindOrCreate();
            _purchaser.OnPurchaseItemsPopulated += PurchaseItemsPopulated;
            _purchaser.InitializePurchasing();
        }
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? items)
    {
        _purchaser?.OnPurchaseItemsPopulated -= PurchaseItemsPopulated;
        var pack = items?.Find(item => item.ID.Contains("pack", StringComparison.OrdinalIgnoreCase));
        if (pack is not null && ViewManager.GetFirstView()?.view == this)
            ViewManager.LoadModal(Modals.Holiday2018Modal)?.View<Holiday2018View>()?.SetPrice(pack.Price);
    }
}
