using System.Runtime.InteropServices;

namespace IronCup.Engine;

/// <summary>What a shader receives at the attribute locations 0 to 4, in this order.</summary>
/// <param name="Extra">Free for the shader; a skinned mesh keeps its bone indices and their blend here.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Color, Vector4 Extra = default);

/// <summary>
/// Triangles that never change, shared by every renderer that shows them. The front of a triangle (a, b, c) is the
/// side that (b − a) × (c − a) points to.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> _geometry;

    /// <param name="build">
    /// Called when the mesh is first drawn, so that a host without a window never pays for it.
    /// </param>
    public Mesh(string name, Func<(Vertex[] Vertices, ushort[] Indices)> build)
    {
        Name = name;
        _geometry = new(() =>
        {
            var (vertices, indices) = build();
            return vertices.Length <= ushort.MaxValue + 1
                ? Measure(vertices, indices)
                : throw new InvalidOperationException($"The mesh \"{name}\" has too many vertices for 16-bit indices.");
        });
    }

    /// <summary>A unit square in the xy plane that faces −z, and so a camera looking along +z.</summary>
    public static Mesh Quad { get; } = new("Quad", static () => (
        [.. new Vector2[] { new(0, 0), new(1, 0), new(1, 1), new(0, 1) }.Select(
            uv => new Vertex(new(uv.X - 0.5f, 0.5f - uv.Y, 0), -Vector3.UnitZ, uv, Vector4.One))],
        [0, 1, 2, 0, 2, 3]));

    public string Name { get; }

    public Vertex[] Vertices => _geometry.Value.Vertices;

    public ushort[] Indices => _geometry.Value.Indices;

    internal Vector3 Center => _geometry.Value.Center;

    internal Vector3 Extent => _geometry.Value.Extent;

    /// <summary>Builds it now. Any thread may call this, ahead of the first drawing.</summary>
    public void Prepare() => _ = _geometry.Value;

    private static Geometry Measure(Vertex[] vertices, ushort[] indices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Geometry(vertices, indices, (min + max) / 2, (max - min) / 2);
    }

    private sealed record Geometry(Vertex[] Vertices, ushort[] Indices, Vector3 Center, Vector3 Extent);
}
