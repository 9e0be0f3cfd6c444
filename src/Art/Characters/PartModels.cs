namespace IronCup.Art.Characters;

/// <summary>
/// The costume parts as the game loads them. Each is a whole skeleton with an animator and the part's renderers, so
/// that it can be swapped alone; a dressed character has the animators of its parts follow one another.
/// </summary>
public static class PartModels
{
    public const string HelmetName = "player helmet";
    public const string TorsoName = "player torso";
    public const string LegsName = "player legs";
    public const string SkinName = "player skin";

    /// <summary>Both physiques share every clip; a woman's frame is only this much narrower.</summary>
    private const float FemaleWidth = 0.92f;

    private static readonly BonePose[] RestingPose = PoseSolver.Solve(Poses.Ready);

    /// <summary>A skeleton for a physique; the first node holds the others.</summary>
    internal static Node[] Bones(Physique physique, BonePose[] pose)
    {
        var bones = Skeleton.Build(pose);
        if (physique == Physique.Female)
            bones[0].LocalScale = new(FemaleWidth, 1, 1);
        return bones;
    }

    /// <summary>Puts a part on a skeleton, and returns the nodes of its renderers.</summary>
    /// <param name="hasCloseUp">The fine mesh takes over when the part is seen close.</param>
    internal static Node[] Dress(Node[] bones, Costume costume, BodyPart part, Physique physique, bool hasCloseUp = true)
    {
        if (part != BodyPart.Torso)
            return [Piece(part == BodyPart.Helmet ? HelmetName : LegsName, part, CharacterMaterials.Cloth)];

        foreach (var side in Enum.GetValues<Side>())
            Skeleton.BallAnchor(side).SetParent(bones[Skeleton.IndexOf(Bone.Hand, side)]);
        return [Piece(TorsoName, part, CharacterMaterials.Cloth), Piece(SkinName, null, CharacterMaterials.Plain)];

        Node Piece(string name, BodyPart? shown, Material material) => new Node(name).With(
            new SkinnedMeshRenderer(
                costume.MeshOf(shown, physique, isFine: false), material, bones, Skeleton.InverseBindPoses)
            {
                CloseUpMesh = hasCloseUp ? costume.MeshOf(shown, physique, isFine: true) : null,
            });
    }

    /// <summary>Reads an asset's path of the form "Knight_Torso/variant".</summary>
    internal static (Costume Costume, BodyPart Part, string Variant)? Parse(string path) =>
        path.Split('_', '/') is [var set, var partName, var variant]
        && Costume.Find(set) is { } costume
        && Enum.TryParse(partName, out BodyPart part)
            ? (costume, part, variant)
            : null;

    /// <param name="path">Such as "Knight_Torso/Female".</param>
    [AssetFolder("Costumes/Models/")]
    private static Template? Model(string path) =>
        Parse(path) is var (costume, part, variant) && Enum.TryParse(variant, out Physique physique)
            ? new Template(costume.Name, () => Build(costume, part, physique))
            : null;

    /// <param name="path">Such as "Knight_Torso/Belcourt". One texture serves all of a club's pieces.</param>
    [AssetFolder("Costumes/Textures/")]
    private static Texture? Colors(string path) => Kit.Find(Path.GetFileName(path))?.Colors;

    [AssetFolder("Costumes/Numbers/")]
    private static Texture? Digits(string club) => Kit.Find(club)?.Digits;

    private static Node Build(Costume costume, BodyPart part, Physique physique)
    {
        var bones = Bones(physique, RestingPose);
        return new Node(costume.Name, bones[0]).Holding(Dress(bones, costume, part, physique)).With(new Animator());
    }
}
