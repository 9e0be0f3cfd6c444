/*
 * Builds each pose as a new value whenever its property is read: a place for the hips, then a
 * chain of calls that return changed copies. Leaning, Turned and Tilted each replace one axis of
 * the pelvis, chest and head angles, so their order is free, but a second call of the same one
 * overrides the first. Arms and Legs use a single argument for both sides.
 */
namespace IronCup.Art.Characters;

// Poses for the crowd and the camera: celebrations, and the stills of the menus.
public static partial class Poses
{
    /// <summary>
    /// The hips sit 0.03 to the player's right, over the right foot: that foot is 0.27 away from
    /// them, the left one 0.39.
    /// </summary>
    public static Pose Relaxed => Hips(1.04f, x: 0.03f).Leaning(0, -3, 0).Turned(6, 4, -6).Tilted(3, -2, 2)
        .Arms(Hand(0.8f, 0.98f, 0.14f) with { Grip = 0.8f }).Legs(new(0.36f, 0.08f, Splay: 24), new(0.3f, -0.04f));

    public static Pose Pointing => Hips(1.01f).Leaning(0, -3, -2).Turned(4, 8, 16).Tilted(0, 5, 4)
        .Arms(OnHip, Hand(1.14f, 2.3f, 0.42f).Open(twist: 20)).Legs(new(0.38f, -0.14f, Splay: 24), new(0.36f, 0.2f));

    public static Pose HandsOnHips =>
        Hips(1.03f).Leaning(0, -7, -5).Turned(0, 0, 8).Arms(OnHip).Legs(new(0.4f, 0, Splay: 22));

    /// <summary>
    /// Both wrists stop 0.1 outwards of the middle. The right one is 0.26 higher and 0.12 further
    /// forward, which keeps the forearms from running through each other.
    /// </summary>
    public static Pose ArmsCrossed => Hips(1.03f).Leaning(0, -5, -3).Tilted(0, 0, 4)
        .Arms(Hand(0.1f, 1.36f, 0.46f).ElbowTowards(1, -0.5f, 0.3f),
            Hand(0.1f, 1.62f, 0.58f).ElbowTowards(1, -0.8f, 0.3f))
        .Legs(new(0.38f, 0, Splay: 20));

    public static Pose OnKnees => Hips(0.62f).Leaning(-6, -18, -18)
        .Arms(Hand(1.16f, 2.36f, 0.2f).ElbowTowards(1, -1, 0)).Legs(new(0.3f, -0.42f, Pitch: 150, Splay: 20));

    /// <summary>
    /// Keeps the hips, legs and tilt of Relaxed, so a change there shows here too. The head turns
    /// left and up towards the raised left hand.
    /// </summary>
    public static Pose Balancing => Relaxed.Leaning(0, -3, -10).Turned(0, -6, -24)
        .Arms(Hand(1.08f, 1.9f, 0.34f).Open().ElbowTowards(0.6f, -1, 0), OnHip);

    public static Pose Sprinting => Hips(1.1f).Leaning(14, 16, 0).Turned(-6, 20, 8).Tilted(0, -4, 0)
        .Arms(Tuck, Hand(1.02f, 1.4f, -0.24f).ElbowTowards(0.5f, 0.4f, -1))
        .Legs(new(0.22f, -0.74f, Lift: 0.1f, Pitch: 85, Splay: 4), new(0.22f, 0.56f, Lift: 0.4f, Pitch: -10, Splay: 6));

    public static Pose Hoisting => Hips(1.04f).Leaning(0, -7, -10).Turned(0, 0, -8).Tilted(0, -6, 0)
        .Arms(Hand(0.98f, 2.52f, 0.14f).ElbowTowards(1, -0.4f, 0), Hand(1.02f, 1.9f, 0.42f).ElbowTowards(0.8f, -1, 0))
        .Legs(new(0.42f, 0, Splay: 22));

    public static Pose Flexing => Hips(0.94f).Leaning(0, -8, -8)
        .Arms(Hand(1.04f, 2.2f, 0.12f).ElbowTowards(1, -0.7f, 0)).Legs(new(0.5f, 0, Splay: 28));

    public static Pose Roaring => Hips(0.84f, -0.08f).Leaning(14, 24, -8)
        .Arms(Hand(0.5f, 1.2f, 0.54f).ElbowTowards(1, 0, -0.2f)).Legs(new(0.5f, 0, Splay: 28));

    public static Pose Leaping => Hips(1.6f).Leaning(-4, -10, -14).Tilted(3, 5, -4)
        .Arms(Hand(1.02f, 2.54f, 0.1f).ElbowTowards(1, -0.4f, 0))
        .Legs(new(0.3f, -0.3f, Lift: 0.55f, Pitch: 70), new(0.34f, 0.22f, Lift: 0.85f, Pitch: 25));

    public static Pose BallAloft => Hips(1.24f).Leaning(-6, -16, -10).Turned(-14, -28, 0)
        .Arms(Hand(0.86f, 2.58f, -0.06f).OnBall().ElbowTowards(1, -0.3f, 0), Hand(1.1f, 1.7f, 0.56f))
        .Legs(new(0.3f, -0.14f, Pitch: 40), new(0.32f, 0.4f, Lift: 0.5f, Pitch: 10));

    /// <summary>
    /// The left hand is planted because the chest leans 56 degrees; otherwise the wrist would swing
    /// along with it and miss its low place near the ground.
    /// </summary>
    public static Pose Spiking => Hips(0.78f, -0.06f).Leaning(30, 56, 34).Turned(8, 26, 0)
        .Arms(Hand(0.4f, 0.5f, 0.82f).Planted().Open(twist: 70), Hand(1.1f, 1.4f, -0.4f).ElbowTowards(0.3f, 0.4f, -1))
        .Legs(new(0.36f, -0.4f, Pitch: 35), new(0.44f, 0.3f));

    /// <summary>One beat of a dance: a knee up and a fist to the sky.</summary>
    public static Pose Strutting => Hips(1.1f, x: 0.12f).Leaning(0, -4, -8).Turned(-12, 14, 12).Tilted(-8, 10, 6)
        .Arms(Hand(0.84f, 1.3f, 0.36f), Hand(1.06f, 2.5f, 0.2f).ElbowTowards(1, -0.5f, 0))
        .Legs(new(0.36f, 0.26f, Lift: 0.42f, Pitch: 20, Splay: 30), new(0.26f, 0, Pitch: 14));

    /// <summary>
    /// Not planted, so the hand stays at the waist when the chest leans or turns.
    /// </summary>
    private static Arm OnHip => Hand(0.6f, 1.26f, 0.08f).ElbowTowards(1, 0, -0.35f);
}
