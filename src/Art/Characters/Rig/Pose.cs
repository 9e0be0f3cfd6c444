namespace IronCup.Art.Characters;

/// <summary>An arm, told by where its wrist goes. Its x counts outwards, so one arm serves for either side.</summary>
/// <param name="Wrist">As if the player stood upright: it travels with the chest, unless the arm is planted.</param>
public readonly record struct Arm(Vector3 Wrist)
{
    /// <summary>The way the elbow points, as the chest sees it.</summary>
    public Vector3 Elbow { get; init; } = new(0.6f, -0.6f, -0.6f);

    /// <summary>From 0, an open hand, to 1, a fist.</summary>
    public float Grip { get; init; } = 1;

    /// <summary>In degrees; 90 turns the palm from inwards to downwards.</summary>
    public float Twist { get; init; }

    /// <summary>In degrees, towards the back of the hand.</summary>
    public float Bend { get; init; }

    /// <summary>At 1, <see cref="Wrist"/> is a place over the ground.</summary>
    public float Planting { get; init; }

    public static Arm Lerp(Arm a, Arm b, float t) => new(Vector3.Lerp(a.Wrist, b.Wrist, t))
    {
        Elbow = Vector3.Lerp(a.Elbow, b.Elbow, t),
        Grip = float.Lerp(a.Grip, b.Grip, t),
        Twist = float.Lerp(a.Twist, b.Twist, t),
        Bend = float.Lerp(a.Bend, b.Bend, t),
        Planting = float.Lerp(a.Planting, b.Planting, t),
    };

    public Arm ElbowTowards(float x, float y, float z) => this with { Elbow = new(x, y, z) };

    public Arm Open(float twist = 0, float bend = 0) => this with { Grip = 0.1f, Twist = twist, Bend = bend };

    public Arm OnBall() => this with { Grip = 0.35f };

    public Arm Planted() => this with { Planting = 1 };
}

/// <summary>A leg, told by where its foot goes. Its x counts outwards.</summary>
/// <param name="Lift">Of the lowest point of the shoe, so 0 stands on the ground at any pitch.</param>
/// <param name="Pitch">In degrees; positive raises the heel.</param>
/// <param name="Splay">How far toes and knee turn outwards, in degrees.</param>
public readonly record struct Leg(float X, float Z, float Lift = 0, float Pitch = 0, float Splay = 14)
{
    public static Leg Lerp(Leg a, Leg b, float t) => new(
        float.Lerp(a.X, b.X, t), float.Lerp(a.Z, b.Z, t), float.Lerp(a.Lift, b.Lift, t),
        float.Lerp(a.Pitch, b.Pitch, t), float.Lerp(a.Splay, b.Splay, t));
}

/// <summary>A whole player at one instant, in model units. Angles are Euler degrees, each against the ground.</summary>
/// <param name="Hips">The place of the pelvis.</param>
public readonly record struct Pose(Vector3 Hips)
{
    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }
    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Leg LeftLeg { get; init; }
    public Leg RightLeg { get; init; }

    /// <summary>Carries all of the above forwards.</summary>
    public float Travel { get; init; }

    /// <summary>Turns all of the above, in degrees.</summary>
    public float Spin { get; init; }

    public Pose Mirrored => this with
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = Pelvis * MirroredAngles,
        Chest = Chest * MirroredAngles,
        Head = Head * MirroredAngles,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftLeg = RightLeg,
        RightLeg = LeftLeg,
        Spin = -Spin,
    };

    private static Vector3 MirroredAngles => new(1, -1, -1);

    public static Pose Lerp(in Pose a, in Pose b, float t) => new(Vector3.Lerp(a.Hips, b.Hips, t))
    {
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftArm = Arm.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = Arm.Lerp(a.RightArm, b.RightArm, t),
        LeftLeg = Leg.Lerp(a.LeftLeg, b.LeftLeg, t),
        RightLeg = Leg.Lerp(a.RightLeg, b.RightLeg, t),
        Travel = float.Lerp(a.Travel, b.Travel, t),
        Spin = float.Lerp(a.Spin, b.Spin, t),
    };

    public Pose At(float y, float z = 0, float x = 0) => this with { Hips = new(x, y, z) };

    /// <summary>Positive is forwards.</summary>
    public Pose Leaning(float pelvis, float chest, float head) =>
        this with
        {
            Pelvis = Pelvis with { X = pelvis },
            Chest = Chest with { X = chest },
            Head = Head with { X = head }
        };

    /// <summary>Positive is to the player's right.</summary>
    public Pose Turned(float pelvis, float chest, float head) =>
        this with
        {
            Pelvis = Pelvis with { Y = pelvis },
            Chest = Chest with { Y = chest },
            Head = Head with { Y = head }
        };

    /// <summary>Positive is to the player's left.</summary>
    public Pose Tilted(float pelvis, float chest, float head) =>
        this with
        {
            Pelvis = Pelvis with { Z = pelvis },
            Chest = Chest with { Z = chest },
            Head = Head with { Z = head }
        };

    public Pose Arms(Arm left, Arm? right = null) => this with { LeftArm = left, RightArm = right ?? left };

    public Pose Legs(Leg left, Leg? right = null) => this with { LeftLeg = left, RightLeg = right ?? left };
}
