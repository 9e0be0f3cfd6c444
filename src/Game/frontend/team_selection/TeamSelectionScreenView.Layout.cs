/*
 * Builds the club carousel: rays behind, a clipped scrolling row, and the continue button in the
 * corner. The row starts empty, and the view's Initialize fills it with team tiles.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class TeamSelectionScreenView
{
    private UiNode _scrollViewContent = null!;
    private ScrollView _scrollRect = null!;
    private UiNode _centerOverlay = null!;

    /// <summary>
    /// The scroll is unbounded because the view places the row itself, and the first and last clubs
    /// must also reach the centre.
    /// </summary>
    [Template(Constants.Screens.TeamSelection)]
    private static Node Build() => Mvc.Template<TeamSelectionScreenView, TeamSelectionScreenController>(view =>
        Ui.Group(
            Theme.Rays(Palette.White.WithAlpha(0.18f), 1200, turns: false).As(out view._centerOverlay),
            Ui.Group(Ui.Row(Theme.SlantGap(TeamButton.Size.Y)).As(out view._scrollViewContent))
                .Tall(540).At(0, -4).Clipped().Named("Carousel")
                .With(new ScrollView(view._scrollViewContent) { Horizontal = true, IsBounded = false },
                    out view._scrollRect),
            Theme.PrimaryButton("CONTINUE", view.OnContinueSelected).Sized(280, 64)
                .At(Anchor.BottomRight, -Space.XL, Space.Margin).Named("Continue")));
}
