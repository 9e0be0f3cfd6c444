/*
 * Lays out the how to play dialog and fills the fields that the rest of the view works with. Build
 * must have run before Initialize, which searches the slide container for its slides, and before
 * the paging code, which moves them and switches the arrows.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.Frontend;

public sealed partial class TutorialModalView
{
    private UiNode _slideContainer = null!;
    /// <summary>
    /// Kept apart from the cover so that the films can be switched off beneath it.
    /// </summary>
    private UiNode _films = null!;
    private UiNode _leftButton = null!;
    private UiNode _rightButton = null!;
    private Text _slideText = null!;
    private UiNode _firstVideoFrame = null!;

    /// <summary>
    /// The container is clipped because waiting slides are parked one width to the side. The arrows
    /// sit outside it, or they would be cut off, and the left one starts hidden as there is no page
    /// before the first.
    /// </summary>
    [Template(Constants.Modals.Tutorial)]
    private static Node Build() => Mvc.Template<TutorialModalView, TutorialModalController>(view =>
        Ui.Box(1160, 664,
                Ui.Box(Demonstration.Size.X, Demonstration.Size.Y,
                        Ui.Group(Ui.Group(Lessons.All()).As(out view._films), Cover().As(out view._firstVideoFrame))
                            .Clipped(Surfaces.Solid(Form.Cut)).As(out view._slideContainer),
                        Ui.Image(Surfaces.Outline(Form.Cut)).Stretched().Tinted(Palette.Steel),
                        PageButton(Icons.Back, view.OnPreviousButtonSelected).At(Anchor.Left, -82).Hidden()
                            .As(out view._leftButton),
                        PageButton(Icons.Next, view.OnNextButtonSelected).At(Anchor.Right, 82)
                            .As(out view._rightButton))
                    .At(Anchor.Top, 0, -84).Named("Slides"),
                Theme.Body().FontSize(22).Sized(Demonstration.Size.X, 68).At(Anchor.Top, 0, -496)
                    .As(out view._slideText),
                Theme.PrimaryButton("CONTINUE", view.OnContinueButtonSelected).Sized(240, 56)
                    .At(Anchor.BottomRight, -Space.XL, 30))
            .Backed(Surfaces.Dialog(Palette.Volt)).Blocking());

    private static UiNode PageButton(Sprite icon, Action onClick) =>
        Theme.IconButton(icon, onClick, ButtonStyle.Light).Sized(68, 72);

    /// <summary>
    /// Covers the films for the first 2 seconds, 1.5 before they start and 0.5 after, or until a
    /// page is turned.
    /// </summary>
    private static UiNode Cover() => Ui.Group(
        Ui.Image(Surfaces.Tile(TeamLook.League, Form.Square)).Stretched(),
        Theme.Picture(Emblems.Logo, 280)).Named("Cover");
}
