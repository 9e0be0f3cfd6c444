namespace IronCup.Art.Geometry;

/// <summary>A point of a surface. Its front is the side from which u runs to the left when v runs up.</summary>
public delegate Vector3 SurfacePoint(float u, float v);

/// <summary>Builds a mesh from parametric surfaces, with normals found by differences.</summary>
/// <typeparam name="TPaint">What a surface is painted with; a subclass turns it into vertices.</typeparam>
/// <param name="detail">A factor on the number of sides and segments of every rounded shape.</param>
public abstract partial class MeshBuilder<TPaint>(float detail = 1)
{
    private const float Nudge = 0.003f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;

    public float Detail => detail;

    /// <summary>Whether the shapes now being added are mirror images.</summary>
    protected bool IsMirrored { get; private set; }

    /// <summary>Adds shapes in a space of their own.</summary>
    public void Within(Matrix4x4 placement, Action build)
    {
        var outer = (_placement, IsMirrored);
        _placement = placement * _placement;
        IsMirrored = _placement.GetDeterminant() < 0;
        build();
        (_placement, IsMirrored) = outer;
    }

    /// <param name="turn">Euler angles in degrees.</param>
    public void Within(Vector3 origin, Vector3 turn, Action build) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn)) with { Translation = origin }, build);

    /// <summary>Adds shapes twice: as they are, and mirrored in x.</summary>
    public void BothSides(Action build)
    {
        build();
        Mirrored(build);
    }

    public void Mirrored(Action build) => Within(Matrix4x4.CreateScale(-1, 1, 1), build);

    /// <summary>A grid of cells over a surface. Each cell has one paint, so colours meet in sharp edges.</summary>
    public virtual void Surface(SurfacePoint at, float[] us, float[] vs, Func<float, float, TPaint> paint) =>
        AddGrid(at, us, vs, paint, isInsideOut: false);

    /// <summary>A flat face. Seen from its front, the corners run clockwise from the top left.</summary>
    /// <param name="texture">The left, top, right and bottom that it shows of a texture; all of it by default.</param>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, TPaint paint, Vector4? texture = null)
    {
        var uv = texture ?? new Vector4(0, 0, 1, 1);
        var normal = Vector3.Cross(c - a, d - b);
        var first = AddVertex(a, normal, new(uv.X, uv.Y), paint);
        AddVertex(b, normal, new(uv.Z, uv.Y), paint);
        AddVertex(c, normal, new(uv.Z, uv.W), paint);
        AddVertex(d, normal, new(uv.X, uv.W), paint);
        AddTriangle(first, first + 1, first + 2, IsMirrored);
        AddTriangle(first, first + 2, first + 3, IsMirrored);
    }

    /// <summary>What a <see cref="Mesh"/> is made from.</summary>
    public (Vertex[] Vertices, ushort[] Indices) Build() => ([.. _vertices], [.. _indices]);

    /// <param name="uv">A surface's own parameters, or a quad's texture coordinates.</param>
    protected abstract Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, TPaint paint);

    /// <param name="isInsideOut">Show the back of the surface, while its normals still point out of the front.</param>
    protected void AddGrid(SurfacePoint at, float[] us, float[] vs, Func<float, float, TPaint> paint, bool isInsideOut)
    {
        Dictionary<(int, int, TPaint), int> corners = [];
        for (var j = 0; j < vs.Length - 1; j++)
        {
            for (var i = 0; i < us.Length - 1; i++)
            {
                var cell = paint((us[i] + us[i + 1]) / 2, (vs[j] + vs[j + 1]) / 2);
                var (a, c) = (Corner(i, j, cell), Corner(i + 1, j + 1, cell));
                AddTriangle(a, Corner(i + 1, j, cell), c, IsMirrored != isInsideOut);
                AddTriangle(a, c, Corner(i, j + 1, cell), IsMirrored != isInsideOut);
            }
        }

        int Corner(int i, int j, TPaint cell)
        {
            if (corners.TryGetValue((i, j, cell), out var index))
                return index;

            // A pole has no width to take a normal from, so look a little way inside it.
            var (u, v) = (us[i], Math.Clamp(vs[j], vs[0] + Nudge * 2, vs[^1] - Nudge * 2));
            var normal = Vector3.Cross(at(u + Nudge, v) - at(u - Nudge, v), at(u, v + Nudge) - at(u, v - Nudge));
            return corners[(i, j, cell)] = AddVertex(at(u, vs[j]), normal, new(u, vs[j]), cell);
        }
    }

    private int AddVertex(Vector3 position, Vector3 normal, Vector2 uv, TPaint paint)
    {
        Matrix4x4.Invert(_placement, out var inverse);
        normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse));
        normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        _vertices.Add(MakeVertex(Vector3.Transform(position, _placement), normal, uv, paint));
        return _vertices.Count - 1;
    }

    private void AddTriangle(int a, int b, int c, bool isFlipped)
    {
        var origin = _vertices[a].Position;
        var hasArea = Vector3.Cross(_vertices[b].Position - origin, _vertices[c].Position - origin).Length() > 1e-7f;
        if (hasArea)
            _indices.AddRange((ushort)a, (ushort)(isFlipped ? c : b), (ushort)(isFlipped ? b : c));
    }
}

/// <summary>A builder for plainly coloured meshes.</summary>
/// <param name="light">A factor on the colour for each normal, which bakes the lighting in.</param>
public sealed class ColorMeshBuilder(float detail = 1, Func<Vector3, Color>? light = null) : MeshBuilder<Color>(detail)
{
    protected override Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, Color paint) =>
        new(position, normal, uv, (paint * (light?.Invoke(normal) ?? Color.White)).ToVector());
}
