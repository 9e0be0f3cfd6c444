/*
 * Lays out the pack opening screen and hands the parts that change to the view's fields. The
 * backdrop and confetti come first, then the node that packs are instantiated under, the hidden
 * Continue button and a full-screen flash.
 */
using IronCup.Art;
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

public sealed partial class OpenCardpackScreenView
{
    private List<TeamColouredConfetti> _confettiParticles = null!;
    /// <summary>
    /// Has no size of its own. It is the point that packs hang from, so scaling it zooms the whole
    /// pack and its cards.
    /// </summary>
    private UiNode _cardParent = null!;
    /// <summary>
    /// Fully transparent until DoFlash turns it white.
    /// </summary>
    private Image _flash = null!;
    private Button _continueButton = null!;

    [Template(Constants.Screens.OpenCardpack)]
    private static Node Build() => Mvc.Template<OpenCardpackScreenView, OpenCardpackScreenController>(view =>
        Ui.Group(
            FavouriteTeam.Background(),
            Theme.Glow(Palette.White.WithAlpha(0.22f), 1100, 760),
            Theme.Rays(Palette.White.WithAlpha(0.16f), 1300, turns: false),
            Theme.Picture(Backdrops.Floodlights, 220).At(Anchor.TopLeft, 10, -50).Turned(roll: 14),
            Theme.Picture(Backdrops.Floodlights, 220).At(Anchor.TopRight, -10, -50).Turned(roll: -14),
            TeamColouredConfetti.Pair(out view._confettiParticles),
            Ui.Box(0, 0).At(0, -12).Named("CardParent").As(out view._cardParent),
            Theme.PrimaryButton("CONTINUE", view.OnContinueButtonSelected).Sized(280, 64)
                .At(Anchor.BottomRight, -Space.XL, Space.Margin).Hidden().Named("Continue")
                .As(out view._continueButton),
            Ui.Fill(Color.White.WithAlpha(0)).As(out view._flash)));
}
