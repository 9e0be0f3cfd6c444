/*
 * Builds a robot from squared-off balls, rods and glowing strips, by calls on the Tailor that is
 * handed in. Helmet measures from the head, with heights about zero, while Torso and Legs measure
 * from the ground, with the feet near 0.1. On picks the bone that the shapes after it belong to,
 * so the order of calls matters. BothSides takes shapes given at positive x and makes them for
 * left and right.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A square-shouldered robot with aerials and twin jets.</summary>
internal sealed class CyberCostume : Costume
{
    private const float Boxy = 0.45f;

    private static readonly Paint Shell = Paint.Of("#E9EEF7").Glossy(0.9f);
    private static readonly Paint Plate = Paint.Primary.Glossy(0.9f);
    private static readonly Paint Frame = Paint.Of("#343C52").Glossy(0.6f);
    private static readonly Paint Lamp = Paint.Of("#3CF0FF").Glowing;

    /// <summary>
    /// The lamps on the aerials reach 0.65 + 0.06 = 0.71, which is 0.35 above the top of the Shell
    /// ball at -0.03 + 0.39 = 0.36.
    /// </summary>
    public override float Headroom => 0.35f;

    protected override void Helmet(Tailor t)
    {
        t.Ball(new(0, -0.03f, 0.03f), new(0.39f, 0.39f, 0.4f), Shell, 14, 0.55f);
        t.Ball(new(0, 0.32f, 0), new(0.11f, 0.11f, 0.4f), Plate, 8, Boxy);
        t.Inlay(() =>
        {
            t.Ball(new(0, 0.03f, 0.3f), new(0.33f, 0.15f, 0.15f), Paint.Ink.Glossy(1), 12, Boxy);
            t.Ball(new(0, -0.27f, 0.36f), new(0.2f, 0.11f, 0.11f), Frame, 8, Boxy);
            t.BothSides(() => t.Ball(
                new(0.14f, 0.03f, 0.44f), new(0.1f, t.IsFemale ? 0.06f : 0.04f, 0.02f), Lamp, 7, 0.6f, new(0, 4, 12)));
        });
        t.FineInlay(() =>
        {
            // Five bars stand at x from -0.12 to 0.12. Their fronts, at 0.465 + 0.012 = 0.477,
            // just clear the Frame ball, whose foremost point is 0.36 + 0.11 = 0.47.
            for (var bar = -2; bar <= 2; bar++)
                t.Ball(new(bar * 0.06f, -0.27f, 0.465f), new(0.012f, 0.06f, 0.012f), Lamp, 4, Boxy);
        });
        t.BothSides(() =>
        {
            t.Ball(new(0.41f, -0.02f, 0), new(0.08f, 0.17f, 0.17f), Plate, 8, 0.7f);
            t.Rod(new(0.45f, 0.05f, 0), new(0.52f, 0.62f, -0.12f), 0.04f, 0.018f, Frame, 5);
            t.Inlay(() => t.Sphere(new(0.525f, 0.65f, -0.125f), 0.06f, Lamp, 6));
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Frame);
        t.On(Bone.Chest);
        t.Ball(new(0, 1.66f, 0.01f), new(0.47f, 0.3f, 0.41f), Plate.Numbered, 12, Boxy);
        t.BothSides(() =>
        {
            // The chest is named again because this action moves on to the clavicle and forearm,
            // and a second pass would otherwise begin on the wrong bone.
            t.On(Bone.Chest);
            t.Ball(new(0.5f, 1.72f, -0.42f), new(0.13f, 0.36f, 0.13f), Paint.Steel, 8, 0.75f);
            // The flame starts at 1.4, a little inside the tank that ends at 1.72 - 0.36 = 1.36,
            // and narrows to a point.
            t.Inlay(() => t.Rod(new(0.5f, 1.4f, -0.42f), new(0.5f, 1.02f, -0.48f), 0.1f, 0, Lamp));
            t.On(Bone.Clavicle);
            t.Ball(new(0.7f, 1.87f, 0), new(0.27f, 0.21f, 0.3f), Shell, 10, 0.35f, new(0, 0, 10));
            // The strip shows before and behind because its depth of 0.312 exceeds the pad's 0.3;
            // it must keep the pad's 10 degree turn.
            t.Inlay(() => t.Ball(new(0.71f, 1.87f, 0), new(0.17f, 0.035f, 0.312f), Lamp, 8, 0.3f, new(0, 0, 10)));
            t.Arm(Frame, bulk: 0.8f);
            t.On(Bone.Forearm);
            t.Ball(new(ShoulderX, WristY + 0.17f, 0), new Vector3(0.18f, 0.2f, 0.18f) * t.Girth, Plate, 9, Boxy);
            t.Glove(Shell);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Shell, Frame, Lamp);
        t.BothSides(() =>
        {
            t.Thigh(Frame, bulk: 0.88f, knee: Lamp);
            t.On(Bone.Calf);
            t.Ball(new(HipX, 0.35f, -0.01f), new(0.18f, 0.2f, 0.19f), Plate, 10, Boxy);
            t.On(Bone.Foot);
            t.Ball(new(HipX, 0.11f, 0.1f), new(0.18f, 0.11f, 0.31f), Shell, 10, 0.4f);
            t.Inlay(() => t.Ball(new(HipX, 0.05f, 0.1f), new(0.188f, 0.022f, 0.32f), Lamp, 10, 0.35f));
        });
    }
}
