/*
 * Connects the gem store's view with the purchaser. OnInitialize subscribes to both and then
 * starts the store; once the products arrive they go on the shelf, and one remembered by
 * StartPurchase is bought. A choice on the shelf takes the same route through PurchaseItemSelected
 * to Buy, and the outcome comes back in PurchaseCompleted or PurchaseFailed.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Sells gems, chosen on the shelf or by whoever opened the store.</summary>
public sealed class StoreScreenController : SellerController<StoreScreenModel, StoreScreenView>
{
    private readonly List<Subscription> _handlers = [];
    private List<PurchaseItemModel> _purchaseItems = [];
    /// <summary>
    /// Held until the products are known, and cleared at the first attempt so that a later delivery
    /// of products does not buy it again.
    /// </summary>
    private string? _productKeyToPurchase;
    /// <summary>
    /// Stays set after the purchase, because OnClose still needs it to choose where to go.
    /// </summary>
    private bool _autoPurchase;

    /// <summary>With the product's key, for everything but the ad removal.</summary>
    public event Action<string>? OnPurchaseCompleted;

    /// <summary>Buys a product as soon as the products are known. Closing then leads to the main menu.</summary>
    public void StartPurchase(string productKey)
    {
        _autoPurchase = true;
        _productKeyToPurchase = productKey;
        if (_purchaseItems.Count > 0)
            BuyRememberedProduct();
    }

    public void RestorePurchases() => Purchaser.RestorePurchases();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        // Locals make the unsubscribing lambdas act on the same objects that were subscribed to,
        // whatever the properties return by then.
        var (view, purchaser) = (View, Purchaser);
        _handlers.Add(Subscribe(view.OnPurchaseCompleted, h => OnPurchaseCompleted += h, h => OnPurchaseCompleted -= h));
        _handlers.Add(Subscribe(OnClose, h => view.OnCloseCallback += h, h => view.OnCloseCallback -= h));
        _handlers.Add(Subscribe(PurchaseItemSelected,
            h => view.OnPurchaseItemSelectedCallback += h, h => view.OnPurchaseItemSelectedCallback -= h));
        _handlers.Add(Subscribe(PurchaseItemsPopulated,
            h => purchaser.OnPurchaseItemsPopulated += h, h => purchaser.OnPurchaseItemsPopulated -= h));
        // Comes last, so that products delivered straight away find their handler in place.
        StartStore();
    }

    /// <summary>Lets go of the view and of the purchaser, which outlives every store.</summary>
    protected override void OnDestroy() => _handlers.EndAll();

    protected override void PurchaseCompleted(string productKey)
    {
        // The ad removal is sold in a modal of its own, whose event makes the view remove the
        // tile.
        if (productKey == Purchaser.AD_BUNDLE)
            return;
        View.OnPurchaseFinished(productKey);
        OnPurchaseCompleted?.Invoke(productKey);
    }

    protected override void PurchaseFailed(string reason)
    {
        base.PurchaseFailed(reason);
        // Undoes what the view did when the product was chosen: the tile was loading and the whole
        // shelf was locked.
        View.StopLoadingTile();
        View.SetAllStoreItemsAsInteractable(true);
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? items)
    {
        // Null shows a message and leaves the loader on; an empty list is accepted and gives an
        // empty shelf.
        if (items is null)
        {
            Tell("NO COIN PACKAGES");
            return;
        }

        _purchaseItems = items;
        View.LoadingObjectEnabler(false);
        View.PopulateStoreItems(items);
        BuyRememberedProduct();
    }

    private void BuyRememberedProduct()
    {
        // With nothing remembered the key is null and finds no product, so nothing is bought. A
        // key that is not among the products is dropped too.
        var item = _purchaseItems.Find(each => each.ProductKey == _productKeyToPurchase);
        _productKeyToPurchase = null;
        if (item is not null)
            PurchaseItemSelected(item);
    }

    /// <summary>
    /// Only the welcome bundle carries the extra value, which tells whether StartPurchase was used.
    /// </summary>
    private void PurchaseItemSelected(PurchaseItemModel item) => Buy(item, item.ProductKey == Purchaser.WELCOME_BUNDLE
        ? new() { ["welcome_modal"] = _autoPurchase ? "yes" : "no" }
        : null);

    private void OnClose() => Transition.Behind(() =>
    {
        if (_autoPurchase)
            ViewManager.LoadScreen(GameScreen.MainMenu);
        Leave();
    });
}
