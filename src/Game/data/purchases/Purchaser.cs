using IronCup.Enums;
using IronCup.Services;

namespace IronCup.Data;

/// <summary>
/// The game's side of the in-app store; one serves every screen. It grants no goods: whoever sells them does.
/// </summary>
public sealed partial class Purchaser : Component
{
    public const string WELCOME_BUNDLE = "welcomebundle";
    public const string ALL_STAR_PACK = "2018allstarpack";
    public const string AD_BUNDLE = Constants.AD_BUNDLE_STORE_ID;

    private const string NotForSale =
        "[Purchaser]BuyProductID- Not purchasing product, either is not found or is not available for purchase";

    /// <summary>Every product by its id, in the order of registration.</summary>
    private readonly OrderedDictionary<string, PurchaseItemModel> _purchaseItems =
        new(BuildPurchasableItems().Select(item => KeyValuePair.Create(item.ID, item)));

    public event Action? OnPurchasingUnavailable;

    /// <summary>The list is null when the store has no products.</summary>
    public event Action<List<PurchaseItemModel>?>? OnPurchaseItemsPopulated;

    /// <summary>With the product's key.</summary>
    public event Action<string>? OnPurchaseCompleted;

    /// <summary>With the name of the reason.</summary>
    public event Action<string>? OnPurchaseIncomplete;

    public event Action? OnInitializationSuccess;

    public event Action? OnInitializationFailed;

    /// <summary>What the store had on sale when it started.</summary>
    public List<PurchaseItemModel> PurchaseItems { get; private set; } = [];

    private static IStoreClient Store => Host.Service<IStoreClient>();

    public static Purchaser FindOrCreate() =>
        Scene.Root.Find(Constants.General.PURCHASER_NAME)?.Get<Purchaser>()
        ?? Scene.Add(new Node(Constants.General.PURCHASER_NAME)).Add<Purchaser>();

    public static string IdOf(string productKey) => $"{Store.ApplicationId}.{productKey}";

    public bool IsInitialized() => Store.Products is not null;

    /// <summary>
    /// Leads to <see cref="OnPurchaseItemsPopulated"/>: at once when the store has started, else when it does.
    /// </summary>
    public void InitializePurchasing()
    {
        if (IsInitialized())
        {
            Log.Info("[Purchaser]InitializePurchasing- The purchaser is initialized.");
            var items = ListItems() ?? [];
            OnPurchaseItemsPopulated?.Invoke(items);
            return;
        }

        foreach (var id in _purchaseItems.Keys)
            Log.Info($"[Purchaser]InitializePurchasing- Adding product '{id}'");
        Store.Initialize(this, [.. _purchaseItems.Keys]);
    }

    /// <summary>Buys any of the game's products, gems or not, by its full id.</summary>
    public void PurchaseCoins(string id)
    {
        if (_purchaseItems.ContainsKey(id))
            BuyProductID(id);
        else
            Refuse($"[Purchaser]PurchaseCoins- Can't find purchase with id '{id}' in items.");
    }

    /// <summary>Ends in <see cref="OnPurchaseCompleted"/> or <see cref="OnPurchaseIncomplete"/>.</summary>
    public void BuyProductID(string productId)
    {
        if (Store.Products is not { } products)
        {
            Refuse("[Purchaser]BuyProductID- Not initialized.", PurchaseFailureReason.PurchasingUnavailable);
        }
        else if (products.FirstOrDefault(each => each.Id == productId) is { IsAvailable: true } product)
        {
            Log.Info($"[Purchaser]BuyProductID- Purchasing product asychronously: '{productId}'");
            Store.InitiatePurchase(this, product);
        }
        else
        {
            Refuse(NotForSale);
        }
    }

    /// <summary>Every product is consumable, so a store that has answered has nothing to give back.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
            Log.Info("[Purchaser] Cannot restore purchases because the store has not answered.");
    }

    private static PurchaseItemModel[] BuildPurchasableItems() =>
    [
        .. Constants.IAPStoreGemItems
            .Select(gems => new PurchaseItemModel { ID = IdOf($"{gems}gems"), Quantity = gems }),
        new PromotionItemModel { ID = IdOf(WELCOME_BUNDLE), Quantity = 2500, Length = 5 },
        new PromotionItemModel { ID = IdOf(ALL_STAR_PACK), Quantity = 1 },
        new PromotionItemModel { ID = IdOf(AD_BUNDLE), Quantity = 1 },
    ];

    private static void LogSkipped(string id) => Log.Warning(
        $"[Purchaser]OnInitialized- Store brought back product '{id}' with no matching app defined product.");

    private void Refuse(string message, PurchaseFailureReason reason = PurchaseFailureReason.ProductUnavailable)
    {
        Log.Info(message);
        OnPurchaseIncomplete?.Invoke(reason.ToString());
    }

    /// <summary>What is on sale, in the store's order and at its prices; null when it lists nothing at all.</summary>
    private List<PurchaseItemModel>? ListItems()
    {
        if (Store.Products is not { Count: > 0 } products)
        {
            AnalyticsManager.Instance.LogMetric(AnalyticsKeys.CoinStore_LoadFailed);
            Log.Warning("[Purchaser]OnInitialized- Store initalized with no products.");
            return null;
        }

        List<PurchaseItemModel> items = [];
        foreach (var product in products)
        {
            var (id, price, isAvailable) = (product.Id, product.Price, product.IsAvailable);
            if (!_purchaseItems.TryGetValue(id, out var item) || !isAvailable || price == "")
            {
                LogSkipped(id);
                continue;
            }

            Log.Info($"[Purchaser]OnInitialized- Adding store product '{id}'.");
            item.Price = price;
            items.Add(item);
        }

        return items;
    }
}
