/*
 * Turns the choice of a pack into a payment, and a payment into opened packs. CardPackSelected
 * sends a pack that has a store product to the base class, whose purchaser answers through
 * PurchaseCompleted; a pack without one is paid in gems on the spot. Both paths meet in
 * OpenCardPack. The products arrive separately through PurchaseItemsPopulated, which hands the
 * card packs to the view; until then StartPurchase has nothing to buy.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Sells card packs, for gems or for money, and sends them to be opened.</summary>
public sealed class PackStoreScreenController : SellerController<PackStoreScreenModel, PackStoreScreenView>
{
    private List<PurchaseItemModel> _purchaseItems = [];

    /// <summary>The last pack that was chosen for money.</summary>
    private CardPack? _storeCardPack;

    /// <summary>The store's products, heard until the first list that holds any.</summary>
    private Subscription? _catalogue;

    public void StartPurchase(string productKey)
    {
        if (_purchaseItems.Count > 0)
            PurchaseItemByProductKey(productKey);
        else
            Log.Warning("[StoreScreenController]StartPurchase- No purchases to purchase for.");
    }

    public void PurchaseItemByProductKey(string key)
    {
        if (_purchaseItems.Find(each => each.ProductKey == key) is { } item)
            Buy(item);
    }

    public void CardPackSelected(CardPack cardPack)
    {
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.PackStore_PackSelection, "bundle_id", cardPack.Name);
        // The view sets PurchaseItem when it matches a pack to a product, and that alone decides
        // the currency: such a pack never reaches the gem check, whatever its Price.
        if (cardPack.PurchaseItem is { } item)
        {
            // Kept before buying, because the purchaser's answer carries only a product key and
            // PurchaseCompleted needs the pack itself.
            _storeCardPack = cardPack;
            Buy(item);
        }
        else if (DataManager.Instance.PlayerData.TrySpendGems(cardPack.Price))
        {
            OpenCardPack(cardPack);
        }
        else
        {
            ViewManager.LoadModal(Modals.NotEnough)?.Controller<NotEnoughController>()?.OnGetMoreClicked += OpenStore;
        }
    }

    public void OpenCardPack(CardPack cardPack)
    {
        View.TriggerNavigateAwayAnalytics("open_pack");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.PackStore_PurchaseSuccess, "bundle_id", cardPack.Name);
        // The screen gets one Guid for each pack to open: a PackCount of 3 passes the same Guid
        // three times.
        ViewManager.LoadScreen(GameScreen.OpenCardpack)?.Controller<OpenCardpackScreenController>()
            ?.InitData([.. Enumerable.Repeat(cardPack.Guid, cardPack.PackCount)]);

        // The packs are on the disk now, so their payment must be too.
        DataManager.Instance.Save();
    }

    public void OpenStore()
    {
        ViewManager.LoadScreen(GameScreen.Store);
        ViewManager.Close(this);
    }

    public void OnClose() => Transition.Behind(Leave);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        StoreScreenView.PreviousScreen = PreviousStoreScreen.CardStore;
        View.OnCardPackSelected += CardPackSelected;
        View.OnCloseCallback += OnClose;
        var purchaser = Purchaser;
        // Listening starts before StartStore, since a store that has already started hands over
        // its products at once.
        _catalogue = Subscribe(PurchaseItemsPopulated,
            h => purchaser.OnPurchaseItemsPopulated += h, h => purchaser.OnPurchaseItemsPopulated -= h);
        StartStore();
    }

    protected override void PurchaseCompleted(string productKey)
    {
        // Completed purchases reach this method whoever started them, so other products are left
        // alone.
        if (productKey != Purchaser.ALL_STAR_PACK)
            return;
        if (_storeCardPack is null)
        {
            Log.Error($"[PackStoreScreenController]PurchaseCompleted- The card pack for id '{productKey}' is null.");
            return;
        }

        _storeCardPack.AllStarPack = true;
        OpenCardPack(_storeCardPack);
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? purchaseItems)
    {
        if (purchaseItems is null)
        {
            Log.Warning("[PackStoreScreenController]PurchaseItemsPopulated- No items to purchase.");
            return;
        }

        // A null list returns above and leaves the subscription in place for a later one; any
        // other list, even an empty one, ends it.
        _catalogue?.End();
        _purchaseItems = purchaseItems;
        var packs = purchaseItems.FindAll(item => item.ID.Contains("pack", StringComparison.OrdinalIgnoreCase));
        if (packs.Count > 0)
            View.PopulateStoreItems(packs);
        else
            Log.Warning("[PackStoreScreenController]PurchaseItemsPopulated- No card pack items.");
    }
}
