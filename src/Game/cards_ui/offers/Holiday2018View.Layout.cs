/*
 * Builds the all-star pack announcement, choosing the pack picture by a localised asset name. No
 * close handler is given, so OK is the button that raises the confirmation, and the gold chip has
 * no text until SetPrice.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class Holiday2018View
{
    private Text _priceText = null!;

    [Template(Constants.Modals.Holiday2018)]
    private static Node Build() => Mvc.Template<Holiday2018View, Holiday2018Controller>(view =>
        Theme.Dialog("HOLIDAY_TITLE", width: 680, onClose: null,
            Theme.Showcase(Palette.Sky, Anchor.Center,
                Theme.Picture(Assets.Require<Sprite>(Localiser.Get("PACK_ART_ALL_STAR")), 250).Turned(roll: -6),
                Theme.Chip(null, Palette.Gold, 52).At(Anchor.BottomRight, -Space.L, Space.L).As(out view._priceText))
                .Tall(300),
            Theme.Body("HOLIDAY_TEXT"),
            Theme.PrimaryButton("OK", view.OnConfirmPressed)));
}
