/*
 * Turns a path into triangulation-ready pieces in two steps: EdgesOf flattens its contours into
 * directed straight edges, and Trapezoids cuts the area they enclose into level bands and pairs
 * the edges that cross each. The second step relies on closed contours, which the first provides.
 */
using SkiaSharp;

namespace IronCup.Art.Geometry;

/// <summary>Turns flat outlines, holes and all, into pieces that a mesh can hold.</summary>
public static class Polygons
{
    private const int CurveSteps = 3;

    /// <summary>The straight edges of a closed path, its corners snapped to whole units.</summary>
    public static List<(Vector2 From, Vector2 To)> EdgesOf(SKPath path)
    {
        List<(Vector2, Vector2)> edges = [];
        // Closing open contours makes the edges cross any level between corners an even number of
        // times, as the pairing in Trapezoids needs.
        using var walk = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (SKPathVerb verb; (verb = walk.Next(points)) != SKPathVerb.Done;)
        {
            // Counts include the start point. A conic is read as a quadratic, its weight ignored;
            // moves and closes add no edge.
            var count = verb switch
            {
                SKPathVerb.Line => 2,
                SKPathVerb.Quad or SKPathVerb.Conic => 3,
                SKPathVerb.Cubic => 4,
                _ => 0,
            };
            if (count == 0)
                continue;
            Vector2[] controls = [.. points[..count].Select(point => new Vector2(point.X, point.Y))];
            var corners = Spline.Steps(count == 2 ? 1 : CurveSteps).Select(t => Vector2.Round(Bezier(controls, t)));
            // Rounding can merge neighbouring corners, so edges without length are dropped.
            edges.AddRange(corners.Zip(corners.Skip(1)).Where(edge => edge.First != edge.Second));
        }

        return edges;
    }

    /// <summary>Slices what the edges enclose at the height of every corner. "Top" is the lower y.</summary>
    public static IEnumerable<(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)> Trapezoids(
        List<(Vector2 From, Vector2 To)> edges)
    {
        var levels = edges.Select(edge => edge.From.Y).Distinct().Order().ToList();
        foreach (var (top, bottom) in levels.Zip(levels.Skip(1)))
        {
            var middle = (top + bottom) / 2;
            // No corner lies at the middle, so a crossing edge spans the whole band. Level edges
            // never cross, which keeps At from dividing by zero.
            var crossing = edges.Where(edge => edge.From.Y < middle != edge.To.Y < middle)
                .OrderBy(edge => At(edge, middle).X);
            // Pairs fill by the even-odd rule. A square from 0 to 10 with a hole from 3 to 7 is
            // crossed at x 0, 3, 7 and 10, giving pieces 0–3 and 7–10.
            foreach (var sides in crossing.Chunk(2))
                yield return (At(sides[0], top), At(sides[1], top), At(sides[1], bottom), At(sides[0], bottom));
        }

        static Vector2 At((Vector2 From, Vector2 To) edge, float y) =>
            new(float.Lerp(edge.From.X, edge.To.X, (y - edge.From.Y) / (edge.To.Y - edge.From.Y)), y);
    }

    private static Vector2 Bezier(ReadOnlySpan<Vector2> controls, float t) =>
        controls.Length == 1 ? controls[0] : Vector2.Lerp(Bezier(controls[..^1], t), Bezier(controls[1..], t), t);
}
