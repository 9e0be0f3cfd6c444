using IronCup.Art.Geometry;

namespace IronCup.Art.Characters;

public enum Physique
{
    Male,
    Female,
}

/// <summary>
/// Builds the meshes that the character shader draws. Shapes are modelled on the upright <see cref="Skeleton"/> and
/// follow the bone last named; paired bones are modelled on the right and mirrored with <c>BothSides</c>.
/// </summary>
/// <param name="isFine">For menus and close-ups. On the field a whole player has a few thousand triangles.</param>
public sealed class Tailor(Physique physique, bool isFine) : MeshBuilder<Paint>(isFine ? FineDetail : FieldDetail)
{
    private const float FineDetail = 1.8f;
    private const float FieldDetail = 0.7f;

    private static readonly Vector3 HeadCenter = new(0, 2.29f, 0.06f);
    private static readonly Paint OutlinePaint = Paint.White with { Finish = Finish.Outline };

    /// <summary>Head, chest and shoulders, which shade what lies close to them.</summary>
    private static readonly (Vector3 Center, float Radius)[] Bulk =
        [(HeadCenter, 0.38f), (new(0, 1.62f, 0), 0.37f), (new(0.56f, 1.84f, 0), 0.24f), (new(-0.56f, 1.84f, 0), 0.24f)];

    private (Bone Upper, Bone Lower, float Top, float Bottom) _binding;
    private bool _isOutlined = true;

    public bool IsFine => isFine;

    public bool IsFemale => physique == Physique.Female;

    /// <summary>A factor on the thickness of limbs.</summary>
    public float Girth => IsFemale ? 0.84f : 1;

    public static Mesh Make(string name, Physique physique, bool isFine, Action<Tailor> cut) => new(name, () =>
    {
        var tailor = new Tailor(physique, isFine);
        cut(tailor);
        return tailor.Build();
    });

    public void On(Bone bone) => _binding = (bone, bone, 0, 0);

    /// <summary>Follows one bone above a height and another below a lower one, bending in between.</summary>
    public void Across(Bone upper, Bone lower, float top, float bottom) => _binding = (upper, lower, top, bottom);

    /// <summary>Adds shapes to the head, measured from its middle.</summary>
    public void OnHead(Action build)
    {
        On(Bone.Head);
        Within(HeadCenter, default, build);
    }

    /// <summary>Adds shapes without an outline: markings, and whatever never shows against the background.</summary>
    public void Inlay(Action build)
    {
        var wasOutlined = _isOutlined;
        _isOutlined = false;
        build();
        _isOutlined = wasOutlined;
    }

    /// <summary>Adds markings that are too small to be seen on the field.</summary>
    public void FineInlay(Action build)
    {
        if (isFine)
            Inlay(build);
    }

    /// <summary>Adds only the outline of shapes that another mesh draws.</summary>
    public void Silhouette(Action<Paint> build) => build(OutlinePaint);

    /// <summary>A sheet that is seen from both sides.</summary>
    public void Cloth(SurfacePoint at, int columns, int rows, Paint front, Paint back)
    {
        Inlay(() => Surface(at, columns, rows, front));
        Inlay(() => Surface((u, v) => at(1 - u, v), columns, rows, back));
    }

    /// <summary>The outline is the same surface inside out, which the shader swells a little.</summary>
    public override void Surface(SurfacePoint at, float[] us, float[] vs, Func<float, float, Paint> paint)
    {
        if (paint(us[0], vs[0]) != OutlinePaint)
            base.Surface(at, us, vs, paint);
        if (_isOutlined)
            AddGrid(at, us, vs, (_, _) => OutlinePaint, isInsideOut: true);
    }

    protected override Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, Paint paint)
    {
        var side = IsMirrored ? Side.Left : Side.Right;
        var (upper, lower, top, bottom) = _binding;
        var skinning = new Vector4(
            Skeleton.IndexOf(upper, side), Skeleton.IndexOf(lower, side), Spline.SmoothStep(top, bottom, position.Y),
            (int)paint.Swatch);
        var color = paint.Tint.WithAlpha(Openness(position, normal));
        return new Vertex(position, normal, new(paint.Gloss, (int)paint.Finish), color.ToVector(), skinning);
    }

    /// <summary>The share of the sky that the body leaves to a point.</summary>
    private static float Openness(Vector3 position, Vector3 normal)
    {
        var open = 1f;
        foreach (var (center, radius) in Bulk)
        {
            var way = center - position;
            open *= 1 - 0.7f * Maths.Clamp01(Vector3.Dot(normal, way.Normalized()))
                * MathF.Min(1, radius * radius / way.LengthSquared());
        }

        return open;
    }
}
