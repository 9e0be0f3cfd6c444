using IronCup.Art;
using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Shows what the welcome bundle holds, what it costs and how long it stays on offer.</summary>
public sealed class WelcomeBundleModalView : PopupModal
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

    protected override void OnStart() =>
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.Welcome_Bundle_Modal, isTimed: true);

    [Template(Constants.Modals.WelcomeBundle)]
    private static Node Build() => Mvc.Template<WelcomeBundleModalView, WelcomeBundleModalController>(view =>
        Theme.Dialog("PRODUCT_welcomebundle", width: 720, view.ClosedClicked,
            Theme.Showcase(Palette.Gold, new(0.27f, 0.5f),
                Ui.Image("UI/StoreBundles/Promotion_welcomebundle").Sized(300, 250).At(-150, 0).Bobbing(4),
                Theme.Twinkles(300, 220).At(-150, 0),
                Ui.Column(Space.S,
                    Theme.Label("SPECIAL_OFFER").Tinted(Palette.Gold),
                    Theme.GemAmount(64).As(out view._quantityText),
                    Theme.Chip(null, Palette.Loss, 36).As(out view._timeRemainingText)).At(160, 0)).Tall(290),
            Theme.Body("WELCOME_BUNDLE_TEXT"),
            Theme.PrimaryButton(null, view.BuyClicked).Sized(280, 60).Named("BuyBundle").As(out view._buyText)));

    private void ClosedClicked() => OnClosedClicked?.Invoke();

    private void BuyClicked() => OnBuyClicked?.Invoke();
}
