/*
 * Composes the poses of play from a hip position, body angles, arms and legs, all in model units
 * with z forwards. Some poses start from another one and override parts of it; whatever they leave
 * alone, feet and spin included, follows the base. An arm's wrist is given as if the player stood
 * upright and is carried along by the chest, unless Planted fixes it over the ground. Each pose
 * must get its arms and legs, directly or from its base, since unset ones are all zeros and lack
 * the defaults for elbow, grip and splay.
 */
namespace IronCup.Art.Characters;

/// <summary>The key poses of play. The ball is carried and thrown with the left hand.</summary>
public static partial class Poses
{
    /// <summary>
    /// Sets no angles, so pelvis, chest and head stay upright. Reaching and Gathering take their
    /// hips and feet from here.
    /// </summary>
    public static Pose Standing => Hips(1.05f).Arms(Hand(0.76f, 0.94f, 0.12f)).Legs(new(0.3f, 0));

    public static Pose Ready => Hips(0.9f, -0.08f).Leaning(16, 24, 2)
        .Arms(Hand(0.74f, 1.32f, 0.52f) with { Grip = 0.6f })
        .Legs(new(0.42f, -0.1f, Splay: 18), new(0.42f, 0.04f, Splay: 18));

    /// <summary>A passer on his toes, side on, with the ball at his chest.</summary>
    public static Pose Pocket => Hips(0.99f).Leaning(4, 5, 0).Turned(-28, -34, -4)
        .Arms(Hand(0.4f, 1.58f, 0.54f).OnBall(), Hand(0.26f, 1.52f, 0.56f).OnBall())
        .Legs(new(0.3f, -0.3f, Pitch: 12, Splay: 25), new(0.26f, 0.32f));

    /// <summary>
    /// Both hands are planted: with the chest leaning 62 degrees, a wrist that travelled with it
    /// would not stay at a height of 0.3 over the ground.
    /// </summary>
    public static Pose ThreePoint => Hips(0.86f, -0.32f).Leaning(50, 62, 6)
        .Arms(Hand(0.68f, 0.74f, 0.26f).Planted().ElbowTowards(1, 0, -0.6f), Hand(0.52f, 0.3f, 0.46f).Planted())
        .Legs(new(0.46f, -0.1f), new(0.44f, -0.68f, Pitch: 35));

    public static Pose OverBall => Hips(0.8f, -0.32f).Leaning(52, 68, 8)
        .Arms(Hand(0.26f, 0.4f, 0.56f).Planted().OnBall(), Hand(0.7f, 0.7f, 0.2f).Planted().ElbowTowards(1, 0, -0.6f))
        .Legs(new(0.54f, -0.3f, Splay: 24));

    /// <summary>
    /// Only the left arm is replaced; the right arm and the legs stay those of OverBall. The hand
    /// goes from z 0.56 to -0.12, back between the feet, and opens to let go of the ball.
    /// </summary>
    public static Pose Snapping => OverBall.At(0.88f, -0.26f).Leaning(58, 80, 30) with
    {
        LeftArm = Hand(0.1f, 0.45f, -0.12f).Planted().Open(),
    };

    public static Pose CallingForBall => Hips(0.95f, -0.06f).Leaning(12, 18, 0)
        .Arms(Hand(0.36f, 1.52f, 0.68f).Open(twist: 30, bend: 35)).Legs(new(0.38f, -0.06f), new(0.38f, 0.04f));

    public static Pose HandsOnKnees => Hips(0.88f, -0.22f).Leaning(30, 44, 2)
        .Arms(Hand(0.52f, 0.86f, 0.24f).Planted().Open(twist: 40).ElbowTowards(1, 0, -0.5f)).Legs(new(0.42f, -0.08f));

    /// <summary>A receiver on his mark, looking left along the line.</summary>
    public static Pose SplitStance => Hips(0.93f, -0.04f).Leaning(22, 34, 4).Turned(-6, -14, -58)
        .Arms(Hand(0.74f, 1.14f, 0.1f), Hand(0.58f, 1.42f, 0.58f))
        .Legs(new(0.24f, 0.24f, Splay: 6), new(0.26f, -0.6f, Pitch: 42, Splay: 6));

    /// <summary>The holder kneels side on, so that he stands the ball in the kicker's path, to his left.</summary>
    public static Pose Kneeling => (Hips(0.64f, -0.08f) with { Spin = -65 }).Leaning(6, 14, 0).Turned(0, 32, 62)
        .Arms(Hand(0.34f, 1.56f, 0.74f).Open(twist: 30, bend: 40))
        .Legs(new(0.36f, 0.36f), new(0.24f, -0.5f, Pitch: 85, Splay: 4));

