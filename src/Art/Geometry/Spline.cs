namespace IronCup.Art.Geometry;

/// <summary>Smooth curves through points, and the steps at which to walk them.</summary>
public static class Spline
{
    /// <summary>The Catmull-Rom curve through the points, which it passes at equal steps of 0 to 1.</summary>
    public static Vector3 At(ReadOnlySpan<Vector3> points, float t)
    {
        var last = points.Length - 1;
        var i = Math.Clamp((int)MathF.Floor(t * last), 0, last - 1);
        var s = t * last - i;
        var (b, c) = (points[i], points[i + 1]);
        var a = i > 0 ? points[i - 1] : 2 * b - c;
        var d = i + 2 <= last ? points[i + 2] : 2 * c - b;
        return b + 0.5f * s * (c - a + s * (2 * a - 5 * b + 4 * c - d + s * (3 * (b - c) + d - a)));
    }

    /// <summary>The ends of so many equal steps, the start included.</summary>
    public static float[] Steps(int count, float from = 0, float to = 1) =>
        [.. Enumerable.Range(0, count + 1).Select(step => float.Lerp(from, to, (float)step / count))];

    /// <summary>Eases from 0 to 1 as a value goes from one edge to the other, in either direction.</summary>
    public static float SmoothStep(float from, float to, float value) =>
        Maths.InverseLerp(from, to, value) is var t ? t * t * (3 - 2 * t) : default;
}
