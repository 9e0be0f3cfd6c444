/*
 * Builds the ad removal dialog and ties its buttons to the view's events. The buy button's own
 * text is captured as _costText, so "BUY" stands there only until SetPrice puts the price in its
 * place.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class AdBundlePurchaseView
{
    [Template(Constants.Modals.AdBundlePurchaseModal)]
    private static Node Build() => Mvc.Template<AdBundlePurchaseView, AdBundlePurchaseController>(view =>
        Theme.Dialog("PRODUCT_removeads", width: 640, view.OnCloseButtonSelected,
            Theme.Showcase(Palette.Sky, Anchor.Center,
                Ui.Image("UI/StoreBundles/Promotion_removeads").Sized(340, 270)).Tall(270),
            Theme.Body("AD_REMOVAL_TEXT"),
            Theme.PrimaryButton("BUY", () => view.OnBuyCallback?.Invoke()).Sized(260, 60).Named("RemoveAds")
                .As(out view._costText)));
}