    /// <summary>
    /// At and the later calls leave Spin alone, so the holder keeps the -65 degrees of Kneeling as
    /// well as its legs.
    /// </summary>
    public static Pose HoldingForKick => Kneeling.At(0.62f, -0.14f).Leaning(14, 32, 16).Turned(0, -18, 10)
        .Arms(Hand(0.92f, 1.26f, -0.2f).ElbowTowards(0.5f, 0.4f, -1),
            Hand(0.36f, 0.56f, 0.76f).ElbowTowards(0.1f, -1, -0.6f).Planted().OnBall());

    /// <summary>Hips well back, so that two players locked together meet at the hands.</summary>
    public static Pose Blocking => Hips(0.88f, -0.46f).Leaning(24, 28, 4)
        .Arms(Hand(0.42f, 1.42f, 0.56f).Planted().Open(twist: 60, bend: 55).ElbowTowards(1, -0.8f, -0.2f))
        .Legs(new(0.4f, -0.92f, Pitch: 38), new(0.42f, -0.26f));

    /// <summary>
    /// Compared with Blocking, the hips come forward by 0.48 and the planted hands by 0.74, so the
    /// arms stretch by 0.26 more.
    /// </summary>
    public static Pose Shoving => Hips(0.92f, 0.02f).Leaning(28, 34, 6)
        .Arms(Hand(0.44f, 1.56f, 1.3f).Planted().Open(twist: 70, bend: 70))
        .Legs(new(0.36f, -0.66f, Pitch: 48), new(0.38f, 0.3f));

    public static Pose Reeling => Hips(0.98f, -0.28f).Leaning(-12, -26, -24).Turned(8, 18, 10).Tilted(0, 6, 8)
        .Arms(Hand(1.16f, 2.1f, 0.4f).Open(), Hand(1.2f, 1.6f, 0.5f).Open())
        .Legs(new(0.34f, -0.5f), new(0.34f, 0.3f, Lift: 0.2f, Pitch: -30));

    /// <summary>
    /// Releasing and FollowingThrough build on this pose and keep its hips and feet, so blending
    /// between the three moves only the upper body. The chest turns from -48 through 20 to 40
    /// degrees as the left hand comes over.
    /// </summary>
    public static Pose Cocked => Hips(0.98f).Leaning(0, -6, -4).Turned(-24, -48, -6).Tilted(0, -5, 0)
        .Arms(Hand(0.98f, 2.26f, -0.1f).OnBall().ElbowTowards(1, -0.6f, 0), Hand(1.05f, 1.7f, 0.62f).Open(twist: 70))
        .Legs(new(0.3f, -0.5f, Pitch: 20, Splay: 35), new(0.26f, 0.5f));

    public static Pose Releasing => Cocked.Leaning(6, 14, 2).Turned(0, 20, 0).Tilted(0, -10, 0)
        .Arms(Hand(0.72f, 2.42f, 0.52f).Open(twist: 70).ElbowTowards(1, -0.4f, -0.2f), Hand(0.8f, 1.3f, 0.3f));

    /// <summary>
    /// The zero tilt is needed: without it the chest would keep the -5 degrees of Cocked.
    /// </summary>
    public static Pose FollowingThrough => Cocked.Leaning(10, 30, 8).Turned(8, 40, 4).Tilted(0, 0, 0)
        .Arms(Hand(0.2f, 1.4f, 0.72f).Open(twist: 80), Hand(0.86f, 1.2f, -0.1f));

    public static Pose Reaching => Standing.Leaning(10, -4, -22)
        .Arms(Hand(0.62f, 2.36f, 0.64f).Open(twist: 25, bend: 25).ElbowTowards(1, -0.5f, 0));

    public static Pose Gathering => Standing.Leaning(10, 26, 20)
        .Arms(Hand(0.36f, 1.5f, 0.56f).OnBall(), Hand(0.22f, 1.62f, 0.58f).OnBall());

    public static Pose Crouched => Hips(0.72f, -0.1f).Leaning(36, 50, 14)
        .Arms(Hand(0.8f, 1.1f, 0.1f)).Legs(new(0.32f, -0.42f, Pitch: 35), new(0.34f, 0.12f));

    /// <summary>
    /// The wrists are written as a reach overhead, at 2.36. They are not planted, so the chest's
    /// lean of 68 degrees turns that into a reach ahead.
    /// </summary>
    public static Pose Diving => Hips(0.98f, -0.1f).Leaning(78, 68, 8)
        .Arms(Hand(0.68f, 2.36f, 0.62f).Open(twist: 20).ElbowTowards(1, 0, -0.4f))
        .Legs(new(0.28f, -0.8f, Lift: 0.95f, Pitch: 165), new(0.28f, -0.96f, Lift: 0.55f, Pitch: 135));

    public static Pose Prone => Hips(0.31f, -0.1f).Leaning(86, 78, 26).Turned(0, 0, 18)
        .Arms(Hand(0.78f, 0.2f, 1.2f).Planted().Open(twist: 80).ElbowTowards(1, -0.2f, -0.2f))
        .Legs(new(0.34f, -0.96f, Pitch: 150), new(0.3f, -0.9f, Lift: 0.12f, Pitch: 165));

