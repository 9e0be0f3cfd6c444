/*
 * Builds a costume that differs from left to right, with torn clothes over flesh and bare bone.
 * Shared limb cuts called on their own make the right side; Mirrored makes the left from the same
 * right-side coordinates, and BothSides serves what the two have in common. Helmet replaces the
 * shared face with a skull, uneven eyes and a crooked mouth of its own. Loose shapes follow the
 * bone bound last.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>What is left of a player: a brain in the open, a jersey in rags and one shoe.</summary>
internal sealed class ZombieCostume : Costume
{
    private static readonly Paint Flesh = Paint.Of("#A5CDA0").Glossy(0.2f);
    private static readonly Paint Brain = Paint.Of("#FF8FB0").Glossy(0.8f);
    private static readonly Paint Rags = Paint.Primary.Darker(0.18f).Glossy(0);
    private static readonly Paint Trousers = Paint.Of("#6B5A78").Glossy(0);

    public override float Headroom => 0.15f;

    protected override void Helmet(Tailor t)
    {
        // Slightly larger than the skin's skull on each axis, so it covers it.
        t.Ball(new(0, -0.07f, 0.05f), new(0.375f, 0.37f, 0.38f), Flesh, 14, 0.72f);
        // The half turn about X stands the fringe on its head, so its points rise round the brain
        // like a broken rim.
        t.Within(new(0, 0.17f, 0.04f), new(180, 0, 8), () =>
            t.Fringe(default, new(0.335f), new(0.05f, 0.17f), points: 7, Flesh));
        t.BothSides(() =>
        {
            t.Ball(new(0.13f, 0.33f, 0.03f), new(0.19f, 0.18f, 0.3f), Brain, 9);
            t.FineInlay(() =>
            {
                for (var fold = -2; fold <= 2; fold++)
                {
                    // Folds run from back to front 0.1 apart. The squared drop is 0 in the middle,
                    // 0.016 beside it and 0.064 at the ends, so the wires follow the round of the
                    // brain.
                    var (z, drop) = (0.03f + fold * 0.1f, fold * fold * 0.016f);
                    t.Wire([new(0.04f, 0.47f - drop, z), new(0.13f, 0.49f - drop, z + 0.04f),
                        new(0.22f, 0.46f - drop, z - 0.02f), new(0.29f - drop, 0.37f, z)], 0.042f, Brain);
                }
            });
            t.Rod(new(0.3f, -0.26f, 0), new(0.5f, -0.26f, 0), 0.045f, 0.045f, Paint.Steel);
            t.Inlay(() => t.Ball(new(0.5f, -0.26f, 0), new(0.035f, 0.08f, 0.08f), Paint.Steel, 6, 0.5f));
        });
        t.Ponytail(Paint.Of("#4A3466"), new(0, 0, -0.3f));
        t.Inlay(() =>
        {
            // The eyes are placed one by one, outside BothSides, because they differ in size and
            // height.
            Eye(t, new(0.145f, 0.02f, 0.39f), radius: 0.115f);
            Eye(t, new(-0.15f, -0.01f, 0.39f), radius: 0.07f);
            t.Ball(new(0.01f, -0.25f, 0.385f), new(0.19f, 0.075f, 0.05f), Paint.Gullet.Darker(0.4f), 8, 0.7f,
                new(8, 0, -9));
            // Two upper and two lower teeth, each row falling towards positive x to follow the
            // tilted mouth. Their fronts reach a depth of 0.445, just beyond the mouth's 0.435.
            foreach (var tooth in new Vector2[] { new(-0.1f, -0.205f), new(0.02f, -0.22f), new(0.12f, -0.295f),
                new(-0.04f, -0.285f) })
            {
                t.Ball(new(tooth, 0.425f), new(0.032f, 0.034f, 0.02f), Paint.Ivory, 5, 0.4f);
            }
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Rags);
        // Placed while Trunk's blend between chest and pelvis is still bound, so the rags bend
        // with the waist.
        t.Fringe(new(0, 1.36f, 0), new(0.37f, 0.28f), new(0.09f, 0.34f), points: 7, Rags);
        t.FineInlay(() =>
        {
            t.Ball(new(-0.38f, 1.52f, 0.16f), new(0.12f, 0.17f, 0.15f), Paint.Gullet.Darker(0.4f), 8);
            foreach (var y in new[] { 1.44f, 1.52f, 1.6f })
                t.Wire([new(-0.3f, y, 0.3f), new(-0.43f, y, 0.28f), new(-0.5f, y, 0.14f)], 0.024f, Paint.Ivory);
        });

        // The right arm keeps its pad and its flesh; the left forearm is down to the bone.
        t.ShoulderPad(Rags, Paint.Ivory.Darker(0.2f), Paint.Secondary);
        t.Arm(Flesh, bulk: 0.9f);
        t.Cuff(Paint.Ivory, length: 0.2f, flare: 0.175f);
        // Everything in here lands on the left, though it is written with the positive ShoulderX.
        t.Mirrored(() =>
        {
            t.Shoulder(Rags, 0.88f);
            t.On(Bone.UpperArm);
            t.Fringe(new(ShoulderX, 1.74f, 0), new(0.16f), new(0.05f, 0.3f), points: 5, Rags);
            t.Ball(new(ShoulderX, 1.48f, 0), new(0.14f, 0.26f, 0.14f), Flesh, 8);
            t.On(Bone.Forearm);
            t.Sphere(new(ShoulderX, ElbowY - 0.04f, 0), 0.09f, Paint.Ivory, 6);
            // Two thin bones side by side. They end 0.03 below the wrist, inside the hand, whose
            // top is 0.04 above it, so no gap opens.
            foreach (var z in new[] { -0.05f, 0.05f })
                t.Rod(new(ShoulderX, ElbowY, z), new(ShoulderX, WristY - 0.03f, z), 0.045f, 0.04f, Paint.Ivory);
        });
        t.BothSides(() => t.Glove(Flesh));
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Trousers, Paint.Of("#C9A468"));
        t.BothSides(() =>
        {
            t.Thigh(Trousers, bulk: 0.94f);
            t.On(Bone.Calf);
            t.Fringe(new(HipX, 0.52f, 0), new(0.145f), new(0.05f, 0.2f), points: 5, Trousers);
        });
        // Called outside BothSides, so only the right leg gets a shin and a shoe; the block below
        // gives the left one bone and a bare foot.
        t.Shin(Flesh);
        t.Shoe(Paint.Leather.Darker(0.3f), Paint.Ivory);
        t.Mirrored(() =>
        {
            t.On(Bone.Calf);
            t.Rod(new(HipX, KneeY, 0), new(HipX, AnkleY - 0.04f, 0), 0.07f, 0.055f, Paint.Ivory);
            t.On(Bone.Foot);
            t.Ball(new(HipX, 0.09f, 0.08f), new(0.14f, 0.09f, 0.24f), Flesh, 9, 0.8f);
            // The toe nearest the other foot is the largest: the radii are 0.068, 0.06 and 0.052
            // going outward.
            for (var toe = -1; toe <= 1; toe++)
                t.Sphere(new(HipX + toe * 0.09f, 0.06f, 0.32f), 0.06f - toe * 0.008f, Flesh, 5);
        });
    }

    /// <summary>
    /// Not the shared Eye extension, which is called on the tailor. Three shapes share one centre:
    /// the socket is 0.03 wider but shallower, so it shows only as a ring, and the pupil reaches
    /// 0.088 deep, past the eyeball's 0.075. The pupil keeps its size whatever the radius, so the
    /// smaller eye looks more filled by it.
    /// </summary>
    private static void Eye(Tailor t, Vector3 center, float radius)
    {
        t.Ball(center, new(radius + 0.03f, radius + 0.03f, 0.045f), Paint.Of("#5A5580"), 8);
        t.Ball(center, new(radius, radius, 0.075f), Paint.Of("#FFF6B8").Glossy(0.9f), 8);
        t.Sphere(center + new Vector3(0.01f, 0, 0.062f), 0.026f, Paint.Ink, 5);
    }
}
