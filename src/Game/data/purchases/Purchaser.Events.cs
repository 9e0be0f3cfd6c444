/*
 * Passes the store's callbacks on as the events that screens subscribe to. InitializePurchasing
 * and BuyProductID hand this object to the store, which answers through these methods. Start-up
 * ends in OnInitialized or OnInitializeFailed, and a purchase in ProcessPurchase or
 * OnPurchaseFailed.
 */
using IronCup.CardsUi;
using IronCup.Enums;
using IronCup.Services;

namespace IronCup.Data;

// What the store reports.
public sealed partial class Purchaser : IStoreListener
{
    public void OnInitialized()
    {
        Log.Info("[Purchaser]OnInitialized- Store initalized.");
        var items = ListItems();
        // Set before the events, so a listener can already read the property. It becomes an empty
        // list where the event carries null.
        PurchaseItems = items ?? [];
        OnPurchaseItemsPopulated?.Invoke(items);
        OnInitializationSuccess?.Invoke();
    }

    public void OnInitializeFailed(StoreStartFailure error)
    {
        Log.Warning($"[Purchaser]OnInitializeFailed- {error}");
        // This failure raises both events, the specific one first.
        if (error == StoreStartFailure.PurchasingUnavailable)
            OnPurchasingUnavailable?.Invoke();
        OnInitializationFailed?.Invoke();
    }

    public void ProcessPurchase(StoreProduct product)
    {
        if (!_purchaseItems.TryGetValue(product.Id, out var item))
        {
            LogCancelled(product);
            Log.Error($"[Purchaser]ProcessPurchase- Unrecognized product: '{product.Id}'");
            return;
        }

        Log.Info($"[Purchaser]ProcessPurchase- Product: '{product.Id}' succefully bought.");
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.CoinStore_PurchaseSuccess, new Dictionary<string, string>
        {
            ["bundle_id"] = product.Id,
            ["previous_location"] = StoreScreenView.PreviousScreen.ToString(),
        });
        // Listeners get the short key, such as welcomebundle, not the full id. They run before the
        // ad bundle is reported to AdManager.
        OnPurchaseCompleted?.Invoke(item.ProductKey);
        if (item.ProductKey == AD_BUNDLE)
            AdManager.AdBundlePurchased();
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason)
    {
        LogCancelled(product);
        OnPurchaseIncomplete?.Invoke(failureReason.ToString());
        Log.Info($"[Purchaser]OnPurchaseFailed- Product: '{product.Id}', PurchaseFailureReason: {failureReason}");
    }

    /// <summary>
    /// The metric carries no reason, so failures of different kinds count alike as cancellations.
    /// </summary>
    private static void LogCancelled(StoreProduct product) =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.CoinStore_PurchaseCancel, "bundle_id", product.Id);
}
