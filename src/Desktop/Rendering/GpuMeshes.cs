/*
 * Uploads each lasting mesh once, at its first drawing, and sends short-lived triangles through
 * one reused buffer. Stream has to run before DrawStreamed, whose range counts vertices in the
 * span streamed last. Both routes build their vertex arrays in CreateArray and so share one
 * layout.
 */
namespace IronCup.Desktop;

/// <summary>
/// The meshes on the graphics card, and one buffer for the triangles that are made anew for each picture.
/// </summary>
internal sealed unsafe class GpuMeshes
{
    private const int FloatType = 0x1406;

    /// <summary>The floats in each of <see cref="Vertex"/>'s members.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 2, 4, 4];

    private readonly Dictionary<Mesh, uint> _arrays = [];
    private (uint Array, uint Buffer, int Capacity) _stream;

    public bool Holds(Mesh mesh) => _arrays.ContainsKey(mesh);

    public void Draw(Mesh mesh)
    {
        if (!_arrays.TryGetValue(mesh, out var array))
        {
            fixed (Vertex* vertices = mesh.Vertices)
                _arrays[mesh] = array = CreateArray(vertices, mesh.Vertices.Length).Array;
            // OpenGL records the index buffer in the bound vertex array, so this must follow
            // CreateArray, which leaves the new array bound.
            fixed (ushort* indices = mesh.Indices)
                _ = Gl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }

        Gl.EnableVertexArray(array);
        Gl.DrawVertexArrayElements(0, mesh.Indices.Length, null);
    }

    public void Stream(ReadOnlySpan<Vertex> vertices)
    {
        if (vertices.IsEmpty)
            return;
        if (vertices.Length > _stream.Capacity)
        {
            if (_stream.Capacity > 0)
            {
                Gl.UnloadVertexArray(_stream.Array);
                Gl.UnloadVertexBuffer(_stream.Buffer);
            }

            // Doubling spares a new buffer at each small growth: 300 vertices make room for 600,
            // so a later 500 only overwrite it.
            _stream = CreateArray(null, vertices.Length * 2);
        }

        fixed (Vertex* first = vertices)
            Gl.UpdateVertexBuffer(_stream.Buffer, first, vertices.Length * sizeof(Vertex), 0);
    }

    public void DrawStreamed(int first, int count)
    {
        Gl.EnableVertexArray(_stream.Array);
        Gl.DrawVertexArray(first, count);
    }

    private static (uint Array, uint Buffer, int Capacity) CreateArray(Vertex* vertices, int count)
    {
        var array = Gl.LoadVertexArray();
        Gl.EnableVertexArray(array);
        // Without vertices the buffer is only reserved, and marked dynamic because Stream rewrites
        // it.
        var buffer = Gl.LoadVertexBuffer(vertices, count * sizeof(Vertex), vertices is null);
        var offset = 0;
        for (var location = 0; location < AttributeSizes.Length; location++)
        {
            Gl.SetVertexAttribute((uint)location, AttributeSizes[location], FloatType, false, sizeof(Vertex), offset);
            Gl.EnableVertexAttribute((uint)location);
            // The members start at bytes 0, 12, 24, 32 and 48, so Vertex must keep this order
            // without gaps.
            offset += AttributeSizes[location] * sizeof(float);
        }

        return (array, buffer, count);
    }
}
