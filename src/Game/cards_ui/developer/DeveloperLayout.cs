using IronCup.Art;

namespace IronCup.CardsUi;

/// <summary>The frame that the developers' screens share. Their texts are not translated.</summary>
public static class DeveloperLayout
{
    /// <summary>An opaque screen with a title over columns that share its width.</summary>
    public static UiNode Screen(string title, Action onExit, params IEnumerable<Node?> columns) => Ui.Group(
        Theme.Background(),
        Theme.Title().Reading(title).At(Anchor.TopLeft, Space.Margin, -Space.M),
        Theme.DangerButton(null, onExit).Reading("Exit").Sized(160, 48).At(Anchor.TopRight, -Space.Margin, -Space.L)
            .Named("Exit"),
        Ui.Row(Space.M, columns).Stretched(Space.Margin, 92, Space.Margin, Space.Margin));

    public static UiNode List(string title, out UiNode rows) => Theme.Panel(
        Theme.Label().Reading(title).At(Anchor.TopLeft, Space.L, -Space.M),
        Theme.ScrollY(Ui.Column(Space.XS).StretchedX(0, Space.M).As(out rows))
            .Stretched(Space.M, 48, Space.M, Space.M));

    public static UiNode Buttons(params IEnumerable<Node?> buttons) =>
        Ui.Column(Space.S, buttons).Wide(250).StretchedY().Aligned(Anchor.Top);

    public static UiNode Button(string label, Action onClick) =>
        Theme.Button(null, onClick).Reading(label).StretchedX().Tall(48);
}
