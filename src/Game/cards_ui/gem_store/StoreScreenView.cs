/*
 * Shows the gem store's products as tiles and passes the chosen one to the controller. A choice
 * locks the shelf and sets its tile loading; on success the controller calls OnPurchaseFinished
 * and then raises the event behind OnPurchaseCompleted, which unlocks the shelf and starts the gem
 * shower. The ad removal skips all this: it opens a modal, and its tile goes when that reports a
 * purchase. Tiles are looked up by product key, the first match winning.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The gem store's shelf. What is bought here is credited by the shower that it starts.</summary>
public sealed class StoreScreenView() : ShopView(AnalyticsKeys.CoinStore)
{
    /// <summary>
    /// About as long as a shower takes: the last of 20 coins leaves after some 0.86 seconds (0.005
    /// times the sum of 0 to 18) and flies for 1.
    /// </summary>
    private const float BoughtPromotionSeconds = 2;

    private readonly List<StorePurchaseItem> _storePurchaseItems = [];
    private UiNode _purchaseItemParent = null!;
    private UiNode _loaderObject = null!;
    private StorePurchaseItem? _activeLoadingItem;

    public event Action<PurchaseItemModel>? OnPurchaseItemSelectedCallback;

    /// <summary>Set by whoever opens the store, and reset only by its back button.</summary>
    public static PreviousStoreScreen PreviousScreen { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        Header?.PurchaseButtonInteractiveState(false);
    }

    public override void OnCloseButtonSelected()
    {
        base.OnCloseButtonSelected();
        PreviousScreen = PreviousStoreScreen.Other;
    }

    public void LoadingObjectEnabler(bool enabled) => _loaderObject.SetActive(enabled);

    /// <summary>Replaces the tiles: promotions that are on offer first, then the gem packs.</summary>
    public void PopulateStoreItems(List<PurchaseItemModel> items)
    {
        // The nodes and the list are emptied together, so that TileOf cannot return a tile that
        // has been destroyed.
        _purchaseItemParent.DestroyChildrenNow();
        _storePurchaseItems.Clear();
        // False sorts before true, which puts promotions first, and the stable sort keeps the
        // given order within each group. Index comes last, so pack A, promotion B and pack C
        // become B 0, A 1, C 2.
        foreach (var (order, item) in items.Where(IsOnOffer).OrderBy(item => item is not PromotionItemModel).Index())
        {
            StorePurchaseItem.Build(order).Named(item.ProductKey).As(out StorePurchaseItem tile)
                .SetParent(_purchaseItemParent);
            tile.Initialize(item);
            tile.OnPurchaseItemSelectedCallback += OnPurchaseItemSelected;
            _storePurchaseItems.Add(tile);
        }
    }

    public void OnPurchaseItemSelected(PurchaseItemModel item)
    {
        if (item.ProductKey == Purchaser.AD_BUNDLE)
        {
            var offer = ViewManager.LoadModal(Modals.AdBundlePurchaseModal)?.Controller<AdBundlePurchaseController>();
            offer?.OnPurchaseCompleted += RemoveAdBundle;
            return;
        }

        // Locking and loading come before the event, so that a purchase which fails during the
        // call can undo them.
        SetAllStoreItemsAsInteractable(false);
        _activeLoadingItem = TileOf(item.ProductKey);
        _activeLoadingItem?.SetLoading(true);
        OnPurchaseItemSelectedCallback?.Invoke(item);
        AudioManager.Instance.PlayGemCollectSound();
    }

    public void OnPurchaseFinished(string productKey)
    {
        if (TileOf(productKey) is { itemModel: PromotionItemModel promotion } tile)
        {
            // The tile stays in the list and is only hidden later, so OnPurchaseCompleted, which
            // runs next, can still find it for the shower.
            promotion.Bought = true;
            tile.CallAfter(BoughtPromotionSeconds, () => tile.Node.SetActive(false));
        }

        StopLoadingTile();
    }

    public void OnPurchaseCompleted(string productKey)
    {
        SetAllStoreItemsAsInteractable(true);
        if (TileOf(productKey) is { } tile)
        {
            // The gems start at the tile's picture and aim at the header's counter, or at the
            // origin when there is no header.
            CoinShower.Instance.MakeItRain(
                tile.itemModel.Quantity, tile.gemSpawnLocation.Position, CoinShower.CounterOf(Header));
        }
    }

    /// <summary>
    /// There may be no tile to restore: nothing was chosen yet, or the chosen key had no tile.
    /// </summary>
    public void StopLoadingTile() => _activeLoadingItem.OrNull()?.SetLoading(false);

    public void SetAllStoreItemsAsInteractable(bool interactable) =>
        _storePurchaseItems.ForEach(tile => tile.Interactable(interactable));

    /// <summary>
    /// Finds the tile by the ad removal's key and not by pId. A second call finds none and returns.
    /// </summary>
    public void RemoveAdBundle(string pId)
    {
        if (TileOf(Purchaser.AD_BUNDLE) is not { } tile)
            return;
        // Taken off the list before it is destroyed, so that later calls over the whole shelf do
        // not reach it.
        _storePurchaseItems.Remove(tile);
        tile.Node.Hidden().Destroy();
    }

    [Template(Constants.Screens.Store)]
    private static Node Build() => Mvc.Template<StoreScreenView, StoreScreenController>(view =>
        Front(out view._purchaseItemParent)
            .Holding(StoreScreenLoader.Build(size: 140).As(out view._loaderObject)));

    /// <summary>
    /// The ad removal is offered only while ads are shown, and a promotion only while it is active;
    /// other products pass.
    /// </summary>
    private static bool IsOnOffer(PurchaseItemModel item) =>
        item.ProductKey == Purchaser.AD_BUNDLE ? AdManager.ShowAds : item is not PromotionItemModel { Active: false };

    private StorePurchaseItem? TileOf(string productKey) =>
        _storePurchaseItems.Find(tile => tile.itemModel.ProductKey == productKey);
}
