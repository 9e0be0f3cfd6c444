/*
 * Builds the roster dialog: a header with the team's logo, name, skill and two lineup toggles,
 * above an empty box of the formation board's size. The toggles call the controller, while closing
 * goes straight to the view.
 */
using IronCup.Art;
using IronCup.CardsUi;
using IronCup.Data;

namespace IronCup.Online;

public sealed partial class RosterViewModalView
{
    /// <summary>
    /// The dialog is wider than the board by one XL space on either side, and the header is held to
    /// the board's width so that the two line up.
    /// </summary>
    [Template(Constants.Modals.RosterView)]
    private static Node Build() => Mvc.Template<RosterViewModalView, RosterViewModalController>((view, controller) =>
        Theme.Dialog(title: null, width: FormationBoard.Width + 2 * Space.XL, view.OnCloseButtonSelected,
            Ui.Row(Space.M,
                    Ui.Image().Sized(64).As(out view._logo),
                    Ui.Column(0,
                            Theme.Heading().Verbatim().AtMost(400).As(out view._name),
                            Ui.Row(Space.S, Theme.Label("TEAM SKL"), Theme.Subheading().As(out view._skill)))
                        .Aligned(Anchor.Left),
                    Ui.Spacer(),
                    RosterLineupToggle.Build(isOffence: true, controller.OnOffenceClicked).As(out view._offenceToggle),
                    RosterLineupToggle.Build(isOffence: false, controller.OnDefenceClicked).As(out view._defenceToggle))
                .Padded(0, 0, Space.XL, 0).Wide(FormationBoard.Width),
            Ui.Box(FormationBoard.Width, FormationBoard.Height).As(out view._boardHolder)));
}
