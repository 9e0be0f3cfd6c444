namespace IronCup.Art.Geometry;

/// <summary>One cross-section of a loft.</summary>
/// <param name="Width">Its radius along x.</param>
/// <param name="Depth">Its radius along z.</param>
/// <param name="Paint">Of the stretch from this ring to the next.</param>
/// <param name="Forward">How far its centre lies along z.</param>
public readonly record struct Ring<TPaint>(float Y, float Width, float Depth, TPaint Paint, float Forward = 0);

// A shape's "roundness" is 1 for an ellipse and nears a box as it falls towards 0.
public abstract partial class MeshBuilder<TPaint>
{
    /// <summary>A count of sides or segments at this builder's detail.</summary>
    public int Divisions(int count, int atLeast = 1) => Math.Max(atLeast, (int)MathF.Round(count * Detail));

    /// <summary>A surface over 0 to 1 in both parameters, divided evenly.</summary>
    public void Surface(SurfacePoint at, int columns, int rows, TPaint paint) =>
        Surface(at, Spline.Steps(Divisions(columns)), Spline.Steps(Divisions(rows)), (_, _) => paint);

    /// <param name="turn">Euler angles in degrees.</param>
    public void Ball(
        Vector3 center, Vector3 radii, TPaint paint, int sides = 10, float roundness = 1, Vector3 turn = default)
    {
        var (columns, rows) = (Divisions(sides, atLeast: 5), Divisions(sides * 3 / 5, atLeast: 3));
        Within(center, turn, () => Surface(At, Spline.Steps(columns), Spline.Steps(rows), (_, _) => paint));

        Vector3 At(float u, float v)
        {
            var (height, girth) = float.SinCosPi(v - 0.5f);
            var around = Around(u, roundness) * Squared(girth, roundness);
            return (around with { Y = Squared(height, roundness) }) * radii;
        }
    }

    public void Sphere(Vector3 center, float radius, TPaint paint, int sides = 10) =>
        Ball(center, new Vector3(radius), paint, sides);

    /// <summary>A smooth skin over rings that are stacked from the bottom up. Its ends are open.</summary>
    public void Loft(Vector3 origin, int sides, float roundness, Ring<TPaint>[] rings)
    {
        var sizes = Array.ConvertAll(rings, ring => new Vector3(ring.Width, ring.Y, ring.Depth));
        var centers = Array.ConvertAll(rings, ring => origin + Vector3.UnitZ * ring.Forward);
        var spans = rings.Length - 1;
        Surface(
            (u, v) => Spline.At(centers, v) + Spline.At(sizes, v) * (Around(u, roundness) with { Y = 1 }),
            Spline.Steps(Divisions(sides, atLeast: 5)),
            Spline.Steps(spans * Divisions(1)),
            (_, v) => rings[(int)(v * spans)].Paint);
    }

    /// <summary>A tube along a curve from 0 to 1. The curve should lie roughly in one plane.</summary>
    /// <param name="flatness">A factor on its thickness across that plane, for fins and blades.</param>
    public void Tube(
        Func<float, Vector3> path, Func<float, float> radius, TPaint paint, int segments, int sides = 6,
        float flatness = 1)
    {
        var across = Across(path);
        var (columns, rows) = (Divisions(sides, atLeast: 3), segments == 1 ? 1 : Divisions(segments, atLeast: 2));
        Surface(At, Spline.Steps(columns), Spline.Steps(rows), (_, _) => paint);

        Vector3 At(float u, float v)
        {
            var ahead = Vector3.Normalize(path(v + Nudge) - path(v - Nudge));
            var side = Vector3.Normalize(Vector3.Cross(across, ahead));
            var (sin, cos) = float.SinCosPi(u * 2);
            return path(v) + (side * cos + Vector3.Cross(ahead, side) * sin * flatness) * radius(v);
        }
    }

    /// <summary>A tube of one thickness, smoothly through some points.</summary>
    public void Wire(Vector3[] points, float radius, TPaint paint, int segments = 6, int sides = 4) =>
        Tube(t => Spline.At(points, t), _ => radius, paint, segments, sides);

    /// <summary>A tube that tapers to a point, smoothly through some points.</summary>
    public void Horn(Vector3[] points, float radius, TPaint paint, int sides = 7, float flatness = 1) => Tube(
        t => Spline.At(points, t), t => radius * MathF.Pow(1 - t, 0.7f), paint, points.Length * 2 - 1, sides, flatness);

    /// <summary>A straight tube with open ends; a cone when the end's radius is 0.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, float endRadius, TPaint paint, int sides = 6) =>
        Tube(t => Vector3.Lerp(from, to, t), t => float.Lerp(radius, endRadius, t), paint, segments: 1, sides);

    /// <summary>A level ring of tube.</summary>
    public void Hoop(
        Vector3 center, float width, float depth, float radius, TPaint paint, int segments = 12, float roundness = 1) =>
        Tube(t => center + Around(t, roundness) * new Vector3(width, 0, depth), _ => radius, paint, segments, sides: 5);

    public void Box(Vector3 center, Vector3 size, TPaint paint)
    {
        ReadOnlySpan<Vector3> facings =
            [new(0, 0, 0), new(0, 90, 0), new(0, 180, 0), new(0, 270, 0), new(90, 0, 0), new(-90, 0, 0)];
        foreach (var facing in facings)
        {
            var turn = Rotations.Euler(facing);
            Quad(Corner(-1, 1), Corner(1, 1), Corner(1, -1), Corner(-1, -1), paint);

            Vector3 Corner(float x, float y) => center + Vector3.Transform(new Vector3(x, y, -1), turn) * size / 2;
        }
    }

    /// <summary>A level unit circle that starts at +z and goes round by +x as the turn goes from 0 to 1.</summary>
    public Vector3 Around(float turn, float roundness = 1) =>
        new(Squared(float.SinPi(turn * 2), roundness), 0, Squared(float.CosPi(turn * 2), roundness));

    private static float Squared(float value, float roundness) =>
        MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);

    private static Vector3 Across(Func<float, Vector3> path)
    {
        var (first, second) = ((path(1 / 3f) - path(0)).Normalized(), (path(2 / 3f) - path(0)).Normalized());
        var normal = Vector3.Cross(first, second);
        return normal.Length() > 0.01f ? normal.Normalized() : MathF.Abs(first.X) < 0.8f
            ? Vector3.UnitX : Vector3.UnitY;
    }
}
