using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Sells the ad removal. Turning the ads off is the purchaser's work.</summary>
public sealed class AdBundlePurchaseController : SellerController<AdBundlePurchaseModel, AdBundlePurchaseView>
{
    /// <summary>What the ad removal is shown at when the store does not list it, in either language.</summary>
    private const string FallbackPrice = "$3.50";

    private readonly List<Subscription> _storeAnswers = [];

    /// <summary>With the product's key.</summary>
    public event Action<string>? OnPurchaseCompleted;

    /// <summary>Whether the opener asked for a gate. None is shown: buying leads straight to the store.</summary>
    public bool ParentalGateNeeded { get; private set; }

    public void PromptParentalGate() => ParentalGateNeeded = true;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        View.OnCloseCallback += OnClosePressed;
        View.OnBuyCallback += StartPurchase;
        if (Purchaser.IsInitialized())
        {
            ShowPrice();
            return;
        }

        var purchaser = Purchaser;
        _storeAnswers.Add(Subscribe(OnPurchaserReady,
            h => purchaser.OnInitializationSuccess += h, h => purchaser.OnInitializationSuccess -= h));
        _storeAnswers.Add(Subscribe(OnPurchaserInitializeFailed,
            h => purchaser.OnInitializationFailed += h, h => purchaser.OnInitializationFailed -= h));
        StartStore();
    }

    protected override void PurchaseCompleted(string productKey)
    {
        OnPurchaseCompleted?.Invoke(productKey);
        Log.Info("[AdBundlePurchaseController] Purchase Success");
        OnClosePressed();
    }

    // The modal reports a purchaser that has gone in the gem store's words.
    private void StartPurchase() => Buy(Purchaser.IdOf(Purchaser.AD_BUNDLE),
        "[StoreScreenController] Purchase - The purchaser in null. Can't process purchase.");

    private void ShowPrice() => View.SetPrice(
        Purchaser.PurchaseItems.Find(item => item.ProductKey == Purchaser.AD_BUNDLE)?.Price
        ?? FallbackPrice);

    private void OnPurchaserReady()
    {
        StopWaitingForStore();
        ShowPrice();
    }

    private void OnPurchaserInitializeFailed()
    {
        StopWaitingForStore();
        var message = Tell("CANNOT_CONNECT_TO_STORE");
        message?.OnLeftButtonClicked += OnClose;
        message?.OnDismissButtonClicked += OnClose;
    }

    private void StopWaitingForStore()
    {
        _storeAnswers.EndAll();
    }

    private void OnClosePressed()
    {
        // A purchase started while the modal shrinks away would outlive its seller.
        View.OnBuyCallback -= StartPurchase;
        ViewManager.Close(this);
    }

    private void OnClose() => Transition.Behind(() => ViewManager.Close(this));
}
