/*
 * Builds a masked, caped costume from the cuts shared by all costumes, plus loose shapes placed by
 * hand. The base class runs one override for each body part; Helmet works inside the head's frame,
 * so its heights count from the middle of the head, while Torso and Legs use heights in the whole
 * model. A bone stays bound from call to call, so the order of the calls decides what each loose
 * shape moves with.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A mask with wings, a quiff, a long cape, and trunks worn over the tights.</summary>
internal sealed class SuperheroCostume : Costume
{
    private static readonly Paint Suit = Paint.Primary.Glossy(0.6f);
    private static readonly Paint Scarlet = Paint.Of("#EE2636").Glossy(0.5f);
    private static readonly Paint Hair = Paint.Of("#232848").Glossy(0.9f);

    public override float Headroom => 0.12f;

    protected override void Helmet(Tailor t)
    {
        t.BareHead(Hair);
        t.Grin();
        t.Ball(new(0, 0.2f, 0.04f), new(0.34f, 0.17f, 0.34f), Hair, 10, 0.9f);
        t.Horn([new(-0.08f, 0.22f, -0.05f), new(-0.04f, 0.31f, 0.22f), new(0.06f, 0.38f, 0.38f),
            new(0.16f, 0.5f, 0.36f)], 0.2f, Hair, 8);
        t.Ponytail(Hair, new(0, 0.2f, -0.3f));
        t.BothSides(() =>
        {
            t.Inlay(() =>
            {
                // At the nose the mask spans heights -0.06 to 0.07. At u = 0.5 the sine drops its
                // lower edge to -0.11, while the upper one has climbed to 0.11.
                t.Surface(
                    (u, v) =>
                        Faces.At(u * 0.315f, float.Lerp(-0.06f - 0.05f * float.SinPi(u), 0.07f + 0.08f * u, v), 0.014f),
                    columns: 6, rows: 2, Scarlet);
                t.Ball(Faces.At(0.13f, 0.005f, 0.01f), new(0.075f, 0.042f, 0.02f), Paint.White.Glowing, 7, 1,
                    new(0, 16, 14));
            });
            t.Ball(new(0.35f, 0, 0.06f), new(0.05f, 0.1f, 0.1f), Paint.Gold, 7);
            Wing(t, new(0.37f, 0.02f, 0.04f), size: 1);
        });
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Suit, paunch: -0.02f);
        t.Collar(Scarlet, 0.075f);
        t.Cape(Scarlet.Glossy(0.2f), hemY: 0.6f, width: 1.75f);
        t.BothSides(() =>
        {
            t.On(Bone.Chest);
            t.Star(new(0.27f, 1.91f, 0.29f), 0.1f, Paint.Gold, new(-35, 10, 0));
            t.Shoulder(Suit, 1.12f);
            t.Arm(Suit, bulk: 1.14f);
            t.Cuff(Scarlet, length: 0.26f, flare: 0.24f);
            t.Glove(Scarlet);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Scarlet, Paint.Gold);
        // Seat leaves the pelvis bound, which this relies on. The depth is 0.01 more than the
        // belt's, which is 0.24 for a woman and 0.275 for a man.
        t.Star(new(0, 1.2f, t.IsFemale ? 0.25f : 0.285f), 0.13f, Paint.Gold);
        t.BothSides(() =>
        {
            t.Thigh(Suit, bulk: 0.96f);
            // Thigh ends bound to the calf, so the trunks need the thigh set again.
            t.On(Bone.Thigh);
            t.Inlay(() =>
                t.Ball(new(HipX - 0.01f, 1.02f, 0), new(0.235f, 0.15f, 0.265f), Scarlet, 10, 0.85f, new(0, 0, 16)));
            t.BootLeg(Scarlet, Scarlet, flare: 0.185f);
            // Moves with the calf that BootLeg has bound; after Shoe it would move with the foot.
            Wing(t, new(HipX + 0.14f, 0.3f, 0), size: 0.7f);
            t.Shoe(Scarlet, Paint.Gold);
        });
    }

    private static void Wing(Tailor t, Vector3 root, float size)
    {
        // The middle point lies 60% of the way out but only 40% of the way up, so each feather
        // curls upward.
        foreach (var tip in new Vector3[] { new(0.2f, 0.44f, -0.12f), new(0.26f, 0.24f, -0.26f) })
        {
            t.Horn([root, root + tip * size * new Vector3(0.6f, 0.4f, 0.5f), root + tip * size], 0.085f * size,
                Paint.Gold, 5);
        }
    }
}
