/*
 * Builds a captain who is deliberately lopsided: patch, earring, parrot and peg leg each belong to
 * one side. BothSides makes pairs, a plain call makes the side at positive x, and Mirrored makes
 * the other, so moving a call between these changes which side it dresses. The hat is a dome with
 * one curved Brim used before and behind, and JollyRoger and Parrot draw the small figures.
 */
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A captain's hat and coat, an eye patch, a parrot and a wooden leg.</summary>
internal sealed class PirateCostume : Costume
{
    private static readonly Paint Felt = Paint.Of("#2A2B42").Glossy(0.3f);
    private static readonly Paint Hair = Paint.Of("#33221E").Glossy(0.4f);
    private static readonly Paint Scarlet = Paint.Of("#E02B3A");
    private static readonly Paint Wood = Paint.Of("#C98A45").Glossy(0.4f);

    public override float Headroom => 0.35f;

    protected override void Helmet(Tailor t)
    {
        t.BareHead(Hair);
        t.Eye();
        t.Grin();
        t.Beard(Hair, length: 0.2f);
        t.Tresses(Hair, Paint.Gold);
        t.Dome(Felt, Scarlet, brow: 0.11f);
        t.Inlay(() =>
        {
            // The patch is at negative x. The strap's middle point lies almost at the same place
            // but 0.01 further out, so that it passes over the patch.
            t.Ball(Faces.At(-0.125f, -0.01f), new(0.1f, 0.092f, 0.035f), Paint.Ink, 8, 0.9f, new(0, -16, 0));
            t.Wire([Faces.At(-0.31f, -0.1f), Faces.At(-0.13f, 0, 0.01f), Faces.At(0.05f, 0.13f, 0.01f)], 0.016f,
                Paint.Ink);
        });
        // Turned upright by 90 degrees about x, since a hoop otherwise lies flat.
        t.FineInlay(() =>
            t.Within(new(0.37f, -0.2f, 0.08f), new(90, 0, 0), () => t.Hoop(default, 0.06f, 0.06f, 0.016f, Paint.Gold)));

        // The brim is turned up before and behind, and the two meet in a point at either side.
        foreach (var yaw in new[] { 0, 180 })
        {
            t.Within(default, new(0, yaw, 0), () =>
            {
                t.Cloth(Brim, columns: 12, rows: 2, Felt, Felt);
                // The braid follows v = 1, the brim's top edge, and so keeps to it when Brim
                // changes.
                t.Tube(along => Brim(along, 1), _ => 0.032f, Paint.Gold, segments: 14, sides: 4);
            });
        }

        // Comes after the loop and is not turned, so the badge is on the front brim alone.
        t.Inlay(() => JollyRoger(t));
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Paint.Primary);
        t.Collar(Paint.Ivory, 0.08f);
        t.Skirt(Paint.Primary, Paint.Gold, hemY: 0.72f, flare: 0.58f, opening: 0.26f);
        t.BothSides(() =>
        {
            t.On(Bone.Chest);
            t.FineInlay(() =>
            {
                foreach (var button in new Vector3[] { new(0.3f, 1.42f, 0.275f), new(0.33f, 1.58f, 0.32f),
                    new(0.34f, 1.74f, 0.325f) })
                {
                    t.Sphere(button, 0.038f, Paint.Gold, 6);
                }
            });
            t.Shoulder(Paint.Primary);
            t.Within(new(0.63f, 2.07f, 0), new(0, 0, -16), () =>
                t.Fringe(default, new(0.01f), new(0.34f, 0.24f), 9, Paint.Gold));
            t.Arm(Paint.Primary);
            t.Cuff(Paint.Ivory, length: 0.2f, flare: 0.23f);
            t.Glove(Paint.Leather);
        });
        // The arms have left another bone set, so the chest is chosen again before the parrot is
        // put on one shoulder.
        t.On(Bone.Chest);
        t.Within(new(0.72f, 2.16f, -0.08f), default, () => Parrot(t));
    }

    protected override void Legs(Tailor t)
    {
        var breeches = Paint.Of("#F3E6CC");
        t.Seat(breeches, Scarlet, Paint.Gold);
        t.BothSides(() => t.Thigh(breeches with { Finish = Finish.SideStriped }, bulk: 1.06f));
        // The boot and shoe stand outside BothSides and so dress one leg; the peg below takes the
        // place of the other.
        t.BootLeg(Felt, Paint.Leather, flare: 0.22f);
        t.Shoe(Felt, Paint.Leather);
        t.Mirrored(() =>
        {
            t.On(Bone.Calf);
            // The rings rise from the ground to 0.46, under the knee. The first is only 0.01 wide,
            // which closes the foot of the peg, and the last widens to 0.16 to take the leg.
            t.Loft(new(HipX, 0, 0), 9, 1,
            [
                new(0, 0.01f, 0.01f, Paint.Gold),
                new(0.01f, 0.085f, 0.085f, Paint.Gold),
                new(0.08f, 0.06f, 0.06f, Wood),
                new(0.3f, 0.075f, 0.075f, Wood),
                new(0.46f, 0.16f, 0.16f, Wood),
            ]);
        });
    }

    /// <summary>
    /// Gives a point of the half brim, with u from side to side and v from the lower edge to the
    /// upper.
    /// </summary>
    private static Vector3 Brim(float u, float v)
    {
        var across = u * 2 - 1;
        // The arch is 1 in the middle and 0 at the sides, so the upper edge stands at 0.17 + 0.52
        // = 0.69 in front but only 0.25 at the corners.
        var arch = MathF.Pow(float.CosPi(across / 2) * float.CosPi(across / 2), 0.8f);
        // Depth vanishes where across is -1 or 1. There the half turned by 180 degrees has the
        // same points, and the two meet without a gap.
        return new(across * float.Lerp(0.66f, 0.76f, v), 0.17f + v * (0.08f + 0.44f * arch),
            (1 - across * across) * (0.43f - 0.08f * v));
    }

    private static void JollyRoger(Tailor t)
    {
        // At this height the brim's middle has v near 0.6 and z near 0.43 - 0.048 = 0.38, so the
        // skull at 0.39 stands just proud of it.
        t.Ball(new(0, 0.48f, 0.39f), new(0.09f, 0.085f, 0.03f), Paint.White, 8);
        t.Ball(new(0, 0.4f, 0.4f), new(0.052f, 0.04f, 0.025f), Paint.White, 6, 0.5f);
        t.BothSides(() =>
        {
            // The bone is centred on x = 0 and tilted by 20 degrees; its mirror image tilts the
            // other way, and the two make a cross.
            t.Ball(new(0, 0.31f, 0.41f), new(0.15f, 0.02f, 0.02f), Paint.White, 5, 0.4f, new(0, 0, 20));
            t.FineInlay(() => t.Ball(new(0.036f, 0.475f, 0.414f), new(0.023f, 0.027f, 0.01f), Paint.Ink, 5));
        });
    }

    /// <summary>
    /// Drawn about its own body at the origin; the caller's Within sets it on the shoulder.
    /// </summary>
    private static void Parrot(Tailor t)
    {
        t.Ball(default, new(0.11f, 0.17f, 0.12f), Scarlet, 7, 1, new(20, 0, 0));
        t.Sphere(new(0, 0.2f, 0.06f), 0.1f, Scarlet, 7);
        t.Inlay(() =>
        {
            t.Horn([new(0, 0.21f, 0.13f), new(0, 0.2f, 0.22f), new(0, 0.12f, 0.24f)], 0.05f, Paint.Of("#FFD23A"), 5);
            t.Rod(new(0, -0.04f, -0.08f), new(0, -0.24f, -0.42f), 0.07f, 0.01f, Paint.Of("#2A7BF0"), 5);
            t.BothSides(() =>
            {
                t.Ball(new(0.09f, 0, -0.03f), new(0.04f, 0.13f, 0.08f), Paint.Of("#2FC45A"), 5, 1, new(25, 0, 0));
                t.FineInlay(() => t.Sphere(new(0.066f, 0.235f, 0.115f), 0.022f, Paint.Ink, 5));
            });
        });
    }
}
