using IronCup.Services;

namespace IronCup.Data;

/// <summary>The game's side of the in-app store. One serves every screen.</summary>
public sealed partial class Purchaser : Component
{
    public const string WELCOME_BUNDLE = "welcomebundle";
    public const string ALL_STAR_PACK = "2018allstarpack";
    public const string AD_BUNDLE = Constants.AD_BUNDLE_STORE_ID;

    private const int WelcomeBundleGems = 2500;

    private bool _isInitialized;

    /// <summary>The list is null when the store has no products.</summary>
    public event Action<List<PurchaseItemModel>?>? OnPurchaseItemsPopulated;

    public event Action? OnInitializationSuccess;

    public event Action? OnInitializationFailed;

    public List<PurchaseItemModel> PurchaseItems { get; private set; } = [];

    public static Purchaser FindOrCreate() =>
        Scene.Root.Find(Constants.General.PURCHASER_NAME)?.Get<Purchaser>()
        ?? Scene.Add(new Node(Constants.General.PURCHASER_NAME)).Add<Purchaser>();

    /// <summary>Whether the store has answered.</summary>
    public bool IsInitialized() => _isInitialized;

    /// <summary>Every product is consumable, so a store that has answered has nothing to give back.</summary>
    public void RestorePurchases()
    {
        if (!_isInitialized)
            Log.Info("[Purchaser] Cannot restore purchases because the store has not answered.");
    }

    /// <summary>
    /// Asks the store for its prices; <see cref="OnPurchaseItemsPopulated"/> follows on a later frame.
    /// </summary>
    public void InitializePurchasing()
    {
        var store = Host.Service<IStoreClient>();
        var quantities = BuildPurchasableItems(store.ApplicationId);
        MainThread.Current.Await(store.ListProducts(quantities.Keys), listing =>
        {
            if (!listing.IsCompletedSuccessfully)
            {
                OnInitializationFailed?.Invoke();
                return;
            }

            _isInitialized = true;
            PurchaseItems = [.. listing.Result.Select(product =>
                new PurchaseItemModel { ID = product.Id, Quantity = quantities[product.Id], Price = product.Price })];
            OnPurchaseItemsPopulated?.Invoke(PurchaseItems.Count > 0 ? PurchaseItems : null);
            OnInitializationSuccess?.Invoke();
        });
    }

    private static OrderedDictionary<string, int> BuildPurchasableItems(string application) =>
        new(Constants.IAPStoreGemItems.Select(gems => KeyValuePair.Create($"{application}.{gems}gems", gems)))
        {
            [$"{application}.{WELCOME_BUNDLE}"] = WelcomeBundleGems,
            [$"{application}.{ALL_STAR_PACK}"] = 1,
            [$"{application}.{AD_BUNDLE}"] = 1,
        };
}
