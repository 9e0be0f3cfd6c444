using IronCup.Enums;

namespace IronCup.Frame;

/// <summary>What a canvas scales with on screens of one shape.</summary>
/// <param name="aspectRatio">Width divided by height.</param>
public sealed record AspectRatioContent(string name, float aspectRatio, CanvasScaleDirection direction);

/// <summary>
/// Chooses, by the screen's shape, whether the canvas on its node scales with the width or the height.
/// </summary>
public sealed class CanvasScalerAspectRatio(CanvasScaleDirection defaultScale, params AspectRatioContent[] dimensions)
    : Component
{
    private readonly CanvasScaleDirection _defaultScale = defaultScale;
    private readonly AspectRatioContent[] _dimensions = dimensions;
    private Vector2 _lastScreenSize;

    public void ConfigureResolution()
    {
        var ratio = Utils.SafeRound(Screen.Size.X / Screen.Size.Y);
        var match = Array.Find(_dimensions, entry => Maths.NearlyEqual(Utils.SafeRound(entry.aspectRatio), ratio));
        Node.Get<Canvas>()?.Match =
            (match?.direction ?? _defaultScale) == CanvasScaleDirection.Height ? CanvasMatch.Height : CanvasMatch.Width;
    }

    protected override void OnUpdate()
    {
        if (Screen.Size == _lastScreenSize)
            return;
        _lastScreenSize = Screen.Size;
        ConfigureResolution();
    }
}
