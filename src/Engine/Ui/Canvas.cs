namespace IronCup.Engine;

/// <summary>What a canvas scales with.</summary>
public enum CanvasMatch
{
    /// <summary>The height at 16:9 and wider, the width below, so that the reference size always fits.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>
/// The root of an interface that covers the screen. Canvases of a higher order are drawn over lower ones.
/// </summary>
public sealed class Canvas(int order = 0) : Component
{
    /// <summary>Canvas units to one unit of the interface's world, whose origin is the centre of the screen.</summary>
    public const float UnitsPerWorldUnit = 6.25f;

    public int Order => order;

    public CanvasMatch Match { get; set; }

    /// <summary>Pixels to a canvas unit.</summary>
    public float ScaleFactor => Match switch
    {
        CanvasMatch.Width => Screen.Size.X / Screen.ReferenceSize.X,
        CanvasMatch.Height => Screen.Size.Y / Screen.ReferenceSize.Y,
        _ => Screen.Scale,
    };

    protected override void OnCreate()
    {
        World.Current.Ui.Canvases.Add(this);
        FitScreen();
    }

    internal void FitScreen()
    {
        var scale = new Vector3(ScaleFactor / Screen.Scale / UnitsPerWorldUnit);
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
        UiNode.Size = Screen.Size / ScaleFactor;
        UiNode.LayOutNow();
    }
}

/// <summary>
/// Draws its node, with everything below it, at an order of its own among the canvases and outside any mask above
/// it. Disabled, it has no effect.
/// </summary>
public sealed class DrawOrder(int order) : Component
{
    public int Order { get; set; } = order;

    /// <summary>Whether the pointer, too, meets it at that order, rather than where it stands in the tree.</summary>
    public bool LiftsInput { get; set; } = true;

    protected override void OnCreate() => World.Current.Ui.Lifted.Add(this);
}
