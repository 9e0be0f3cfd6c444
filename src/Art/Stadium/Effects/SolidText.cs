using System.Collections.Concurrent;
using IronCup.Art.Geometry;
using SkiaSharp;

namespace IronCup.Art.Stadium;

/// <summary>Words as solid letters on a dark slab, centred on their origin and read from −z.</summary>
public static class SolidText
{
    // Letters are laid out at this size, y pointing down, and scaled afterwards; the lengths below are in its units.
    private const float FontSize = 100;
    private const float LineHeight = 84;
    private const float Tracking = 0.03f;
    private const float SlabBorder = 15;
    private const float LetterDepth = 9;
    private const float SlabDepth = 22;

    private static readonly Color Slab = Color.Hex("#141C44");
    private static readonly ConcurrentDictionary<(string, float, Color), Mesh> Meshes = new();

    /// <param name="words">One line or several.</param>
    /// <param name="height">Of a line, in world units.</param>
    public static Node Build(string words, float height, Color color)
    {
        var mesh = Meshes.GetOrAdd((words, height, color), _ => new Mesh(words, () => Carve(words, height, color)));
        return new Node("Letters").With(new MeshRenderer(mesh, Material.Unlit(blend: Blend.Opaque)));
    }

    private static (Vertex[], ushort[]) Carve(string words, float height, Color color)
    {
        using var letters = Outline(words);
        using var pen = new SKPaint
        {
            Style = SKPaintStyle.Stroke,
            StrokeWidth = SlabBorder,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var border = pen.GetFillPath(letters);
        using var slab = border.Op(letters, SKPathOp.Union);

        var scale = height / LineHeight;
        var middle = new Vector3(letters.TightBounds.MidX, letters.TightBounds.MidY, 0);
        var text = new ColorMeshBuilder();
        text.Within(Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(scale, -scale, scale), () =>
        {
            Extrude(text, slab, 0, SlabDepth, _ => Slab, color.Darker(0.55f));
            Extrude(text, letters, -LetterDepth, 0, Face, color.Darker(0.3f));
        });
        return text.Build();

        // Each line shades from nearly white at its top to the full colour at its foot.
        Color Face(float y) =>
            color.Lighter(0.85f * Spline.SmoothStep(0.75f, 0.2f, Maths.Wrap(y / LineHeight - 0.08f, 1)));
    }

    private static SKPath Outline(string words)
    {
        using var font = new SKFont(TextStyles.Display.Typeface, FontSize);
        using var builder = new SKPathBuilder();
        foreach (var (row, line) in words.Split('\n').Index())
        {
            var run = TextStyles.Display.Shape(line, FontSize, Tracking);
            foreach (var (glyph, offset) in run.Glyphs.Zip(run.Offsets))
            {
                using var letter = font.GetGlyphPath(glyph);
                builder.AddPath(letter, offset - run.Width / 2, row * LineHeight);
            }
        }

        using var outline = builder.Detach();
        return outline.Simplify();
    }

    private static void Extrude(
        ColorMeshBuilder text, SKPath shape, float front, float back, Func<float, Color> face, Color wall)
    {
        var edges = Polygons.EdgesOf(shape);
        foreach (var (topLeft, topRight, bottomRight, bottomLeft) in Polygons.Trapezoids(edges))
        {
            text.Quad(new(bottomLeft, front), new(bottomRight, front), new(topRight, front), new(topLeft, front),
                face((topLeft.Y + bottomLeft.Y) / 2));
        }

        // Contours may wind either way, so every wall gets both of its sides.
        foreach (var (from, to) in edges)
        {
            var paint = wall.Darker(0.35f * MathF.Abs((to - from).Normalized().Y));
            text.Quad(new(from, front), new(to, front), new(to, back), new(from, back), paint);
            text.Quad(new(to, front), new(from, front), new(from, back), new(to, back), paint);
        }
    }
}
