namespace IronCup.Engine;

/// <summary>
/// A mesh that follows bones. Its shader finds them in "uBones"; see <see cref="RenderPass.BoneRows"/>.
/// </summary>
/// <param name="inverseBindPoses">
/// For each bone, from the mesh's space to the bone's as it stood when the mesh was made.
/// </param>
public sealed class SkinnedMeshRenderer(Mesh mesh, Material material, Node[] bones, Matrix4x4[] inverseBindPoses)
    : Renderer(material)
{
    /// <summary>The share of the picture's height that <see cref="Reach"/> must span for a close-up.</summary>
    private const float CloseUpShare = 0.6f;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>A finer mesh that stands in while it is seen large.</summary>
    public Mesh? CloseUpMesh { get; init; }

    /// <summary>How far from the first bone the mesh can get in any pose, in that bone's units.</summary>
    public float Reach { get; init; } = 3;

    public IReadOnlyList<Node> Bones => bones;

    internal override void Submit(RenderPass pass)
    {
        if (!pass.Sees(Vector3.Zero, new Vector3(Reach), bones[0].WorldMatrix))
            return;

        var first = pass.BoneRows.Count;
        for (var i = 0; i < bones.Length; i++)
        {
            var columns = Matrix4x4.Transpose(inverseBindPoses[i] * bones[i].WorldMatrix);
            pass.BoneRows.AddRange(columns.GetRow(0), columns.GetRow(1), columns.GetRow(2));
        }

        var isClose = pass.ShareOfHeight(bones[0].Position, Reach * bones[0].WorldScale.Y) > CloseUpShare;
        var shown = isClose ? CloseUpMesh ?? Mesh : Mesh;
        foreach (var each in Materials)
        {
            pass.Add(new DrawCall(each, shown) { Model = Node.WorldMatrix, First = first, Count = bones.Length * 3 },
                Node.Position);
        }
    }
}
