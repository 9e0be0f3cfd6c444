/*
 * Paints a sprite or a flat colour by handing the painter a raster and an outline, a polygon in
 * fractions of the box. Paint settles the box and raster, then Outline writes the polygon into
 * Paint's buffer and returns its point count. A change of FillAmount alters the polygon, not the
 * raster size asked for.
 */
namespace IronCup.Engine;

/// <summary>Which part of an image <see cref="Image.FillAmount"/> shows.</summary>
public enum Fill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Shows a sprite, or a plain colour when it has none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>
    /// Whether a picture is fitted inside the rectangle rather than stretched. Shapes always fill it.
    /// </summary>
    public bool KeepsAspect { get; set; } = true;

    public Fill Fill { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    private protected override void Paint(UiPainter painter)
    {
        var box = UiNode.Rect;
        if (box.Width <= 0 || box.Height <= 0 || FillAmount == 0 || !painter.Shows(Node, box, Sprite?.Margin ?? 0))
            return;
        if (Sprite is { FitsAnyBox: false } && KeepsAspect)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 box becomes 200 by 100.
            box = Rect.Around(
                box.Center, Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
        }

        // Sizes snap to eighths, so 10.03 and 10.05 both ask for 10.
        var raster = Sprite?.RasterFor(Vector2.Round(box.Size * 8) / 8, SettledDensity(painter))
            ?? new Raster(Texture.White, new Rect(new(0, -box.Height), new(box.Width, 0)), 0);
        // A radial fill writes at most seven points: centre, top, four corners and the end.
        Span<Vector2> outline = stackalloc Vector2[7];
        painter.Paint(raster, box.At(Anchor.TopLeft), outline[..Outline(outline)], Node.WorldMatrix, Color, Blend);
    }

    private int Outline(Span<Vector2> outline)
    {
        if (Fill != Fill.Radial || FillAmount == 1)
        {
            var extent = Fill == Fill.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            for (var i = 0; i < WholeArea.Length; i++)
                outline[i] = WholeArea[i] * extent;
            return WholeArea.Length;
        }

        var count = 0;
        outline[count++] = Anchor.Center;
        outline[count++] = Anchor.Top;
        // Corners lie at 0.125, 0.375, 0.625 and 0.875 of a turn; a fill of 0.5 passes two.
        for (var corner = 0.125f; corner < FillAmount; corner += 0.25f)
            outline[count++] = OnEdge(corner);
        outline[count++] = OnEdge(FillAmount);
        return count;

        static Vector2 OnEdge(float turn)
        {
            // Sine as x makes turn 0 point up and run clockwise.
            var (x, y) = MathF.SinCos(turn * MathF.Tau);
            return Anchor.Center + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y)));
        }
    }
}
