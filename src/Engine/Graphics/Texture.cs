using SkiaSharp;

namespace IronCup.Engine;

/// <summary>
/// Pixels for the renderer, premultiplied, with (0, 0) at the top left. They are made when first drawn.
/// </summary>
public abstract class Texture(string name, int width, int height)
{
    public static Texture White { get; } = Draw("White", 1, 1, static canvas => canvas.Clear(SKColors.White));

    public string Name => name;

    public int Width => width;

    public int Height => height;

    /// <summary>A texture for meshes, with mipmaps.</summary>
    /// <param name="repeats">Tile beyond its edges rather than stretch them.</param>
    public static Texture Draw(string name, int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new PaintedTexture(name, width, height, paint) { Repeats = repeats, HasMipmaps = true };
}

/// <summary>A texture that vector drawing fills. It keeps the recipe and not the pixels.</summary>
public sealed class PaintedTexture(string name, int width, int height, Action<SKCanvas> paint)
    : Texture(name, width, height)
{
    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    public SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Log.Guard(canvas, paint);
        return bitmap;
    }
}
