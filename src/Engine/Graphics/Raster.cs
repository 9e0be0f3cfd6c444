using SkiaSharp;

namespace IronCup.Engine;

/// <summary>A drawing turned into a texture.</summary>
/// <param name="Area">What the texture covers, measured from the top-left corner of the drawing's box.</param>
/// <param name="Density">Texels to a unit; 0 for a texture that was not made for this box.</param>
internal readonly record struct Raster(Texture Texture, Rect Area, float Density)
{
    private const float LongestSide = 4096;

    public static Raster Of(string name, Vector2 size, float margin, float density, Action<SKCanvas> paint)
    {
        density = MathF.Min(density, LongestSide / (MathF.Max(size.X, size.Y) + margin * 2));
        var border = MathF.Ceiling(margin * density);
        var (width, height) = (Pixels(size.X), Pixels(size.Y));
        var texture = new PaintedTexture(name, width, height, canvas =>
        {
            canvas.Translate(border, border);
            canvas.Scale(density);
            paint(canvas);
        });
        var area = new Rect(
            new Vector2(-border, border - height) / density, new Vector2(width - border, border) / density);
        return new Raster(texture, area, density);

        int Pixels(float length) => (int)MathF.Max(MathF.Ceiling(length * density - 0.01f) + border * 2, 1);
    }
}
