/*
 * Dresses a bare-headed figure as an elf, adding the cap, ears, bells and toes to the Tailor's
 * stock garments. The curved pieces are short lists of points that a Tube or Horn follows, with a
 * bell placed at or near the last point, so a changed curve needs its bell moved too. Helmet works
 * about the head, and the other two methods in heights above the ground.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>A workshop elf: a floppy cap with felt ears, bells, striped stockings and curled shoes.</summary>
internal sealed class ElfCostume : Costume
{
    private static readonly Paint Red = Paint.Of("#E42A38");
    private static readonly Paint Green = Paint.Of("#12934C");
    private static readonly Paint Fleece = Paint.White.Glossy(0);

    public override float Headroom => 0.45f;

    protected override void Helmet(Tailor t)
    {
        var hair = Paint.Of("#B4561E");
        t.BareHead(hair);
        t.Face(frown: -6);
        t.Tresses(hair, Red);
        t.FineInlay(() => t.BothSides(() => t.Ball(
            Faces.At(0.21f, -0.125f, -0.012f), new(0.055f, 0.04f, 0.022f), Paint.Of("#F57A7A"), 6, 1, new(0, 32, 0))));
        t.Hoop(new(0, 0.2f, 0.01f), 0.335f, 0.345f, 0.085f, Fleece, segments: 14);
        // The cap rises from the brow, then flops over to one side and slightly back; its highest
        // given point is 0.76, and the tip hangs at 0.5.
        Vector3[] cap = [new(0, 0.18f, 0), new(0, 0.52f, -0.03f), new(0.18f, 0.76f, -0.08f), new(0.48f, 0.72f, -0.14f),
            new(0.62f, 0.5f, -0.17f)];
        // The radius falls from 0.35 at the brow through about 0.145 halfway to 0.02 at the tip.
        // The fleece hoop hides the wide end and the gold bell the narrow one.
        t.Tube(along => Spline.At(cap, along), along => 0.02f + 0.33f * MathF.Pow(1 - along, 1.4f), Green, 10, 10);
        t.Sphere(cap[^1], 0.11f, Paint.Gold, 8);
        t.BothSides(() =>
        {
            t.Horn([new(0.3f, -0.06f, 0.02f), new(0.52f, 0, 0), new(0.76f, 0.2f, -0.02f)], 0.14f, Paint.Of("#FFD3B4"),
                7, flatness: 0.45f);
            // The inner ear runs along the middle of the outer one at half its thickness, and lies
            // further forward so that it is not buried.
            t.FineInlay(() => t.Horn([new(0.38f, -0.05f, 0.06f), new(0.52f, 0, 0.04f), new(0.68f, 0.13f, 0.005f)],
                0.07f, Paint.Of("#F59A94"), 5, 0.3f));
        });
    }

    protected override void Torso(Tailor t)
    {
        // Shared by the collar's fringe and the bells, so that the two counts stay equal.
        const int Bells = 8;
        t.Trunk(Paint.Primary);
        t.On(Bone.Chest);
        t.Fringe(new(0, 2.04f, 0.02f), new(0.2f, 0.17f), new(0.26f, 0.2f), Bells, Red);
        t.FineInlay(() =>
        {
            for (var bell = 0; bell < Bells; bell++)
            {
                // The cast keeps the division from being done in whole numbers, which would give 0
                // for each of the eight and pile the bells up in one place. With it they stand at
                // 0, 0.125 and so on to 0.875 of a turn.
                t.Sphere(t.Around((float)bell / Bells, 0.9f) * new Vector3(0.46f, 0, 0.43f)
                    + new Vector3(0, 1.83f, 0.02f), 0.04f, Paint.Gold, 5);
            }
        });
        t.BothSides(() =>
        {
            t.Shoulder(Paint.Primary, 1.05f);
            t.Arm(Paint.White, Red, bulk: 0.88f);
            t.Cuff(Fleece, flare: 0.18f);
            t.Glove(Green);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Green, Paint.Ink, Paint.Gold);
        t.Skirt(Green, Red, hemY: 0.88f, flare: 0.53f, points: 8);
        t.BothSides(() =>
        {
            t.Thigh(Red, bulk: 0.86f, knee: Paint.White);
            t.Shin(Paint.White, Red, Paint.White, Red);
            t.Shoe(Green.Glossy(0.4f), Red);
            // The toe runs forward to z 0.6 while it rises, then curls back to 0.5, where the bell
            // sits.
            t.Horn([new(HipX, 0.09f, 0.28f), new(HipX, 0.1f, 0.48f), new(HipX, 0.24f, 0.6f), new(HipX, 0.34f, 0.5f)],
                0.1f, Green.Glossy(0.4f), 6);
            t.Inlay(() => t.Sphere(new(HipX, 0.33f, 0.47f), 0.055f, Paint.Gold, 6));
        });
    }
}
