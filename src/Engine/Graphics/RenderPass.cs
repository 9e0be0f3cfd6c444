using System.Runtime.InteropServices;

namespace IronCup.Engine;

/// <summary>One use of a material.</summary>
public record struct DrawCall(Material Material, Mesh? Mesh)
{
    public Matrix4x4 Model { get; init; } = Matrix4x4.Identity;

    /// <summary>
    /// With a mesh, its stretch of the pass's bone rows; without, its stretch of the pass's vertices.
    /// </summary>
    public int First { get; init; }

    /// <inheritdoc cref="First"/>
    public int Count { get; set; }

    /// <summary>Stands in for the material's main texture.</summary>
    public Texture? Texture { get; init; }

    /// <summary>Its alpha, read at the vertices' <see cref="Vertex.Extra"/>, cuts the picture out.</summary>
    public Texture? Mask { get; init; }

    /// <summary>In pixels from the bottom left.</summary>
    public Rect? Scissor { get; init; }

    internal (int Order, float Depth, int Sequence) SortKey { get; init; }
}

/// <summary>Everything one viewpoint sees, in drawing order: all that a renderer needs to know of the scene.</summary>
public sealed class RenderPass
{
    /// <summary>From the world to clip space, with depth from −1 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>The viewpoint's own placement.</summary>
    public Matrix4x4 Eye { get; private set; }

    public Color Background { get; private set; }

    /// <summary>Game time, for shaders that move.</summary>
    public float Time { get; private set; }

    public List<DrawCall> Calls { get; } = [];

    /// <summary>Triangles made for this picture alone, three vertices each, in world space.</summary>
    public List<Vertex> Vertices { get; } = [];

    /// <summary>
    /// Three rows for each bone: a bind-space point's world x, y and z are its dot products with them.
    /// </summary>
    public List<Vector4> BoneRows { get; } = [];

    internal void Begin(in Matrix4x4 viewProjection, in Matrix4x4 eye, Color background)
    {
        (ViewProjection, Eye, Background, Time) = (viewProjection, eye, background, Engine.Time.Now);
        Calls.Clear();
        Vertices.Clear();
        BoneRows.Clear();
    }

    internal void CopyFrom(RenderPass source)
    {
        Begin(source.ViewProjection, source.Eye, source.Background);
        Calls.AddRange(source.Calls.Select(call => call with { Material = call.Material.Copy() }));
        Vertices.AddRange(source.Vertices);
        BoneRows.AddRange(source.BoneRows);
    }

    /// <param name="position">Where the thing is, for sorting by distance.</param>
    internal void Add(in DrawCall call, Vector3 position)
    {
        var distance = Vector3.DistanceSquared(position, Eye.Translation);
        var depth = call.Material.Blend == Blend.Opaque ? distance : -distance;
        Calls.Add(call with { SortKey = (call.Material.Order, depth, Calls.Count) });
    }

    /// <summary>Adds a convex polygon, extending the last call when that draws the same way.</summary>
    internal void AddPolygon(ReadOnlySpan<Vertex> corners, in DrawCall how, Vector3 position)
    {
        var first = Vertices.Count;
        for (var i = 2; i < corners.Length; i++)
            Vertices.AddRange(corners[0], corners[i - 1], corners[i]);

        var calls = CollectionsMarshal.AsSpan(Calls);
        if (calls is [.., { Mesh: null } last] && last.Material == how.Material && last.Texture == how.Texture
            && last.Mask == how.Mask && last.Scissor == how.Scissor)
        {
            calls[^1].Count += Vertices.Count - first;
        }
        else
        {
            Add(how with { First = first, Count = Vertices.Count - first }, position);
        }
    }

    /// <summary>
    /// Whether any of a box may be in view: it is not when it lies wholly beyond one side of the frustum.
    /// </summary>
    internal bool Sees(Vector3 center, Vector3 extent, in Matrix4x4 model)
    {
        var columns = Matrix4x4.Transpose(model * ViewProjection);
        for (var side = 0; side < 6; side++)
        {
            var plane = columns.GetRow(3) + columns.GetRow(side / 2) * (side % 2 == 0 ? 1 : -1);
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + plane.W + Vector3.Dot(Vector3.Abs(normal), extent) < 0)
                return false;
        }

        return true;
    }

    /// <summary>How much of the picture's height a length spans, seen square on at a place.</summary>
    internal float ShareOfHeight(Vector3 position, float length) =>
        length * Matrix4x4.Transpose(ViewProjection).GetRow(1).AsVector3().Length() / 2
        / Vector3.Distance(position, Eye.Translation);

    internal void Sort() => Calls.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
}
