/*
 * Covers the whole head, arms and legs in fur and leaves only torn shirt and shorts of the kit.
 * Helmet makes its own skull, eyes and jaws instead of the shared face, in coordinates of the
 * head. Torso and Legs alternate shared cuts with loose tufts, claws and rags, which follow
 * whichever bone the cut before them left bound.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A wolf that has burst out of its kit: snout, ears, mane, claws and a brush.</summary>
internal sealed class WerewolfCostume : Costume
{
    private static readonly Paint Pelt = Paint.Of("#7C6E78").Glossy(0.05f);
    private static readonly Paint Pale = Paint.Of("#D9CFCB").Glossy(0.05f);

    public override float Headroom => 0.3f;

    protected override void Helmet(Tailor t)
    {
        // At 0.39 this is larger than the skin's skull, whose radii are 0.33 to 0.34, so the fur
        // encloses it.
        t.Ball(new(0, -0.05f, 0.03f), new(0.39f, 0.39f, 0.39f), Pelt, 12, 0.85f);
        // The quarter turn makes points that would hang down sweep backward, as a mane round the
        // face.
        t.Within(new(0, -0.06f, 0.12f), new(90, 0, 0), () =>
            t.Fringe(default, new(0.33f), new(0.24f, 0.42f), points: 9, Pelt.Darker(0.25f)));
        t.Inlay(() => t.Ball(new(0, -0.06f, -0.18f), new(0.45f, 0.45f, 0.24f), Pelt.Darker(0.25f), 10));
        t.Ball(new(0, -0.12f, 0.48f), new(0.18f, 0.115f, 0.28f), Pale, 10, 0.75f, new(4, 0, 0));
        t.Ball(new(0, -0.33f, 0.42f), new(0.15f, 0.06f, 0.25f), Pale, 8, 0.8f, new(18, 0, 0));
        t.Inlay(() =>
        {
            t.Ball(new(0, -0.25f, 0.42f), new(0.14f, 0.08f, 0.2f), Paint.Gullet, 7);
            t.Ball(new(0, -0.05f, 0.73f), new(0.085f, 0.06f, 0.06f), Paint.Ink.Glossy(1), 7, 0.8f);
        });
        t.BothSides(() =>
        {
            t.Horn([new(0.2f, 0.18f, 0), new(0.3f, 0.45f, 0), new(0.33f, 0.72f, 0)], 0.19f, Pelt, 8, flatness: 0.55f);
            t.Inlay(() =>
            {
                t.Horn([new(0.23f, 0.26f, 0.07f), new(0.3f, 0.44f, 0.055f), new(0.32f, 0.62f, 0.035f)], 0.1f,
                    Paint.Of("#E89AA6"), 5, 0.4f);
                t.Ball(new(0.165f, 0.07f, 0.375f), new(0.085f, 0.055f, 0.04f), Paint.Of("#FFD21E").Glowing, 7, 1,
                    new(0, 20, 18));
                // Reaches a depth of 0.425, just past the eyeball's 0.415, so the pupil shows. It
                // sits a little nearer the nose than the eye's own middle.
                t.Ball(new(0.15f, 0.065f, 0.413f), new(0.02f, 0.042f, 0.012f), Paint.Ink, 5);
                t.Ball(new(0.16f, 0.135f, 0.375f), new(0.13f, t.IsFemale ? 0.025f : 0.04f, 0.05f), Pelt.Darker(0.6f), 6,
                    0.8f, new(0, 18, 24));
                t.Rod(new(0.11f, -0.19f, 0.65f), new(0.11f, -0.35f, 0.67f), 0.038f, 0, Paint.White, 5);
            });
            t.FineInlay(() => t.Rod(new(0.14f, -0.19f, 0.53f), new(0.14f, -0.29f, 0.54f), 0.028f, 0, Paint.White, 4));
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Paint.Primary, yoke: Pelt);
        // Comes before the chest is bound, while Trunk's blend still holds. At 1.34 the rags lie
        // between its limits of 1.45 and 1.21, so they bend with both chest and pelvis.
        t.Fringe(new(0, 1.34f, 0), new(0.36f, 0.27f), new(0.08f, 0.24f), points: 8, Paint.Primary);
        t.On(Bone.Chest);
        t.Fringe(new(0, 2.04f, 0.02f), new(0.2f, 0.18f), new(0.25f, 0.25f), points: 8, Pale);
        t.BothSides(() =>
        {
            t.Shoulder(Pelt, 1.12f);
            // These tufts ride on the clavicle bound by Shoulder, so they go before Arm.
            foreach (var z in new[] { -0.13f, 0.1f })
                t.Horn([new(0.6f, 1.88f, z), new(0.82f, 2.02f, z), new(0.96f, 2.2f, z)], 0.14f, Pelt.Darker(0.25f), 5);
            t.Arm(Pelt, bulk: 1.1f);
            t.On(Bone.Forearm);
            t.Rod(
                new(ShoulderX, 1.12f, -0.08f), new(ShoulderX + 0.04f, 1.36f, -0.36f), 0.12f, 0, Pelt.Darker(0.25f), 5);
            t.Glove(Pelt.Darker(0.25f), claws: Paint.Ivory);
        });
    }

    protected override void Legs(Tailor t)
    {
        var shorts = Paint.Of(Swatch.Pants);
        t.Seat(shorts, Paint.Ink);
        // One path for the whole tail, which hangs from the pelvis that Seat has bound. Fur and
        // pale tip both sample it, so moving a point keeps them joined.
        Vector3[] brush = [new(0, 1.04f, -0.2f), new(0, 0.9f, -0.56f), new(0, 1, -0.92f), new(0, 1.34f, -1.1f)];
        // Follows the first 75% of the path, swelling from a radius of 0.07 to 0.19 and ending
        // near 0.167.
        t.Tube(along => Spline.At(brush, along * 0.75f),
            along => 0.07f + 0.12f * float.SinPi(along * 0.7f), Pelt, 6, 8);
        // Starts at 72%, before the fur ends at 75%, and slightly thicker, so the overlap hides
        // the join.
        t.Horn([Spline.At(brush, 0.72f), Spline.At(brush, 0.86f), brush[^1]], 0.175f, Pale, 8);
        t.BothSides(() =>
        {
            t.Thigh(shorts, knee: Pelt);
            t.Shin(Pelt);
            t.Fringe(new(HipX, 0.52f, 0), new(0.155f), new(0.05f, 0.17f), points: 5, shorts);
            t.On(Bone.Foot);
            t.Ball(new(HipX, 0.11f, 0.1f), new(0.17f, 0.11f, 0.27f), Pelt.Darker(0.25f), 9, 0.8f);
            // The roots are 0.09 apart and the tips 0.12, so the three claws spread. The end
            // radius of 0 gives each a point.
            for (var toe = -1; toe <= 1; toe++)
            {
                t.Rod(new(HipX + toe * 0.09f, 0.1f, 0.3f), new(HipX + toe * 0.12f, 0.02f, 0.5f), 0.055f, 0, Paint.Ivory,
                    4);
            }
        });
    }
}
