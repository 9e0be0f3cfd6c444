/*
 * Lays out the modal for one player's cards: a heading for the name above a row for the cards,
 * closed through the controller.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

public sealed partial class SingleCardView
{
    /// <summary>Room for the count that hangs under each card.</summary>
    private const float CountHeight = 44;

    private Text _headerText = null!;
    /// <summary>
    /// SetupCardView fills this row, and widens its gap when there are few cards.
    /// </summary>
    private UiNode _content = null!;

    [Template(Constants.Modals.SingleCard)]
    private static Node Build() => Mvc.Template<SingleCardView, SingleCardController>((view, controller) =>
        Theme.Dialog(null, width: 1000, controller.CloseView,
            Theme.Heading().FontSize(42).AtMost(800).As(out view._headerText),
            Ui.Row(Space.L).Padded(0, 0, 0, CountHeight).As(out view._content)));
}
