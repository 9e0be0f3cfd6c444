using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>
/// The controller of anything that sells for money. Several may be stacked and all hear the one purchaser, so a
/// failure is answered only by the one that started the purchase, or that asked the store to start.
/// </summary>
public abstract class SellerController<TModel, TView> : Controller<TModel, TView>
    where TModel : Model where TView : View
{
    private bool _isBuying;
    private bool _isStartingStore;

    protected Purchaser Purchaser { get; private set; } = null!;

    protected static GenericConfirmationModalController? Tell(string term) =>
        GenericConfirmationModalController.Notify(Localiser.Get(term));

    /// <summary>An override must call this one.</summary>
    protected override void OnInitialize()
    {
        View.Initialize();
        var purchaser = Purchaser = Purchaser.FindOrCreate();
        Subscribe(PurchasingUnavailable,
            h => purchaser.OnPurchasingUnavailable += h, h => purchaser.OnPurchasingUnavailable -= h);
        Subscribe(OnCompleted, h => purchaser.OnPurchaseCompleted += h, h => purchaser.OnPurchaseCompleted -= h);
        Subscribe(OnIncomplete, h => purchaser.OnPurchaseIncomplete += h, h => purchaser.OnPurchaseIncomplete -= h);
        Subscribe(OnStoreAnswered,
            h => purchaser.OnInitializationSuccess += h, h => purchaser.OnInitializationSuccess -= h);
        Subscribe(OnStoreAnswered,
            h => purchaser.OnInitializationFailed += h, h => purchaser.OnInitializationFailed -= h);
    }

    /// <summary>Any purchase went through, whoever started it.</summary>
    protected abstract void PurchaseCompleted(string productKey);

    /// <summary>A purchase that this seller started did not go through.</summary>
    protected virtual void PurchaseFailed(string reason) => Tell("PURCHASE FAILED");

    /// <summary>Asks for the products, which come at once from a store that has started.</summary>
    protected void StartStore()
    {
        _isStartingStore = true;
        Purchaser.InitializePurchasing();
    }

    /// <summary>Reports a choice from a shelf, with any further details, and buys it.</summary>
    protected void Buy(PurchaseItemModel item, Dictionary<string, string>? details = null)
    {
        AnalyticsManager.Instance.LogMetric(
            AnalyticsKeys.CoinStore_BundleSelection,
            new Dictionary<string, string>(details ?? [])
            {
                ["bundle_id"] = item.ID,
                ["price"] = item.Price,
                ["value"] = item.Quantity.ToString(),
            });
        Buy(item.ID);
    }

    /// <param name="purchaserGone">The log line for a purchaser that has gone; by default it names the seller.</param>
    protected void Buy(string id, string? purchaserGone = null)
    {
        if (Purchaser.IsDestroyed)
        {
            Tell("PACKAGE UNAVAILABLE");
            Log.Warning(purchaserGone
                ?? $"[{GetType().Name}]PurchaseItemSelected- The purchaser in null. Can't process purchase.");
            return;
        }

        _isBuying = true;
        Purchaser.PurchaseCoins(id);
    }

    /// <summary>Pops a store, which may have replaced the last screen that was beneath it.</summary>
    protected void Leave()
    {
        ViewManager.Close(this);
        if (ViewManager.Stack.Count == 0)
            ViewManager.LoadScreen(GameScreen.MainMenu);
    }

    private void PurchasingUnavailable()
    {
        if (_isStartingStore)
            Tell("NO PRODUCTS ANDROID");
    }

    private void OnStoreAnswered() => _isStartingStore = false;

    private void OnCompleted(string productKey)
    {
        _isBuying = false;
        PurchaseCompleted(productKey);
    }

    private void OnIncomplete(string reason)
    {
        if (!_isBuying)
            return;
        _isBuying = false;
        PurchaseFailed(reason);
    }
}
