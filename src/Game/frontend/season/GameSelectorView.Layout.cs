/*
 * Builds the screen's tree: a sideways scrolling row for the tiles, its scroll bar, and the
 * practice and team buttons. The As calls fill the view's fields during the build, so the scroll
 * view has to come before the scroll bar that reads it.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class GameSelectorView
{
    [Template(Constants.Screens.GameSelector)]
    private static Node Build() => Mvc.Template<GameSelectorView, GameSelectorController>(view =>
        Ui.Group(
            Ui.ScrollX(Ui.Row(0).Aligned(Anchor.Center).Named("Games").As(out view._contentRect))
                .Tall(520).At(0, -14).As(out view._scroll).Do(_ => view._scroll.CentresEnds = true),
            Theme.ScrollBar(view._scroll).StretchedX(Space.XL, 540).Tall(10).At(Anchor.Bottom, 0, 58),
            Ui.Row(Space.XS,
                    Theme.Button("PRACTICE", view.OnPracticeSelected, Icons.Cone).Sized(232, 54),
                    Theme.Button("MY TEAM", view.OnMyTeamSelected, Icons.Cards).Sized(232, 54))
                .At(Anchor.BottomRight, -Space.Margin, 38).Entering(2, Entrance.FromBelow)));
}
