/*
 * Decides what to put in front of the player once the tiles have slid in, at most one thing a
 * visit: waiting packs, then the legacy gift, then the seasonal offer. The offer needs the store's
 * catalogue, so it is shown later, from a callback.
 */
using IronCup.CardsUi;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.Frontend;

// What the menu shows only once, when its tiles have settled.
public sealed partial class MainMenuScreenView
{
    /// <summary>The store, asked once for its catalogue for the seasonal offer; none until then.</summary>
    private Purchaser? _purchaser;

    protected override void OnDestroy() => StopAwaitingCatalogue();

    private void CheckTimedEvents()
    {
        // Packs count only while this menu is the last view; otherwise the checks below still get
        // their turn.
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
            // Drops any earlier subscription, so a repeated check cannot show the offer twice, and
            // subscribes before asking, so a prompt answer is not missed.
            StopAwaitingCatalogue();
            _purchaser = Purchaser.FindOrCreate();
            _purchaser.OnPurchaseItemsPopulated += PurchaseItemsPopulated;
            _purchaser.InitializePurchasing();
        }
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? items)
    {
        StopAwaitingCatalogue();
        var pack = items?.Find(item => item.ID.Contains("pack", StringComparison.OrdinalIgnoreCase));
        // The answer may come after the player has moved on, so the menu must still be the first
        // view. A null list or one without a pack shows nothing.
        if (pack is not null && ViewManager.GetFirstView()?.view == this)
            ViewManager.LoadModal(Modals.Holiday2018Modal)?.View<Holiday2018View>()?.SetPrice(pack.Price);
    }

    private void StopAwaitingCatalogue()
    {
        if (_purchaser is { } purchaser)
            purchaser.OnPurchaseItemsPopulated -= PurchaseItemsPopulated;
    }
}
