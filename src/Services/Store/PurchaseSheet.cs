using IronCup.Art;
using IronCup.Engine;

namespace IronCup.Services;

/// <summary>The stand-in store's request to confirm a purchase. Nothing else takes input while it is up.</summary>
internal static class PurchaseSheet
{
    /// <param name="title">A term.</param>
    /// <param name="picture">An asset path.</param>
    public static UiNode Build(string title, string picture, string price, Action onBuy, Action onCancel) => Ui.Group(
        Theme.Dimmer(),
        Theme.Dialog("TEST_STORE", width: 600, onClose: null,
                Theme.Showcase(Palette.Sky, new(0.2f, 0.5f),
                        Ui.Image(picture).Sized(170, 140).At(Anchor.Left, Space.L, 0),
                        Ui.Column(Space.XS,
                                Theme.Heading(title).AtMost(280),
                                Theme.Title().Reading(price).Tinted(Palette.Gold))
                            .Aligned(Anchor.Left).At(Anchor.Left, 220, 0))
                    .Tall(180),
                Ui.Row(Space.S, Theme.Icon(Icons.Info, 22, Palette.Muted), Theme.Note("TEST_STORE_NOTICE")),
                Ui.Row(Space.M,
                    Theme.Button("CANCEL", onCancel).Named("Cancel"),
                    Theme.PrimaryButton("BUY", onBuy, Icons.Check).Named("Buy")))
            .Entering(from: Entrance.FromBelow))
        .Named(nameof(PurchaseSheet)).With(new KeyTrap());
}
