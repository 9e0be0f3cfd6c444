namespace IronCup.Art.Characters;

/// <summary>The joints of a player. Those from <see cref="Clavicle"/> on come in pairs.</summary>
public enum Bone
{
    Root,
    Pelvis,
    Chest,
    Head,
    Clavicle,
    UpperArm,
    Forearm,
    Hand,
    Fingers,
    Thigh,
    Calf,
    Foot,
}

/// <summary>A player's own side; the value is the sign of x there.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// The one skeleton that every costume part is bound to: upright, facing +z, arms hanging with the palms inwards.
/// Shapes and poses are measured in model units, in which a player is 2.7 tall.
/// </summary>
public static class Skeleton
{
    public const float YardsPerUnit = 0.8f;

    public const float ShoulderX = 0.57f;
    public const float ShoulderY = 1.76f;
    public const float ElbowY = 1.29f;
    public const float WristY = 0.86f;
    public const float KnuckleY = 0.66f;
    public const float HipX = 0.2f;
    public const float HipY = 1.05f;
    public const float KneeY = 0.58f;
    public const float AnkleY = 0.16f;

    public const string RootName = "Bip001";
    public const string LeftBallAnchor = "anchor left ball";
    public const string RightBallAnchor = "anchor right ball";

    private const int PairedBones = Bone.Foot - Bone.Clavicle + 1;

    private static readonly (string Name, Bone Parent, Vector3 Joint)[] Table =
    [
        ("", Bone.Root, Vector3.Zero),
        ("Pelvis", Bone.Root, new(0, 1.08f, 0)),
        ("Spine1", Bone.Pelvis, new(0, 1.24f, 0)),
        ("Head", Bone.Chest, new(0, 1.98f, 0.03f)),
        ("Clavicle", Bone.Chest, new(ShoulderX, ShoulderY, 0)),
        ("UpperArm", Bone.Chest, new(ShoulderX, ShoulderY, 0)),
        ("Forearm", Bone.UpperArm, new(ShoulderX, ElbowY, 0)),
        ("Hand", Bone.Forearm, new(ShoulderX, WristY, 0)),
        ("Fingers", Bone.Hand, new(ShoulderX, KnuckleY, 0)),
        ("Thigh", Bone.Pelvis, new(HipX, HipY, 0)),
        ("Calf", Bone.Thigh, new(HipX, KneeY, 0)),
        ("Foot", Bone.Calf, new(HipX, AnkleY, 0)),
    ];

    /// <summary>Every bone in the order of poses and shaders: a parent always comes before its children.</summary>
    public static (Bone Bone, Side Side)[] Bones { get; } =
    [
        .. Enum.GetValues<Bone>().Select(bone => (bone, Side.Right)),
        .. Enum.GetValues<Bone>().Where(IsPaired).Select(bone => (bone, Side.Left)),
    ];

    public static string[] Names { get; } = Array.ConvertAll(Bones, each => NameOf(each.Bone, each.Side));

    /// <summary>They also bring model units to yards.</summary>
    public static Matrix4x4[] InverseBindPoses { get; } = Array.ConvertAll(Bones, each =>
        Matrix4x4.CreateTranslation(-Joint(each.Bone, each.Side)) * Matrix4x4.CreateScale(YardsPerUnit));

    public static int IndexOf(Bone bone, Side side = Side.Right) =>
        (int)bone + (side == Side.Left && IsPaired(bone) ? PairedBones : 0);

    public static Bone ParentOf(Bone bone) => Table[(int)bone].Parent;

    /// <summary>Where a bone turns, in the pose that meshes are modelled in.</summary>
    public static Vector3 Joint(Bone bone, Side side = Side.Right) =>
        Table[(int)bone].Joint * new Vector3((int)side, 1, 1);

    /// <summary>Makes the bones' nodes in a pose. The first holds all the others.</summary>
    public static Node[] Build(ReadOnlySpan<BonePose> pose)
    {
        var nodes = new Node[Bones.Length];
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i] = new Node(Names[i]) { LocalPosition = pose[i].Position, LocalRotation = pose[i].Rotation };
            if (i > 0)
                nodes[i].SetParent(nodes[IndexOf(ParentOf(Bones[i].Bone), Bones[i].Side)]);
        }

        return nodes;
    }

    /// <summary>Where a ball sits against a palm, its long axis along +z.</summary>
    public static Node BallAnchor(Side side) => new(side == Side.Left ? LeftBallAnchor : RightBallAnchor)
    {
        LocalPosition = new Vector3(-0.2f * (int)side, -0.17f, 0.02f) * YardsPerUnit,

        // The left hand carries and throws; the right only holds for a kick, which tips the ball up from here.
        LocalRotation = Rotations.Euler(side == Side.Left ? 50 : 0, 0, 0),
    };

    private static bool IsPaired(Bone bone) => bone >= Bone.Clavicle;

    private static string NameOf(Bone bone, Side side) =>
        bone == Bone.Root ? RootName
        : IsPaired(bone) ? $"{RootName} {(side == Side.Left ? 'L' : 'R')} {Table[(int)bone].Name}"
        : $"{RootName} {Table[(int)bone].Name}";
}
