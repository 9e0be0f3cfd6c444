/*
 * Builds the opponent screen: a sideways scrolling row, a scroll bar tied to it, and PLAY. The row
 * starts empty; Initialize fills it through _scrollViewContent and keeps _playButton disabled
 * until a club is pressed.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class OpponentSelectionView
{
    [Template(Constants.Screens.OpponentSelectionScreen)]
    private static Node Build() => Mvc.Template<OpponentSelectionView, OpponentSelectionController>(view =>
        Ui.Group(
            Ui.ScrollX(Ui.Row(Theme.SlantGap(TeamButton.Size.Y)).Padded(Space.XL, 0).As(out view._scrollViewContent))
                .Tall(500).At(0, -14).As(out ScrollView scroll),
            Theme.ScrollBar(scroll).StretchedX(Space.XL, 330).Tall(10).At(Anchor.Bottom, 0, 58),
            Theme.PrimaryButton("PLAY", view.OnPlayButtonClicked, Icons.Play).Sized(260, 56)
                .At(Anchor.BottomRight, -Space.Margin, 38).As(out view._playButton)));
}
