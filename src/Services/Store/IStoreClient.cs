namespace IronCup.Services;

/// <summary>Something that the store sells, with its price as the store words it.</summary>
public sealed record StoreProduct(string Id, string Price, bool IsAvailable = true);

/// <summary>Why a store did not start.</summary>
public enum StoreStartFailure
{
    PurchasingUnavailable,
    AppNotKnown,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    UserCancelled,
}

/// <summary>The in-app store. It answers on the main thread, and never inside the call.</summary>
public interface IStoreClient
{
    /// <summary>What every product id begins with.</summary>
    string ApplicationId { get; }

    /// <summary>In the order of their registration; null until the store has started.</summary>
    IReadOnlyList<StoreProduct>? Products { get; }

    /// <summary>Registers consumable products and starts the store. Calls that overlap get one answer.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> productIds);

    void InitiatePurchase(IStoreListener listener, StoreProduct product);
}
