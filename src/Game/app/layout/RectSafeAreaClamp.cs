namespace IronCup.Frame;

/// <summary>Pulls its rectangle in, by a share of each margin, on a device whose screen has a notch.</summary>
public sealed class RectSafeAreaClamp(
    float leftRatio = 1, float rightRatio = 1, float bottomRatio = 1, float topRatio = 1) : Component
{
    public void UpdateRect()
    {
        if (Node is UiNode rectangle && Utils.GetAppSafeAreaBuffer() is { IsNonZero: true } margin)
        {
            rectangle.SetOffsets(
                rectangle.OffsetMin + new Vector2(margin.left * leftRatio, margin.bottom * bottomRatio),
                rectangle.OffsetMax + new Vector2(margin.right * rightRatio, margin.top * topRatio));
        }
    }

    protected override void OnStart() => UpdateRect();
}
