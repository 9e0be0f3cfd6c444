/*
 * Lays out the card picker as a title above a scrolling grid, five cells wide, each cell the size
 * of the card art. The grid starts empty and is filled by the view's Initialize.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class PlayerCardSelectCardScreenView
{
    [Template(Constants.Screens.PlayerCardSelectCardScreen)]
    private static Node Build() =>
        Mvc.Template<PlayerCardSelectCardScreenView, PlayerCardSelectCardScreenController>(view =>
            Ui.Group(
                Theme.Background(),
                Theme.Title().Reading("Pick a card").At(Anchor.Top, 0, -Space.Header - Space.M),
                Theme.ScrollY(Ui.Grid(5, new(CardArt.Width, CardArt.Height), Space.L).Padded(Space.L)
                        .As(out view._cardsContainer))
                    .Stretched(Space.Margin, Space.Header + 76, Space.Margin, Space.S)));
}
