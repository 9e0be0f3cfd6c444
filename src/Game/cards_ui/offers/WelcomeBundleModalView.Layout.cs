/*
 * Builds the welcome bundle dialog, with its picture beside the gem amount and the time left. The
 * amount, time and buy texts are captured for PopulateView; the chip and the buy button are
 * created without text, so they stay blank until the promotion arrives.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class WelcomeBundleModalView
{
    [Template(Constants.Modals.WelcomeBundle)]
    private static Node Build() => Mvc.Template<WelcomeBundleModalView, WelcomeBundleModalController>(view =>
        Theme.Dialog("PRODUCT_welcomebundle", width: 720, view.ClosedClicked,
            Theme.Showcase(Palette.Gold, new(0.27f, 0.5f),
                Ui.Image("UI/StoreBundles/Promotion_welcomebundle").Sized(300, 250).At(-150, 0),
                Ui.Column(Space.S,
                    Theme.Label("SPECIAL_OFFER").Tinted(Palette.Gold),
                    Theme.GemAmount(64).AsTyped().As(out view._quantityText),
                    Theme.Chip(null, Palette.Loss, 36).As(out view._timeRemainingText)).At(160, 0)).Tall(290),
            Theme.Body("WELCOME_BUNDLE_TEXT"),
            Theme.PrimaryButton(null, view.BuyClicked).Sized(280, 60).Named("BuyBundle").As(out view._buyText)));
}
