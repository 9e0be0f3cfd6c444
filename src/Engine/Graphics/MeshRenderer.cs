/*
 * Queues one draw call for each material of a mesh, unless its node's scale is zero or its box is
 * out of view.
 */
namespace IronCup.Engine;

public sealed class MeshRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    internal override void Submit(RenderPass pass)
    {
        if (Node.WorldScale == Vector3.Zero || !pass.Sees(Mesh.Center, Mesh.Extent, Node.WorldMatrix))
            return;
        foreach (var each in Materials)
            pass.Add(new DrawCall(each, Mesh) { Model = Node.WorldMatrix }, Node.ToWorld(Mesh.Center));
    }
}
