/*
 * Connects the welcome bundle modal to the purchaser and reports the player's choice to the
 * opener. SetPurchaser asks for the purchase items, and their arrival fills the view with the
 * promotion. Either button leads to Answer, which ends the timed metric, raises OnModalClose and
 * closes the modal.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Starts the welcome bundle's promotion. The purchase itself is left to the gem store.</summary>
public sealed class WelcomeBundleModalController : Controller<WelcomeBundleModalModel, WelcomeBundleModalView>
{
    /// <summary>Raised once, with whether the player chose to buy.</summary>
    public event Action<bool>? OnModalClose;

    /// <param name="purchaser">One that is already initialised.</param>
    public void SetPurchaser(Purchaser? purchaser)
    {
        // Comparing with true catches both a null purchaser and one that is not initialised.
        if (purchaser?.IsInitialized() != true)
        {
            Log.Error("[WelcomeBundleModalController]SetPurchaser- Purchaser is null or has not been initialized yet.");
            Close();
            return;
        }

        // Subscribed before the request, so that items delivered during InitializePurchasing are
        // not missed.
        Subscribe(PurchaseItemsPopulated,
            h => purchaser.OnPurchaseItemsPopulated += h, h => purchaser.OnPurchaseItemsPopulated -= h);
        purchaser.InitializePurchasing();
    }

    /// <summary>
    /// Does not raise OnModalClose, so a modal that closes on a failure gives the opener no answer.
    /// </summary>
    public void Close() => ViewManager.Close(this);

    protected override void OnInitialize()
    {
        View.Initialize();
        View.OnClosedClicked += ClosePopup;
        View.OnBuyClicked += BuyPromotion;
    }

    private void PurchaseItemsPopulated(List<PurchaseItemModel>? items)
    {
        if (items is null or [])
        {
            Log.Error(
                "[WelcomeBundleModalController]PurchaseItemsPopulated- Could not get purchase items for promotion.");
            Close();
        }
        else if (items.Find(item => item.ProductKey == Purchaser.WELCOME_BUNDLE) is PromotionItemModel promotion)
        {
            // The start date is set each time the items arrive, and before the view reads the
            // promotion.
            promotion.ActiveDate = Host.Clock.GetLocalNow().DateTime;
            View.PopulateView(promotion);
        }
        else
        {
            Log.Error(string.Format(
                "[WelcomeBundleModalController]PurchaseItemsPopulated- Could not find promotion item for '{0}'.",
                Purchaser.WELCOME_BUNDLE));
        }
    }

    private void ClosePopup() => Answer(buys: false);

    private void BuyPromotion() => Answer(buys: true);

    private void Answer(bool buys)
    {
        // Both handlers go first, so a second press while the modal closes cannot answer again.
        View.OnClosedClicked -= ClosePopup;
        View.OnBuyClicked -= BuyPromotion;
        AnalyticsManager.Instance.EndLogMetric(
            AnalyticsKeys.Welcome_Bundle_Modal, "Navigation", buys ? "Store" : "Dismiss");
        OnModalClose?.Invoke(buys);

        // The opener may have cleared the stack already.
        if (!IsDestroyed)
            Close();
    }
}
