/*
 * Builds the manager's node tree and fills the fields that the rest of the class switches on and
 * off or parents views to. BuildCanvases must therefore run before anything is pushed, blocked or
 * shown.
 */
using IronCup.Art;

namespace IronCup.Frame;

public sealed partial class ViewManager
{
    private UiNode _background = null!;
    private UiNode _loadingBackground = null!;
    private UiNode _windowParent = null!;
    private UiNode _popupParent = null!;
    /// <summary>
    /// A child of the modals' own parent, so that its sibling index can place it directly beneath
    /// one of them.
    /// </summary>
    private UiNode _popupBlocker = null!;
    private UiNode _inputblocker = null!;

    /// <summary>The canvases that screens and modals are shown on, with this manager on their root.</summary>
    public Node BuildCanvases() => new Node("ViewManager",
        Ui.Canvas(CanvasOrder.Backgrounds,
            FavouriteTeam.Background().Named("TeamBackground").As(out _background),
            Ui.Fill(Palette.Ink).Named("LoadingBackground").As(out _loadingBackground)).Named("Backgrounds"),
        Ui.Canvas(CanvasOrder.Screens).Named("Screens").As(out _windowParent),
        Ui.Canvas(CanvasOrder.Modals,
            Theme.Dimmer(opacity: 1).Named("Blocker").Hidden().As(out _popupBlocker))
            .Named("Modals").As(out _popupParent),
        Ui.Canvas(CanvasOrder.InputBlocker,
            Ui.Group().Blocking().With(new KeyTrap()).Named("InputBlocker").Hidden().As(out _inputblocker)))
        .With(this);
}
