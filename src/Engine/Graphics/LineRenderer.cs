namespace IronCup.Engine;

/// <summary>
/// A ribbon through world points. Its texture runs from u = 0 at the first point to u = 1 at the last.
/// </summary>
public class LineRenderer(Material? material = null) : Renderer(material ?? Material.Unlit())
{
    /// <summary>Sharp corners stop widening at this multiple of the width.</summary>
    private const float MitreLimit = 2;

    public List<Vector3> Points { get; } = [];

    public float StartWidth { get; set; } = 0.2f;

    public float EndWidth { get; set; } = 0.2f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>Lie level, as if painted on the ground, rather than turn to the camera.</summary>
    public bool IsFlat { get; set; }

    /// <summary>The length of an arrowhead beyond the last point; 0 for none.</summary>
    public float ArrowLength { get; set; }

    internal override void Submit(RenderPass pass)
    {
        if (Points.Count < 2)
            return;

        var how = new DrawCall(Material, null);
        var (left, right) = Edge(0, pass);
        for (var i = 1; i < Points.Count; i++)
        {
            var (nextLeft, nextRight) = Edge(i, pass);
            pass.AddPolygon([left, nextLeft, nextRight, right], how, Points[0]);
            (left, right) = (nextLeft, nextRight);
        }

        if (ArrowLength <= 0)
            return;
        var wing = (left.Position - right.Position).Normalized() * ArrowLength * 0.6f;
        var tip = (Points[^1] - Points[^2]).Normalized() * ArrowLength;
        var head = left with { Uv = new(1, 0.5f) };
        pass.AddPolygon(
            [head with { Position = Points[^1] + wing }, head with { Position = Points[^1] + tip },
                head with { Position = Points[^1] - wing }],
            how, Points[0]);
    }

    private (Vertex Left, Vertex Right) Edge(int index, RenderPass pass)
    {
        var point = Points[index];
        var arriving = (point - Points[Math.Max(index - 1, 0)]).Normalized();
        var leaving = (Points[Math.Min(index + 1, Points.Count - 1)] - point).Normalized();
        var along = (arriving + leaving).Normalized();
        var mitre = 1 / MathF.Max(MathF.Max(Vector3.Dot(along, arriving), Vector3.Dot(along, leaving)), 1 / MitreLimit);

        var t = (float)index / (Points.Count - 1);
        var normal = IsFlat ? Vector3.UnitY : pass.Eye.Translation - point;
        var side = Vector3.Cross(along, normal).Normalized() * float.Lerp(StartWidth, EndWidth, t) / 2 * mitre;
        var color = Color.Lerp(StartColor, EndColor, t).ToVector();
        return (new(point + side, normal, new(t, 0), color), new(point - side, normal, new(t, 1), color));
    }
}
