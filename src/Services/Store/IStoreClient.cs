namespace IronCup.Services;

/// <summary>Something that the store sells, at an amount in a currency.</summary>
/// <param name="Currency">An ISO 4217 code; empty for a product that the store does not price.</param>
public sealed record StoreProduct(string Id, decimal Amount, string Currency, bool IsAvailable = true)
{
    /// <summary>The price as the store words it, in the language of the moment; empty when it has none.</summary>
    public string Price => Currency == "" ? "" : Prices.Format(Amount, Currency);
}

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
