using System.Diagnostics.CodeAnalysis;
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
    /// <summary>The number of the world whose queue holds it, or 0 when none does.</summary>
    private long _wantedIn;

    public bool Repeats { get; init; }

    public bool HasMipmaps { get; init; }

    /// <summary>
    /// The next texture that a screen asked to have painted ahead; the renderer paints it off the frame and hands it to
    /// the graphics card on a frame that made nothing new.
    /// </summary>
    public static bool TakeWanted([MaybeNullWhen(false)] out PaintedTexture texture)
    {
        texture = null;
        if (World.Running is not { } world || !world.PaintedAhead.TryDequeue(out texture))
            return false;
        Volatile.Write(ref texture._wantedIn, 0);
        return true;
    }

    /// <summary>
    /// Asks for the pixels to be made before they are first shown, so that the screen that shows them opens without
    /// waiting for them.
    /// </summary>
    public void PaintAhead()
    {
        // As with photographs drawn ahead, the queue is the world's: a host without a renderer never empties it.
        var world = World.Current;
        if (Interlocked.Exchange(ref _wantedIn, world.Number) != world.Number)
            world.PaintedAhead.Enqueue(this);
    }

    public SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Log.Guard(canvas, paint);
        return bitmap;
    }
}
