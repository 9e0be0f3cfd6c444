using IronCup.Art;

namespace IronCup.Match;

/// <summary>The bar beneath the list of plays, with an arrow at either end. It is gone while every play fits.</summary>
public sealed class CustomPlaysScrollbar(ScrollView list) : Component
{
    /// <summary>A share of the list's travel.</summary>
    private const float Step = 0.1f;

    public static UiNode Build(ScrollView list, Color thumb)
    {
        var bar = new CustomPlaysScrollbar(list);
        return Ui.Group(
                Theme.Arrow(Icons.Back, () => bar.Scroll(-Step)).At(Anchor.Left, Space.S).Named("ScrollLeft"),
                Theme.ScrollBar(list, thumb).Stretched(64, 0, 64, 0).Tall(10),
                Theme.Arrow(Icons.Next, () => bar.Scroll(Step)).At(Anchor.Right, -Space.S).Named("ScrollRight"))
            .Tall(48).With(bar);
    }

    protected override void OnLateUpdate() => UiNode.Opacity = list.Content.Size.X > list.UiNode.Size.X ? 1 : 0;

    private void Scroll(float share) => list.NormalizedPosition += new Vector2(share, 0);
}
