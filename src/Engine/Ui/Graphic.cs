namespace IronCup.Engine;

/// <summary>Something that a rectangle shows.</summary>
public abstract class Graphic : Component, IPainted
{
    private float _seenDensity;
    private float _density;

    /// <summary>Multiplies a picture; is the colour of a text.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public Blend Blend { get; set; } = Blend.Alpha;

    private protected static ReadOnlySpan<Vector2> WholeArea => Corners;

    private static Vector2[] Corners { get; } =
        [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];

    void IPainted.Paint(UiPainter painter)
    {
        if (Alpha > 0)
            Paint(painter);
    }

    private protected abstract void Paint(UiPainter painter);

    /// <summary>
    /// The density to rasterise at. While the scale is moving, the raster in hand is stretched instead.
    /// </summary>
    private protected float SettledDensity(UiPainter painter)
    {
        var density = painter.DensityOf(Node);
        var isSteady = density == _seenDensity;
        _seenDensity = density;
        if (isSteady && density / _density is not (> 0.97f and < 1.07f))
            _density = density;
        else if (_density == 0 || (!isSteady && density > _density * 1.5f))
            _density = MathF.Max(_density, painter.RestingDensity);
        return _density;
    }
}
