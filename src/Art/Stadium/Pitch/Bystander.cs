/*
 * Adds one low-poly person to a scenery mesh that is being built. AddTo sets up a frame at the
 * person's place, with the ground at y = 0, and adds legs, body and arms inside it. It makes two
 * random draws in a fixed order, skin and then bob phase, so a seeded Random gives the same figure
 * at each build.
 */
namespace IronCup.Art.Stadium;

internal enum Gesture
{
    Standing,
    HandsOnHips,
    Cheering,
    Pointing,

    /// <summary>Both hands before the face, as for a camera.</summary>
    Aiming,
}

/// <summary>
/// Someone on the sidelines: a small, chunky figure that faces +z, built to be seen from across the field.
/// </summary>
internal sealed record Bystander(Finish Top, Finish Legs, Gesture Gesture)
{
    private const float ShoulderHeight = 1.42f;
    private const float HeadHeight = 1.82f;

    /// <summary>A substitute's helmet, which comes with shoulder pads.</summary>
    public Finish? Helmet { get; init; }

    /// <summary>A cap, or hair.</summary>
    public Finish Crown { get; init; } = Color.Hex("#38241C");

    public Finish? PomPoms { get; init; }

    /// <summary>
    /// Brings the feet forward to z = 0.5 and lowers body and arms by 0.2. The legs set their own
    /// heights, so the feet stay on the ground.
    /// </summary>
    public bool IsSeated { get; init; }

    public void AddTo(SceneryBuilder set, Vector3 place, float yaw, Random random)
    {
        var skin = random.OneOf(Scenery.Skins);
        // Speeds are in radians a second: a cheering hop cycles in about 2π / 8 = 0.8 s, the
        // slight sway of the others in about 2.5 s. The random phase keeps neighbours out of step.
        var (hop, speed) = Gesture == Gesture.Cheering ? (0.3f, 8) : (0.04f, 2.5f);
        set.Within(place, new(0, yaw, 0), () => set.Bobbing(hop, random.Between(0, MathF.Tau), speed, () =>
        {
            set.BothSides(() => AddLeg(set));
            set.Within(new(0, IsSeated ? -0.2f : 0, 0), default, () =>
            {
                AddBody(set, skin);
                AddArm(set, 1, skin);
                AddArm(set, -1, skin);
            });
        }));
    }

    /// <summary>
    /// Read by both the body and the arms, so that the arms stay joined when a helmet widens the
    /// shoulders.
    /// </summary>
    private float HalfShoulders => Helmet is null ? 0.36f : 0.52f;

    private void AddLeg(SceneryBuilder set)
    {
        var foot = new Vector3(0.2f, 0.08f, IsSeated ? 0.5f : 0);
        var knee = IsSeated ? foot with { Y = 0.62f } : new(0.18f, 0.45f, 0.03f);
        set.Wire([foot, knee, new(0.15f, IsSeated ? 0.68f : 0.9f, 0)], 0.14f, Legs, segments: 2, sides: 5);
        set.Ball(foot + new Vector3(0, 0, 0.08f), new(0.14f, 0.11f, 0.25f), Scenery.Night, sides: 5);
    }

    private void AddBody(SceneryBuilder set, Color skin)
    {
        set.Loft(default, sides: 7, roundness: 0.85f,
        [
            new(0.76f, 0.3f, 0.22f, Legs), new(0.95f, 0.3f, 0.23f, Top), new(ShoulderHeight, HalfShoulders, 0.28f, Top),
            new(1.62f, 0.1f, 0.1f, Top),
        ]);
        set.Sphere(new(0, HeadHeight, 0.04f), 0.25f, skin, sides: 7);
        set.BothSides(() => set.Box(new(0.09f, HeadHeight, 0.265f), new(0.05f, 0.07f, 0.02f), Scenery.Night));
        if (Helmet is { } helmet)
        {
            // Set back so that its front, at -0.07 + 0.33 = 0.26, stops short of the face at 0.04
            // + 0.25 = 0.29.
            set.Sphere(new(0, HeadHeight + 0.07f, -0.07f), 0.33f, helmet, sides: 8);
            set.Hoop(new(0, HeadHeight - 0.13f, 0.08f), 0.26f, 0.27f, 0.03f, Color.White, segments: 6);
        }
        else
        {
            set.Ball(new(0, HeadHeight + 0.12f, -0.01f), new(0.28f, 0.2f, 0.3f), Crown, sides: 7);
        }
    }

    private void AddArm(SceneryBuilder set, int side, Color skin)
    {
        // Offsets from the shoulder for the arm at +x; the mirror below flips them for the other.
        // Pointing raises the +x arm alone: at side -1 it falls to the last case, as HandsOnHips
        // does on both sides. That case spells out Vector3 to give the whole switch its type.
        var (elbow, hand) = (Gesture, side) switch
        {
            (Gesture.Cheering, _) => (new(0.22f, 0.28f, 0.05f), new(0.3f, 0.68f, 0.08f)),
            (Gesture.Aiming, _) => (new(0.08f, -0.1f, 0.3f), new(-0.18f, 0.28f, 0.45f)),
            (Gesture.Pointing, > 0) => (new(0.08f, 0.05f, 0.36f), new(0.05f, 0.2f, 0.72f)),
            (Gesture.Standing, _) => (new(0.1f, -0.32f, -0.02f), new(0.1f, -0.62f, 0.1f)),
            _ => (new Vector3(0.26f, -0.28f, -0.05f), new Vector3(-0.02f, -0.5f, 0.08f)),
        };
        var mirror = new Vector3(side, 1, 1);
        var shoulder = new Vector3(HalfShoulders - 0.06f, ShoulderHeight, 0) * mirror;
        (elbow, hand) = (shoulder + elbow * mirror, shoulder + hand * mirror);
        set.Rod(shoulder, elbow, 0.15f, 0.11f, Top, sides: 5);
        set.Rod(elbow, hand, 0.1f, 0.08f, skin, sides: 4);
        set.Sphere(hand, PomPoms is null ? 0.12f : 0.27f, PomPoms ?? skin, sides: PomPoms is null ? 5 : 7);
    }
}
