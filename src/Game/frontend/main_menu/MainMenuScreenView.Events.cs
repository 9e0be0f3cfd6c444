using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// What the menu shows only once, when its tiles have settled.
public sealed partial class MainMenuScreenView
{
    /// <summary>The store's catalogue, awaited once for the seasonal offer.</summary>
    private Subscription? _catalogue;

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
            var purchaser = Purchaser.FindOrCreate();
            _catalogue = Subscribe(PurchaseItemsPopulated,
                h => purchaser.OnPurchaseItemsPopulated += h, h => purchaser.OnPurchaseItemsPopulated -= h);
            purchaser.InitializePurchasing();
        }
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? items)
    {
        _catalogue?.End();
        var pack = items?.Find(item => item.ID.Contains("pack", StringComparison.OrdinalIgnoreCase));
        if (pack is not null && ViewManager.GetFirstView()?.view == this)
            ViewManager.LoadModal(Modals.Holiday2018Modal)?.View<Holiday2018View>()?.SetPrice(pack.Price);
    }
}
