using IronCup.Engine;

namespace IronCup.Services;

/// <summary>The ways in which the stand-in store can be made to fail.</summary>
public enum StoreFault
{
    None,
    Unavailable,
    FailsToStart,
    NoProducts,
}

/// <summary>Stands in for a platform's store: a fixed price list, and a sheet that charges nothing.</summary>
/// <param name="canvasOrder">The layer of the purchase sheet.</param>
public sealed class LocalStoreClient(int canvasOrder, StoreFault fault) : IStoreClient
{
    /// <summary>What the stand-in store charges in, as a store in Canada would.</summary>
    private const string Currency = "CAD";

    /// <summary>By the last word of the product's id.</summary>
    private static readonly Dictionary<string, (decimal Amount, string Picture)> Shelf = new()
    {
        ["1000gems"] = (1.99m, "UI/StoreBundles/GemPack1000"),
        ["2500gems"] = (3.99m, "UI/StoreBundles/GemPack2500"),
        ["8000gems"] = (9.99m, "UI/StoreBundles/GemPack8000"),
        ["30000gems"] = (29.99m, "UI/StoreBundles/GemPack30000"),
        ["welcomebundle"] = (1.99m, "UI/StoreBundles/Promotion_welcomebundle"),
        ["2018allstarpack"] = (4.99m, "UI/Packs/AllStar"),
        ["removeads"] = (3.50m, "UI/StoreBundles/Promotion_removeads"),
    };

    private IStoreListener? _awaitingStart;
    private Node? _sheet;

    /// <summary>It must not contain "pack": screens search whole product ids for that word.</summary>
    public string ApplicationId => "games.ironcup";

    public IReadOnlyList<StoreProduct>? Products { get; private set; }

    public void Initialize(IStoreListener listener, IReadOnlyList<string> productIds)
    {
        if (_awaitingStart is null)
            MainThread.Current.Post(() => Start(productIds));
        _awaitingStart = listener;
    }

    public void InitiatePurchase(IStoreListener listener, StoreProduct product)
    {
        if (_sheet.IsAlive())
        {
            MainThread.Current.Post(() =>
                listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        // Paying and delivering share a frame, so the window cannot close between the two.
        var word = WordOf(product.Id);
        _sheet = Scene.Add(Ui.Canvas(canvasOrder, PurchaseSheet.Build(
            $"PRODUCT_{word}", Shelf[word].Picture, product.Price,
            onBuy: () => Answer(() => listener.ProcessPurchase(product)),
            onCancel: () => Answer(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled)))));
    }

    private static string WordOf(string id) => id.Split('.')[^1];

    private static StoreProduct List(string id) =>
        Shelf.TryGetValue(WordOf(id), out var goods)
            ? new(id, goods.Amount, Currency)
            : new(id, 0, Currency: "", IsAvailable: false);

    private void Start(IReadOnlyList<string> productIds)
    {
        var listener = _awaitingStart!;
        _awaitingStart = null;
        switch (fault)
        {
            case StoreFault.Unavailable:
                listener.OnInitializeFailed(StoreStartFailure.PurchasingUnavailable);
                break;
            case StoreFault.FailsToStart:
                listener.OnInitializeFailed(StoreStartFailure.AppNotKnown);
                break;
            default:
                Products = fault == StoreFault.NoProducts ? [] : [.. productIds.Select(List)];
                listener.OnInitialized();
                break;
        }
    }

    private void Answer(Action tell)
    {
        _sheet?.Hidden().Destroy();
        _sheet = null;
        tell();
    }
}
