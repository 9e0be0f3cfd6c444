/*
 * Draws one tab head and switches it between a raised, active look and a lower, inactive one.
 * Build creates the head in its low form, and the owner then calls SetTabActive on each tab
 * whenever the panel changes, comparing Type with the panel to show.
 */
using IronCup.Art;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>A tab head of the My Team screen, which rises and shows its extras while its panel is up.</summary>
public sealed class MyCollectionTab : Component
{
    /// <summary>
    /// The page layout reserves this height for the tab row, so a raised head fills the row
    /// exactly.
    /// </summary>
    public const float ActiveHeight = 74;

    private const float InactiveHeight = 54;
    private const float ResizeSeconds = 0.2f;

    private UiNode _head = null!;
    private UiNode _overlay = null!;
    private SetAsSibling _sibling = null!;
    private UiNode[] _extraComponents = [];
    private Text _labelText = null!;

    public Subview Type { get; private set; }

    /// <summary>Fills its parent's height; the head stands on its bottom edge.</summary>
    public static UiNode Build(Subview type, string term, Sprite icon, Action onClick, params UiNode[] extras) =>
        Mvc.Widget<MyCollectionTab>(tab =>
        {
            tab.Type = type;
            // The bottom line and the icon join the caller's extras, so they too appear only while
            // the tab is active.
            tab._extraComponents =
            [
                Ui.Fill(Palette.Volt).StretchedX(0, ActiveHeight * Shapes.Lean).Tall(3).At(Anchor.Bottom),
                Theme.Icon(icon, 32).AccentTinted().At(Anchor.Left, 28, 0),
                .. extras,
            ];
            return Ui.Group(Theme.Strip(
                        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Secondary)).Stretched().As(out tab._overlay),
                        Theme.Heading(term).Stretched(68, 0, 68, 0).As(out tab._labelText))
                    .Holding(tab._extraComponents)
                    .Tall(InactiveHeight).At(Anchor.Bottom).OnClick(onClick).Named($"{type}Tab").As(out tab._head))
                .With(new SetAsSibling(), out tab._sibling);
        });

    public void SetTabActive(bool isActive)
    {
        _overlay.SetActive(!isActive);
        // The active tab takes index 1 and the inactive one 0, which puts the active head after
        // its neighbour.
        _sibling.Index = isActive ? 1 : 0;
        ExtraComponentsEnabler(isActive);
        _labelText.Alignment = isActive ? Anchor.Left : Anchor.Center;
        SetRectHeight(isActive ? ActiveHeight : InactiveHeight);
    }

    /// <summary>
    /// Only the height varies: activating a tab takes it from 54 to 74 in 0.2 seconds, and x is
    /// given as 0 each time.
    /// </summary>
    public void SetRectHeight(float newHeight) => _head.TweenSizeDelta(new Vector2(0, newHeight), ResizeSeconds);

    private void ExtraComponentsEnabler(bool isShown)
    {
        foreach (var extra in _extraComponents)
            extra.SetActive(isShown);
    }
}
