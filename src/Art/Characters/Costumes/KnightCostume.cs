/*
 * Builds a suit of plate over the club's colour, with a helm, a pointed visor and three feathers
 * that come from formulas here, and the rest from the Tailor's stock shapes. Helmet uses Visor
 * twice, for the surface and for placing the breathing slots on it, so the slots follow if its
 * shape changes. Feather is called once for the middle plume and through BothSides for the outer
 * pair.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>Plate armour with a plumed helm, under a tabard and cape in the club's colour.</summary>
internal sealed class KnightCostume : Costume
{
    private static readonly Paint Steel = Paint.Steel;
    private static readonly Paint Gold = Paint.Gold;

    public override float Headroom => 0.5f;

    protected override void Helmet(Tailor t)
    {
        // The rings go up from the neck, giving a height, half width, half depth and paint. The
        // last shrinks to 0.01 and so closes the crown.
        t.Loft(new(0, 0, 0.01f), 16, 0.95f,
        [
            new(-0.43f, 0.25f, 0.27f, Gold),
            new(-0.39f, 0.385f, 0.42f, Steel),
            new(-0.06f, 0.39f, 0.43f, Steel),
            new(0.085f, 0.39f, 0.43f, Gold),
            new(0.15f, 0.385f, 0.425f, Steel),
            new(0.34f, 0.26f, 0.29f, Steel),
            new(0.46f, 0.01f, 0.01f, Steel),
        ]);
        // Doubling makes the number of steps even, so that a column falls at u = 0.5, where the
        // visor has its ridge; an odd number would blunt it. The row at 0.86 gives the gold rim a
        // straight lower edge.
        t.Surface(Visor, Spline.Steps(t.Divisions(6) * 2), [0, 0.3f, 0.6f, 0.86f, 1],
            (_, v) => v > 0.86f ? Gold : Steel);
        t.Inlay(() =>
        {
            // The slit covers 0.36 of a turn about the front and, with v moved down by half its
            // height, reaches from -0.085 to 0.085.
            t.Surface((u, v) => t.Around((u - 0.5f) * 0.36f, 0.95f) * new Vector3(0.4f, 0, 0.45f)
                + Vector3.UnitY * (v * 0.17f - 0.085f), 8, 1, Paint.Ink);
            t.BothSides(() => t.Ball(new(0.14f, 0.018f, 0.425f), new(0.075f, 0.036f, 0.025f),
                Paint.Of("#8FF4FF").Glowing, 7, 1, new(0, 18, 14)));
        });
        t.FineInlay(() => t.BothSides(() =>
        {
            t.Ball(new(0.42f, -0.02f, 0), new(0.04f, 0.08f, 0.08f), Gold, 8);
            for (var slot = 1; slot <= 3; slot++)
            {
                t.Ball(
                    Visor(0.5f + slot * 0.06f, 0.45f), new(0.017f, 0.07f, 0.022f), Paint.Ink, 6, 0.6f, new(8, 40, 0));
            }
        }));

        // This one lies on the centre line, so it stays outside BothSides, which would make it
        // twice.
        Feather(t, spread: 0, size: t.IsFemale ? 1.3f : 1.15f);
        t.BothSides(() => Feather(t, spread: 0.11f, size: 0.88f));
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Paint.Primary, yoke: Steel);
        t.Collar(Gold, 0.07f);
        t.Cape(Paint.Primary, hemY: 0.95f, width: 1.2f);
        t.BothSides(() =>
        {
            t.On(Bone.Clavicle);
            t.Ball(new(0.58f, 1.86f, 0), new(0.32f, 0.2f, 0.34f), Steel, 12, 0.9f, new(0, 0, -18));
            t.Ball(new(0.66f, 1.74f, 0), new(0.28f, 0.13f, 0.32f), Gold, 9, 0.9f, new(0, 0, -32));
            t.Rod(new(0.66f, 1.98f, 0), new(0.8f, 2.28f, 0), 0.085f, 0, Gold, 7);
            t.Arm(Steel);
            t.Cuff(Gold, length: 0.18f, flare: 0.2f);
            t.Glove(Steel);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Steel, Paint.Leather, Gold);
        t.BothSides(() =>
        {
            t.Thigh(Steel, knee: Gold);
            t.Shin(Steel);
            t.Shoe(Steel, Paint.Ink);
            // The shin and shoe come before this, so the thigh has to be named again for the hip
            // plate to swing with it.
            t.On(Bone.Thigh);
            t.Ball(new(HipX + 0.17f, 1, 0.02f), new(0.1f, 0.19f, 0.22f), Paint.Primary.Glossy(0.7f), 8, 0.7f,
                new(0, 0, 16));
        });
    }

    /// <summary>
    /// Gives a point of the visor, with u from one cheek to the other and v from chin to brow.
    /// </summary>
    private static Vector3 Visor(float u, float v)
    {
        // The angle runs from -1.75 to 1.75 radians, about 100 degrees to either side of the
        // front. The peak is 1 in the middle and 0 at both ends.
        var (angle, peak) = ((u - 0.5f) * 3.5f, 1 - MathF.Abs(u * 2 - 1));
        // Squaring the peak keeps the beak narrow. On the centre line z is about 0.50 at the chin
        // and 0.63 near v = 0.75, where the sine tops out. The upper edge climbs from -0.05 in the
        // middle to 0.05 at the cheeks.
        return new(
            MathF.Sin(angle) * 0.425f,
            -0.36f + v * 0.31f + (1 - peak) * 0.1f * v,
            0.01f + MathF.Cos(angle) * 0.45f + peak * peak * 0.17f * (0.25f + 0.75f * MathF.Sin(v * 2.1f)));
    }

    private static void Feather(Tailor t, float spread, float size)
    {
        Vector3[] arc = [new(0, 0, 0), new(spread * 0.6f, 0.3f, -0.08f), new(spread * 1.4f, 0.32f, -0.42f),
            new(spread * 2, -0.2f, -0.72f)];
        // The lift of 0.42 is added after scaling, so the root stays on the crown at whatever
        // size. The radius is 0 at both ends and 0.125 halfway, and does not grow with size.
        t.Tube(
            along => Spline.At(arc, along) * size + Vector3.UnitY * 0.42f,
            along => 0.125f * MathF.Pow(float.SinPi(along), 0.6f), Paint.Primary, segments: 9, sides: 6);
    }
}
