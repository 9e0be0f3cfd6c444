/*
 * Wraps the figure in a shark whose head is one formula, Hood. The hide, gullet, gums, eyes, gills
 * and teeth take their places from it, so reshaping the hood carries them along. Its u goes round
 * the mouth and its v from the lips to the nape. Fins are flattened horns, the hands become
 * flippers in place of gloves, and a tapering tail is added behind the seat.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>
/// A padded shark suit in the club's colour, numbered on the belly and the back. The face looks out from between the
/// teeth.
/// </summary>
internal sealed class SharkCostume : Costume
{
    private const float FinFlatness = 0.3f;

    private static readonly Paint Hide = Paint.Primary.Glossy(0.4f);
    private static readonly Paint Gums = Paint.Of("#D8385A");

    public override float Headroom => 0.55f;

    /// <summary>
    /// The hide is drawn with 1 - u, so the white test u &lt; 0.5 picks out Hood's u above 0.5,
    /// where the sine is negative: the lower jaw, back to v = 0.3.
    /// </summary>
    protected override void Helmet(Tailor t)
    {
        t.Face();

        // The hood is turned about the line of sight, from the mouth to the nape; u is 0.25 at the top.
        t.Surface(
            (u, v) => Hood(1 - u, v), Spline.Steps(t.Divisions(8) * 2), Spline.Steps(t.Divisions(10)),
            (u, v) => u < 0.5f && v < 0.3f ? Paint.White : Hide);
        t.Horn([new(0, 0.33f, -0.1f), new(0, 0.7f, -0.22f), new(0, 0.95f, -0.55f)], 0.3f, Hide, 9, FinFlatness);
        t.Inlay(() =>
        {
            // Starts on the lips and shrinks to 0.3 of their size while going back by 0.12, which
            // makes a funnel behind the teeth.
            t.Surface((u, v) => Hood(u, 0) * (1 - 0.7f * v) - Vector3.UnitZ * v * 0.12f, 16, 1, Paint.Gullet);
            t.Tube(turn => Hood(turn, 0), _ => 0.04f, Gums, segments: 20, sides: 5);
            Teeth(t);
            t.BothSides(() =>
            {
                t.Sphere(Hood(0.135f, 0.15f), 0.088f, Paint.White.Glossy(1), 7);
                // The pupil is moved outwards and forwards from the white's centre, so that part
                // of it shows through the surface.
                t.Sphere(Hood(0.135f, 0.15f) + new Vector3(0.025f, 0, 0.045f), 0.056f, Paint.Ink.Glossy(1), 7);
            });
        });
        t.FineInlay(() => t.BothSides(() =>
        {
            foreach (var gill in new[] { 0.34f, 0.41f, 0.48f })
            {
                // The slits are centred on u = 0, the side of the head. Negative u is allowed, as
                // Hood repeats after a full turn.
                t.Tube(along => Hood((along - 0.5f) * 0.1f, gill),
                    along => 0.018f * float.SinPi(along), Paint.Ink, 4, 3);
            }
        }));
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Hide.Numbered, paunch: 0.06f);
        t.Inlay(() => t.Ball(new(0, 1.58f, 0.2f), new(0.37f, 0.36f, 0.26f), Paint.White.Numbered, 12, 0.85f));
        t.BothSides(() =>
        {
            t.Shoulder(Hide, 1.05f);
            t.Arm(Hide);
            t.On(Bone.Hand);
            // The flipper starts 0.12 above the wrist and ends 0.5 below it, bending back by 0.16.
            // The sine starts at 0.16 of its half wave, so the cuff is already about 0.16 thick,
            // while the tip closes to nothing.
            t.Tube(
                along => new(ShoulderX, WristY + 0.12f - along * 0.62f, -along * along * 0.16f),
                along => 0.23f * MathF.Sqrt(float.SinPi(0.16f + 0.84f * along)) * (1 - 0.35f * along),
                Hide, segments: 8, sides: 9, flatness: 0.55f);
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Hide, Hide);
        Vector3[] tail = [new(0, 1.06f, -0.1f), new(0, 0.94f, -0.55f), new(0, 1.02f, -1.02f)];
        // Thins from 0.24 to 0.07. The two fins after it are rooted at z = -0.96, just short of
        // the tail's end at -1.02, so that their roots are hidden in it.
        t.Tube(along => Spline.At(tail, along), along => 0.24f - 0.17f * along, Hide, segments: 6, sides: 9);
        t.Horn([new(0, 0.98f, -0.96f), new(0, 1.3f, -1.14f), new(0, 1.56f, -1.38f)], 0.17f, Hide, 8, FinFlatness);
        t.Horn([new(0, 1.06f, -0.96f), new(0, 0.84f, -1.12f), new(0, 0.68f, -1.32f)], 0.15f, Hide, 8, FinFlatness);
        t.BothSides(() =>
        {
            t.Thigh(Hide);
            t.Shin(Hide);
            t.Shoe(Paint.Accent.Glossy(0.5f), Paint.White);
        });
    }

    private static Vector3 Hood(float u, float v)
    {
        // At v = 0 the angle is 2.4 radians, about 137 degrees from straight back, which leaves
        // the face open; at v = 1 it is 0 and the surface closes at the nape.
        var (girth, back) = MathF.SinCos((1 - v) * 2.4f);
        var way = new Vector3(girth * float.CosPi(u * 2), girth * float.SinPi(u * 2), -back);
        // The ninth power confines the snout to directions near up and forwards. Max cuts off
        // negative products, whose odd power would press a dent into the opposite side.
        var snout = MathF.Pow(MathF.Max(0, Vector3.Dot(way, new Vector3(0, 0.9f, 0.44f))), 9);
        return new Vector3(0, -0.04f, 0) + way * new Vector3(0.52f, 0.5f, 0.5f) + new Vector3(0, 0.26f, 0.4f) * snout;
    }

    private static void Teeth(Tailor t)
    {
        const int Places = 16;
        for (var place = 0; place < Places; place++)
        {
            // The half step puts the teeth evenly to either side of the centre line, with none on
            // it.
            var turn = (place + 0.5f) / Places;
            var (root, height) = (Hood(turn, 0), float.SinPi(turn * 2));
            var inwards = ((new Vector3(0, 0, 0.5f) - root) * new Vector3(0.5f, 1, 0.3f)).Normalized();
            // Leaves out the places by the corners of the mouth, where the height is only about
            // 0.2. Of 16 places 12 keep a tooth: six long ones above and six shorter ones below.
            if (MathF.Abs(height) > 0.3f)
                t.Rod(root, root + inwards * (height > 0 ? 0.17f : 0.115f), 0.06f, 0, Paint.White, 5);
        }
    }
}
