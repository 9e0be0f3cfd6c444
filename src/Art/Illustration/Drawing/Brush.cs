/*
 * Describes how a shape is coloured before its size is known. A brush holds either a flat colour
 * or a function that builds a gradient in a unit square, and ToPaint stretches that square over
 * the bounds it is given.
 */
using SkiaSharp;

namespace IronCup.Art;

/// <summary>A colour along a gradient. Stops without a place are spread evenly.</summary>
public readonly record struct Stop(Color Color, float? At = null)
{
    public static implicit operator Stop(Color color) => new(color);

    public static implicit operator Stop((Color Color, float At) stop) => new(stop.Color, stop.At);
}

/// <summary>A flat colour or a gradient. Gradients are laid out in fractions of the shape that they fill.</summary>
public sealed class Brush
{
    private readonly Color _color;
    private readonly Func<SKMatrix, SKShader>? _gradient;

    private Brush(Color color, Func<SKMatrix, SKShader>? gradient = null) => (_color, _gradient) = (color, gradient);

    public static implicit operator Brush(Color color) => new(color);

    public static Brush Down(params Stop[] stops) => Towards(0, 1, stops);

    public static Brush Across(params Stop[] stops) => Towards(1, 0, stops);

    /// <summary>From the top-left corner towards the given point.</summary>
    public static Brush Towards(float x, float y, params Stop[] stops) => new(Palette.White, box =>
        SKShader.CreateLinearGradient(default, new(x, y), Colors(stops), Places(stops), SKShaderTileMode.Clamp, box));

    /// <summary>
    /// The circle stretches with the box: radius 0.78 on a 200 by 280 card reaches 156 across and
    /// 218.4 down.
    /// </summary>
    public static Brush Around(float x, float y, float radius, params Stop[] stops) => new(Palette.White, box =>
        SKShader.CreateRadialGradient(new(x, y), radius, Colors(stops), Places(stops), SKShaderTileMode.Clamp, box));

    public static Brush FadeIn(Color color) => Down(color.WithAlpha(0), color);

    public static Brush FadeOut(Color color) => Down(color, color.WithAlpha(0));

    internal SKPaint ToPaint(SKRect bounds)
    {
        // Null for a flat colour, which then paints by itself. The paint keeps its own reference,
        // so the shader can be disposed here; the caller must dispose the paint.
        using var shader = _gradient?.Invoke(
            SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top));
        return new SKPaint { IsAntialias = true, Color = _color, Shader = shader };
    }

    private static SKColor[] Colors(Stop[] stops) => [.. stops.Select(stop => (SKColor)stop.Color)];

    /// <summary>
    /// The index counts placed stops too: in a list of six, an unplaced third stop falls at 0.4.
    /// </summary>
    private static float[] Places(Stop[] stops) => [.. stops.Select((stop, i) => stop.At ?? i / (stops.Length - 1f))];
}
