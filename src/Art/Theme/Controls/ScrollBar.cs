namespace IronCup.Art;

/// <summary>
/// Shows which part of a scroll view is in sight and can be dragged. It vanishes while everything fits.
/// </summary>
public sealed class ScrollBar(ScrollView view, UiNode thumb) : Component, IDragHandler
{
    private const float SmallestThumb = 0.1f;

    private int Axis => view.Vertical ? 1 : 0;

    /// <summary>The thumb's length as a share of the track.</summary>
    private float Share => Math.Clamp(view.UiNode.Size[Axis] / MathF.Max(view.Content.Size[Axis], 1), SmallestThumb, 1);

    public void OnPress(PointerEvent press) => OnDrag(press);

    public void OnDrag(PointerEvent drag)
    {
        var along = ((UiNode.ScreenToLocal(drag.Position) - UiNode.Rect.Min) / UiNode.Size)[Axis];
        view.NormalizedPosition = new Vector2(Maths.InverseLerp(Share / 2, 1 - Share / 2, along));
    }

    public void OnWheel(float notches) => view.OnWheel(notches);

    protected override void OnLateUpdate()
    {
        var start = view.NormalizedPosition[Axis] * (1 - Share);
        thumb.AnchorMin = thumb.AnchorMin.WithElement(Axis, start);
        thumb.AnchorMax = thumb.AnchorMax.WithElement(Axis, start + Share);
        UiNode.TakesInput = Share < 1;
        UiNode.Opacity = Share < 1 ? 1 : 0;
    }
}
