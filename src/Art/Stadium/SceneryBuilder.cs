using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>What a piece of scenery is painted with.</summary>
internal readonly record struct Finish(Color Color, Dye Dye = Dye.None)
{
    /// <summary>The colour that a quad shades to at its lower edge.</summary>
    public Color? Foot { get; init; }

    /// <summary>Shown at full brightness, whichever way it faces.</summary>
    public bool Glows { get; init; }

    /// <summary>How far a surface ripples at its far end, like a flag.</summary>
    public float Ripple { get; init; }

    public static implicit operator Finish(Color color) => new(color);

    public static implicit operator Finish(Dye dye) => new(Color.White, dye);

    public static Finish Shaded(Color top, Color foot) => new(top) { Foot = foot };

    public static Finish Lit(Color color) => new(color) { Glows = true };
}

/// <summary>Builds meshes for the "Scenery" shader, with the light baked in.</summary>
internal sealed class SceneryBuilder : MeshBuilder<Finish>
{
    public const string Shader = "Scenery";

    private const float RippleSpeed = 6;

    private static readonly Vector3 Sun = Vector3.Normalize(new(0.5f, 0.75f, -0.45f));
    private static readonly Color Shade = new(0.6f, 0.62f, 0.82f);
    private static readonly Color Sunlit = new(1.1f, 1.06f, 1);

    private Vector3 _bob;

    public static Mesh Mesh(string name, Action<SceneryBuilder> build) => new(name, () =>
    {
        var builder = new SceneryBuilder();
        build(builder);
        return builder.Build();
    });

    /// <summary>Adds shapes that rise and fall together.</summary>
    /// <param name="speed">In radians a second.</param>
    public void Bobbing(float height, float phase, float speed, Action build)
    {
        _bob = new(height, phase, speed);
        build();
        _bob = default;
    }

    /// <summary>A surface that shows from both sides.</summary>
    public void Sheet(SurfacePoint at, int columns, int rows, Func<float, float, Finish> finish)
    {
        AddGrid(at, Spline.Steps(columns), Spline.Steps(rows), finish, isInsideOut: false);
        AddGrid(at, Spline.Steps(columns), Spline.Steps(rows), finish, isInsideOut: true);
    }

    protected override Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, Finish paint)
    {
        var color = Color.Lerp(paint.Color, paint.Foot ?? paint.Color, uv.Y);
        if (!paint.Glows)
            color *= Color.Lerp(Shade, Sunlit, Spline.SmoothStep(-0.8f, 0.8f, Vector3.Dot(normal, Sun)));
        var motion = paint.Ripple > 0 ? new(paint.Ripple * uv.X, position.Z - uv.X * 5, RippleSpeed) : _bob;
        return new(position, normal, uv, color.ToVector(), new((float)paint.Dye, motion.X, motion.Y, motion.Z));
    }
}
