/*
 * Fills the welcome bundle dialog from a promotion and passes its two buttons on as events. It
 * holds no promotion itself: the controller calls PopulateView once the purchase items have
 * arrived.
 */
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Shows what the welcome bundle holds, what it costs and how long it stays on offer.</summary>
public sealed partial class WelcomeBundleModalView : PopupModal
{
    private Text _buyText = null!;
    private Text _quantityText = null!;
    private Text _timeRemainingText = null!;

    public event Action? OnClosedClicked;

    public event Action? OnBuyClicked;

    public void PopulateView(PromotionItemModel promotionItem)
    {
        _buyText.Value = $"{promotionItem.Price} {Localiser.Get("BUY")}";
        _quantityText.Value = $"x {promotionItem.Quantity}";
        _timeRemainingText.Value = $"{promotionItem.Length} {Localiser.Get("DAYS LEFT")}";
    }

    /// <summary>
    /// Only starts the timing; the controller ends this event when the player answers.
    /// </summary>
    protected override void OnStart() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Welcome_Bundle_Modal, isTimed: true);

    private void ClosedClicked() => OnClosedClicked?.Invoke();

    private void BuyClicked() => OnBuyClicked?.Invoke();
}
