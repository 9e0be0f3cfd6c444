namespace IronCup.Art.Characters;

/// <summary>A player's shadow: soft blobs that follow his bones and lie at the height of the renderer's node.</summary>
public static class BoneShadow
{
    /// <summary>Each lies this far above its bone's joint in model units, and has a radius in yards.</summary>
    private static readonly (Bone Bone, float Above, float Radius)[] Blobs =
    [
        (Bone.Pelvis, -0.1f, 0.5f),
        (Bone.Chest, 0.45f, 0.66f),
        (Bone.Head, 0.35f, 0.46f),
        (Bone.Forearm, -0.3f, 0.3f),
        (Bone.Calf, 0, 0.3f),
        (Bone.Foot, -0.1f, 0.32f),
    ];

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly Mesh Mesh = new("Bone shadow", Build);

    /// <summary>Before other blended things, so that rings and effects lie over it.</summary>
    private static readonly Material Material = new("BoneShadow", Blend.Alpha) { Order = Material.BlendedOrder - 1 };

    /// <summary>Makes the shadows' mesh now, on any thread.</summary>
    public static void Prepare() => Mesh.Prepare();

    /// <summary>The shadow of the skeleton that a part's renderer follows.</summary>
    public static SkinnedMeshRenderer Of(SkinnedMeshRenderer body) =>
        new(Mesh, Material, [.. body.Bones], Skeleton.InverseBindPoses);

    private static (Vertex[], ushort[]) Build()
    {
        Vertex[] vertices =
        [
            .. from each in Skeleton.Bones
               join blob in Blobs on each.Bone equals blob.Bone
               from corner in Corners
               select new Vertex(
                   Skeleton.Joint(each.Bone, each.Side) + Vector3.UnitY * blob.Above, Vector3.UnitY, corner,
                       Vector4.One,
                   new(Skeleton.IndexOf(each.Bone, each.Side), blob.Radius, 0, 0)),
        ];
        var quads = Enumerable.Range(0, vertices.Length / Corners.Length);
        return (vertices,
            [.. quads.SelectMany(quad => Mesh.Quad.Indices.Select(index => (ushort)(quad * Corners.Length + index)))]);
    }
}
