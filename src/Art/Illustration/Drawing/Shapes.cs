namespace IronCup.Art;

/// <summary>The house shapes as SVG path data, y pointing down. Joining two strings joins the shapes.</summary>
public static class Shapes
{
    /// <summary>Sideways run for each unit of height: everything leans ten degrees to the right.</summary>
    public const float Lean = 0.176f;

    public static string Rect(float x, float y, float width, float height) => $"M{x} {y}h{width}v{height}h{-width}Z";

    public static string Rect(Vector2 size) => Rect(0, 0, size.X, size.Y);

    /// <summary>A rectangle leant about its middle, so two corners stick out of it.</summary>
    public static string Slant(float x, float y, float width, float height) =>
        $"M{x + height * Lean / 2} {y}h{width}l{-height * Lean} {height}h{-width}Z";

    /// <summary>The widest slanted shape that stays inside a box.</summary>
    public static string Slant(Vector2 size) => Slant(size.Y * Lean / 2, 0, size.X - size.Y * Lean, size.Y);

    /// <summary>A rectangle without its top-left and bottom-right corners.</summary>
    public static string Cut(float x, float y, float width, float height, float cut = 16) =>
        $"M{x + cut} {y}H{x + width}V{y + height - cut}l{-cut} {cut}H{x}V{y + cut}Z";

    public static string Cut(Vector2 size) => Cut(0, 0, size.X, size.Y, MathF.Min(16, size.Y / 4));

    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static string Circle(Vector2 size) => Ellipse(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2);

    public static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z";

    public static string Diamond(float x, float y, float radius) =>
        $"M{x} {y - radius}l{radius} {radius}l{-radius} {radius}l{-radius} {-radius}Z";

    public static string Hexagon(float x, float y, float radius)
    {
        var (run, rise) = (radius * 0.88f, radius * 0.5f);
        return $"M{x} {y - radius}l{run} {rise}v{radius}l{-run} {rise}l{-run} {-rise}v{-radius}Z";
    }

    /// <summary>A four-pointed glint.</summary>
    public static string Spark(float x, float y, float radius)
    {
        var waist = radius * 0.15f;
        return $"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}"
            + $"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z";
    }

    public static string Star(float x, float y, float radius) => Polygon(Enumerable.Range(0, 10).Select(point =>
    {
        var (sin, cos) = MathF.SinCos(point * MathF.PI / 5);
        return new Vector2(x, y) + new Vector2(sin, -cos) * radius * (point % 2 == 0 ? 1 : 0.46f);
    }));

    public static string Polygon(params IEnumerable<Vector2> points) => Line(points) + "Z";

    public static string Line(params IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => $"{point.X} {point.Y}"));
}
