/*
 * Adds soft light and shadow to the painter, all of it under the canvas's current transform and
 * clip. Some effects draw at once, as blurred paths, gradient fills or dots. Others collect
 * drawing in an offscreen layer and change it as a whole when the layer is restored. DropShadow
 * leaves that layer open and hands it to the caller, who must dispose the scope before the shadow
 * appears and before any outer scope ends.
 */
using SkiaSharp;

namespace IronCup.Art;

public sealed partial class Painter
{
    /// <summary>A blurred copy of a shape: a shadow when dropped, a halo when not.</summary>
    public void Blur(string shape, Color color, float radius, float drop = 0)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        // Skia takes this number as the blur's sigma, so the soft edge reaches well beyond radius
        // units from the shape.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        using var paint = new SKPaint { Color = color, MaskFilter = blur };
        using (Place(0, drop))
        {
            canvas.DrawPath(path, paint);
        }
    }

    /// <summary>
    /// Draws the shadow alone, so it has to come before the shape that covers it, as in
    /// Emblems.Medal.
    /// </summary>
    public void Shadow(string shape, float radius = 10, float drop = 10, float opacity = 0.5f) =>
        Blur(shape, Palette.Black.WithAlpha(opacity), radius, drop);

    /// <summary>Whatever is drawn in the scope casts one shadow.</summary>
    public Scope DropShadow(float radius = 6, float drop = 6, float opacity = 0.55f)
    {
        var color = Palette.Black.WithAlpha(opacity);
        using var filter = SKImageFilter.CreateDropShadow(0, drop, radius, radius, color);
        using var paint = new SKPaint { ImageFilter = filter };
        // The filter runs when the layer is restored, not here. Disposing the paint on return is
        // fine, as Skia keeps its own hold on the filter for the open layer.
        return new Scope(canvas, canvas.SaveLayer(paint));
    }

    /// <summary>Draws something that fades away between two heights.</summary>
    public void FadingBelow(float from, float to, Action draw)
    {
        // The layer keeps the fade away from what is already on the canvas. Declared first, it is
        // disposed last, after the gradient has been laid over the drawing.
        using var layer = new Scope(canvas, canvas.SaveLayer());
        draw();
        using var fade = SKShader.CreateLinearGradient(
            new(0, from), new(0, to), [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        // DstIn multiplies the layer by the gradient's alpha. With from 100 and to 200, all above
        // 100 stays, 150 keeps half and all below 200 is cleared.
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(paint);
    }

    /// <summary>A picture in one colour, its light parts solid and its dark parts clear, like a watermark.</summary>
    public void Ghost(Sprite sprite, float x, float y, float width, Color color)
    {
        using var lightToOpacity = SKColorFilter.CreateLumaColor();
        using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn);
        // The second argument runs first: brightness becomes alpha, then the tint fills that alpha
        // with the colour. The other way round, the tint would wipe out the picture's lights and
        // darks.
        using var filter = SKColorFilter.CreateCompose(tint, lightToOpacity);
        using var paint = new SKPaint { ColorFilter = filter };
        var bounds = SKRect.Create(x - width / 2, y - width / 2, width, width);
        using (new Scope(canvas, canvas.SaveLayer(bounds, paint)))
        {
            Picture(sprite, x, y, width);
        }
    }

    /// <summary>A pool of light, as strong in the middle as the colour's alpha.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, Color color) => Fill(
        Shapes.Rect(x - radiusX, y - radiusY, 2 * radiusX, 2 * radiusY),
        Brush.Around(0.5f, 0.5f, 0.5f,
            color, (color.WithAlpha(color.A * 0.42f), 0.4f), (color.WithAlpha(color.A * 0.1f), 0.75f),
            color.WithAlpha(0)));

    public void Rays(float x, float y, float radius, Color color, int count = 18)
    {
        var centre = new Vector2(x, y);
        // Wedge n spans edges 2n and 2n + 1, and the gap up to edge 2n + 2 stays empty. With 18
        // rays the 36 edges lie 10 degrees apart, so wedges and gaps are equally wide.
        var wedges = Enumerable.Range(0, count).Select(ray => Shapes.Polygon(centre, Rim(2 * ray), Rim(2 * ray + 1)));
        // Joined into one path, the wedges share one set of bounds and so one gradient, instead of
        // each having its own.
        Fill(string.Concat(wedges), Brush.Around(0.5f, 0.5f, 0.5f, color, color.WithAlpha(0)));

        Vector2 Rim(int edge)
        {
            var (sin, cos) = MathF.SinCos(edge * MathF.PI / count + 0.08f);
            return centre + new Vector2(cos, sin) * radius;
        }
    }

    /// <summary>Printer's dots that swell towards the bottom right of an area.</summary>
    public void Halftone(float x, float y, float width, float height, Color color, float pitch = 12)
    {
        const float smallestDot = 0.4f;
        using var paint = ((Brush)color).ToPaint(default);
        // Pitch must be above zero, since both loops advance by it.
        for (var row = 0; row * pitch <= height; row++)
        {
            for (var across = 0f; across <= width; across += pitch)
            {
                // The bracket runs from -0.35 at the top left to 0.95 at the bottom right, so the
                // first corner stays bare. At pitch 12 the largest radius is about 4.8, and
                // neighbours 12 apart never touch.
                var radius = pitch * 0.42f * (across / width * 0.6f + row * pitch / height * 0.7f - 0.35f);
                if (radius > smallestDot)
                    canvas.DrawCircle(x + across + row % 2 * pitch / 2, y + row * pitch, radius, paint);
            }
        }
    }

    /// <summary>A bank of stadium lamps with its flare.</summary>
    public void Floodlights(float x, float y, float scale, float degrees)
    {
        // Integer division gives five columns from -34 to 34, and the remainder two rows at -8 and
        // 8, so the bank is centred on the origin that Place moves and turns.
        var lamps = string.Concat(
            Enumerable.Range(0, 10).Select(lamp => Shapes.Circle(lamp / 2 * 17 - 34, lamp % 2 * 16 - 8, 5.5f)));
        using (Place(x, y, scale, degrees))
        {
            Glow(0, 0, 190, 130, Color.Hex("#CFE6FF").WithAlpha(0.55f));
            Blur(lamps, Palette.White, 4);
            Fill(lamps, Palette.White);
            Glow(0, 0, 230, 6, Palette.White.WithAlpha(0.6f));
        }
    }
}
