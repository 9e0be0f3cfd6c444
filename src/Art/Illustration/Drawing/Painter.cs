using SkiaSharp;

namespace IronCup.Art;

/// <summary>Draws SVG path data (see <see cref="Shapes"/>) on a canvas, y pointing down.</summary>
public sealed partial class Painter(SKCanvas canvas)
{
    public void Fill(string shape, Brush brush)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = brush.ToPaint(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    public void Stroke(string shape, Brush brush, float width)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = brush.ToPaint(path.TightBounds);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a shape over its own outline, of which the outer half stays in sight.</summary>
    public void Outlined(string shape, Brush brush, float width, Color? outline = null)
    {
        Stroke(shape, outline ?? Palette.Ink, width);
        Fill(shape, brush);
    }

    /// <summary>
    /// Letters, by default in the display face. <paramref name="x"/> is their middle, <paramref name="y"/> their base.
    /// </summary>
    public static string Letters(
        string text, float x, float y, float size, float maxWidth = float.MaxValue, Font? face = null)
    {
        face ??= TextStyles.Display;
        using var font = new SKFont(face.Typeface, size) { Subpixel = true, LinearMetrics = true };
        font.Size *= MathF.Min(1, maxWidth / font.MeasureText(text));
        using var path = font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, y));
        return path.ToSvgPathData();
    }

    /// <summary>Draws another picture about a centre, as wide as <paramref name="width"/>.</summary>
    public void Picture(Sprite sprite, float x, float y, float width)
    {
        var size = sprite.Size * (width / sprite.Size.X);
        sprite.DrawInto(canvas, SKRect.Create(x - size.X / 2, y - size.Y / 2, size.X, size.Y));
    }

    /// <summary>Draws another picture over a box that begins at the origin.</summary>
    public void Picture(Sprite sprite, Vector2 box) => sprite.DrawInto(canvas, SKRect.Create(box.X, box.Y));

    public Scope Clip(string shape) => Clip(shape, SKClipOperation.Intersect);

    /// <summary>Keeps drawing outside a shape.</summary>
    public Scope ClipOut(string shape) => Clip(shape, SKClipOperation.Difference);

    /// <summary>Moves the origin, then turns clockwise and scales about it.</summary>
    public Scope Place(float x, float y, float scale = 1, float degrees = 0)
    {
        var scope = Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    public Scope Stretch(float x, float y)
    {
        var scope = Save();
        canvas.Scale(x, y);
        return scope;
    }

    /// <summary>Flips left and right about a vertical line.</summary>
    public Scope Mirror(float axis, bool when = true)
    {
        var scope = Save();
        canvas.Scale(when ? -1 : 1, 1, axis, 0);
        return scope;
    }

    /// <summary>Draws the left half of something symmetrical, then its reflection.</summary>
    public void BothSides(float axis, Action half)
    {
        half();
        using (Mirror(axis))
        {
            half();
        }
    }

    private Scope Clip(string shape, SKClipOperation side)
    {
        var scope = Save();
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(path, side, antialias: true);
        return scope;
    }

    private Scope Save() => new(canvas, canvas.Save());

    /// <summary>A clip, placement or effect that lasts until it is disposed.</summary>
    public readonly struct Scope(SKCanvas canvas, int depth) : IDisposable
    {
        public void Dispose() => canvas.RestoreToCount(depth);
    }
}
