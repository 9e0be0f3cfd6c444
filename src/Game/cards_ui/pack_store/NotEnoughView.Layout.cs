/*
 * Builds the modal's tree and wires its close control and its button straight to the controller,
 * which answers whichever comes first and ignores the other. The gem label goes out to the view's
 * field here, and OnStart later writes the balance into it.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class NotEnoughView
{
    [Template(Constants.Modals.NotEnough)]
    private static Node Build() => Mvc.Template<NotEnoughView, NotEnoughController>((view, controller) =>
        Theme.Dialog("NOT_ENOUGH_TITLE", width: 640, controller.OnCloseClick,
            Theme.Showcase(Palette.Gem, new(0.27f, 0.5f),
                Ui.Image("UI/StoreBundles/GemPack2500").Sized(230, 190).At(-130, 0),
                Ui.Column(Space.XS,
                    Theme.Label("NOT_ENOUGH_BALANCE"),
                    Theme.GemAmount(60).As(out view._gemAmountText)).At(130, 0)).Tall(220),
            Theme.Body("NOT_ENOUGH_TEXT"),
            Theme.PrimaryButton("NOT_ENOUGH_GET_MORE", controller.OnGetMoreClick, Icons.Plus).Sized(280, 56)
                .Named("GetMore")));
}