    /// <summary>
    /// Hips are exactly where Prone has them, but the body leans the other way: the head lies
    /// towards negative z and the feet towards positive z. Negative pitch points the toes up.
    /// </summary>
    public static Pose Supine => Hips(0.31f, -0.1f).Leaning(-84, -82, -68).Turned(0, 0, -10)
        .Arms(Hand(1.3f, 0.2f, -0.75f).Planted().Open().ElbowTowards(0.3f, -1, 0),
            Hand(1.2f, 0.2f, -0.3f).Planted().Open())
        .Legs(new(0.42f, 0.74f, Pitch: -70, Splay: 20), new(0.32f, 0.5f, Pitch: -15));

    /// <summary>In mid-air, on the way to lying on his back.</summary>
    public static Pose Upended => Hips(0.95f, -0.15f).Leaning(-62, -56, -28)
        .Arms(Hand(1.1f, 2, 0.6f).Open())
        .Legs(new(0.34f, 0.6f, Lift: 1.05f, Pitch: -80), new(0.32f, 0.6f, Lift: 0.6f, Pitch: -45));

    public static Pose Tripping => Hips(0.9f, 0).Leaning(44, 40, -6).Tilted(0, 8, 0)
        .Arms(Hand(0.9f, 1.9f, 0.66f).Open(twist: 70))
        .Legs(new(0.26f, -0.72f, Lift: 0.3f, Pitch: 100), new(0.28f, -0.4f, Pitch: 45));

    public static Pose SittingUp => Hips(0.32f, -0.14f).Leaning(-26, -6, 10)
        .Arms(Hand(0.8f, 0.22f, -0.36f).Planted().Open().ElbowTowards(0.5f, 0.2f, -1), Hand(0.6f, 1.5f, 0.7f))
        .Legs(new(0.36f, 0.36f), new(0.34f, 0.3f));

    /// <summary>
    /// A twist of 80 turns the palms nearly downwards, and a bend of 70 folds the hands back from
    /// the forearms so that they can lie on the ground.
    /// </summary>
    public static Pose OnAllFours => Hips(0.6f, -0.26f).Leaning(66, 68, 24)
        .Arms(Hand(0.62f, 0.17f, 0.56f).Planted().Open(twist: 80, bend: 70))
        .Legs(new(0.3f, -0.76f, Pitch: 80), new(0.34f, -0.5f, Pitch: 55));

    public static Pose LegBack => Hips(0.99f).Leaning(8, -4, 20).Turned(16, -12, 0).Tilted(6, 8, 0)
        .Arms(Hand(1.3f, 1.86f, 0.4f).Open(twist: 70), Hand(1.06f, 1.24f, -0.3f).ElbowTowards(0.3f, 0.4f, -1))
        .Legs(new(0.26f, 0.36f), new(0.26f, -0.66f, Lift: 0.45f, Pitch: 115, Splay: 4));

    /// <summary>
    /// Keeps the arms and tilt of LegBack. The standing left foot goes from z 0.36 there to 0.08
    /// here and -0.1 in LegHigh, so it holds its spot on the ground only if the player travels
    /// forwards by 0.28 and then 0.18.
    /// </summary>
    public static Pose Striking => LegBack.At(1.03f).Leaning(-6, 4, 24).Turned(-6, 6, 0)
        .Legs(new(0.26f, 0.08f), new(0.14f, 0.34f, Lift: 0.03f, Pitch: 25, Splay: 4));

    public static Pose LegHigh => Hips(1.2f).Leaning(-26, -8, -6).Turned(-16, 20, 0)
        .Arms(Hand(0.5f, 1.66f, 0.84f).Open(twist: 70), Hand(1.3f, 1.6f, -0.3f).Open().ElbowTowards(0, -0.5f, -1))
        .Legs(new(0.22f, -0.1f, Pitch: 42), new(0.08f, 0.84f, Lift: 1.3f, Pitch: -70, Splay: 4));

    /// <summary>The ball tucked high against the ribs.</summary>
    public static Arm Tuck => Hand(0.62f, 1.42f, 0.44f).OnBall().ElbowTowards(0.7f, -0.6f, -1);

    /// <summary>
    /// Starts from the defaults of Arm: a closed fist, an elbow pointing out, down and back, and a
    /// wrist that follows the chest. As x counts outwards, 0.4 lies to the left for a left arm and
    /// to the right for a right one.
    /// </summary>
    public static Arm Hand(float x, float y, float z) => new(new(x, y, z));

    /// <summary>
    /// Height comes first, then z, then x: Hips(0.9f, -0.08f) is 0.9 up and 0.08 back. Positive x
    /// is to the player's right.
    /// </summary>
    private static Pose Hips(float y, float z = 0, float x = 0) => new(new(x, y, z));
}
