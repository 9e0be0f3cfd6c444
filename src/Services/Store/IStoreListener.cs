namespace IronCup.Services;

/// <summary>Hears the answers of an <see cref="IStoreClient"/>.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(StoreStartFailure error);

    /// <summary>The product is paid for. Once this returns, the store never delivers it again.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason failureReason);
}
