/*
 * Builds the football outfit from the club's swatches, and offers its helmet in pieces that other
 * code can use. Helmet dresses the head and then calls Headgear, which puts the mask's bars over
 * Shell. Shell draws the dome, its dark lining and its edging from the one formula in ShellPoint,
 * so the three stay joined when that changes. Torso and Legs are mostly stock garments, with
 * LacesAndStuds finishing the shoes.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>The league's own outfit: helmet and mask, pads, jersey and cleats, all in the club's kit.</summary>
internal sealed class LeagueCostume : Costume
{
    private static readonly Paint Jersey = Paint.Of(Swatch.Jersey);
    private static readonly Paint Trim = Paint.Of(Swatch.Trim);
    private static readonly Paint Pants = Paint.Of(Swatch.Pants).Glossy(0.35f);
    private static readonly Paint Mask = Paint.Of(Swatch.Mask).Glossy(0.7f);

    /// <summary>
    /// Narrows the hair to 0.86 of its width and, through M42, the matrix's shift along y, lowers
    /// it by 0.04 to fit inside the dome.
    /// </summary>
    private static readonly Matrix4x4 UnderHelmet = Matrix4x4.CreateScale(0.86f, 1, 1) with { M42 = -0.04f };

    public override string Name => "TGX";

    protected override bool HasBareArms => true;

    /// <summary>
    /// A football helmet without its mask: a dome that comes down over the ears and is open to the face.
    /// </summary>
    public static void Shell(Tailor t, Paint paint, Paint edging, float edgingRadius = 0.024f)
    {
        // The columns crowd together where the opening's edge drops from brow to jaw.
        float[] half = t.IsFine
            ? [.. Spline.Steps(6, 0, 36), .. Spline.Steps(10, 38, 58), .. Spline.Steps(15, 64, 180)]
            : [0, 20, 38, 47, 57, 80, 112, 146, 180];
        // Angles from the front become turns, and the far side mirrors them: 20 degrees gives
        // 0.056 and 0.944. SkipLast keeps the column at the back, 0.5, from coming twice, and the
        // list ends at 1, so the dome closes at the front.
        float[] columns =
            [.. half.Select(angle => angle / 360), .. half.SkipLast(1).Reverse().Select(angle => 1 - angle / 360)];
        t.Surface(ShellPoint, columns, Spline.Steps(t.Divisions(9)), (_, _) => paint);
        // A dark ring fills the gap between head and shell. It runs from 0.55 of the way out, at v
        // = 0, to the edge itself at v = 1, so it meets the dome without a seam.
        t.Inlay(() =>
            t.Surface((u, v) => ShellPoint(u, 0) * (0.55f + 0.45f * v), columns, [0, 1], (_, _) => Paint.Ink));
        t.FineInlay(() => t.Tube(turn => ShellPoint(turn, 0), _ => edgingRadius, edging, segments: 70, sides: 3));
    }

    /// <summary>A bar across the face, given from its right end to its middle.</summary>
    public static void Bar(Tailor t, Paint paint, params Vector3[] half) =>
        t.Wire([.. half, .. half.SkipLast(1).Reverse().Select(point => point with { X = -point.X })], 0.027f, paint, 9);

    /// <summary>The helmet with its mask, and nobody in it.</summary>
    public static void Headgear(Tailor t)
    {
        Shell(t, Paint.Of(Swatch.Helmet) with { Gloss = 1, Finish = Finish.Crested }, Paint.Ink);
        t.Inlay(() =>
        {
            // Only the right half is given, ending at x = 0; Bar mirrors the rest, so that last
            // point must be the middle.
            Bar(t, Mask, new(0.39f, -0.13f, 0.2f), new(0.33f, -0.145f, 0.42f), new(0.17f, -0.155f, 0.54f),
                new(0, -0.158f, 0.57f));
            Bar(t, Mask, new(0.35f, -0.27f, 0.2f), new(0.29f, -0.35f, 0.38f), new(0.15f, -0.39f, 0.49f),
                new(0, -0.4f, 0.52f));
            // The uprights begin and end at points of the two bars above, such as (0.17, -0.155,
            // 0.54). Move a bar and these must move too, or the joints come apart.
            t.BothSides(() => t.Wire(
                [new(0.17f, -0.155f, 0.54f), new(0.165f, -0.28f, 0.53f), new(0.15f, -0.39f, 0.49f)], 0.023f, Mask, 3));
        });
        t.FineInlay(() =>
        {
            Bar(t, Mask, new(0.315f, -0.26f, 0.4f), new(0.165f, -0.29f, 0.525f), new(0, -0.297f, 0.55f));
            Bar(t, Mask, new(0.31f, 0.11f, 0.29f), new(0.18f, 0.145f, 0.395f), new(0, 0.15f, 0.44f));
            t.Ball(new(0, -0.375f, 0.25f), new(0.14f, 0.065f, 0.09f), Paint.White, 8, 0.8f, new(25, 0, 0));
            t.BothSides(() =>
            {
                // Its ends are likewise taken from the brow bar and the jaw bar.
                t.Wire(
                    [new(0.31f, 0.11f, 0.29f), new(0.345f, -0.14f, 0.39f), new(0.29f, -0.35f, 0.38f)], 0.023f, Mask, 4);
                t.Ball(new(0.385f, -0.21f, 0.06f), new(0.018f, 0.042f, 0.042f), Paint.Ink, 6);
            });
        });
    }

    protected override void Helmet(Tailor t)
    {
        t.Face();
        t.Ponytail(Paint.Hair, new(0, -0.2f, -0.34f));
        if (t.IsFine)
            t.Within(UnderHelmet, () => t.Tresses(Paint.Hair, Paint.Accent));
        Headgear(t);
    }

    protected override void Torso(Tailor t)
    {
        t.Trunk(Jersey);
        t.Collar(Trim);
        t.BothSides(() =>
        {
            t.ShoulderPad(Jersey.Glossy(0.22f), Trim, Paint.Secondary);
            t.ShortSleeve(Jersey);
            t.Cuff(Trim);
            t.Glove(Paint.White.Glossy(0.25f));
        });
    }

    protected override void Legs(Tailor t)
    {
        t.Seat(Pants, Paint.Ink, Paint.Steel);
        // Stays outside BothSides, so that the towel hangs on one hip only.
        t.FineInlay(() =>
            t.Ball(new(0.17f, 1.02f, -0.31f), new(0.075f, 0.17f, 0.02f), Paint.White, 8, 0.4f, new(8, -15, 0)));
        t.BothSides(() =>
        {
            t.Thigh(Pants with { Finish = Finish.SideStriped });
            t.Shin(Paint.White, Paint.Of(Swatch.Sock));
            t.Shoe(Paint.Of(Swatch.Shoe).Glossy(0.55f), Trim);
            t.FineInlay(() => LacesAndStuds(t));
        });
    }

    private static void LacesAndStuds(Tailor t)
    {
        // One loop serves both: three laces step down and forward along the instep, from y 0.258
        // to 0.214, while three pairs of studs stand at z -0.09, 0.11 and 0.31, ending 0.03 below
        // the ground line.
        for (var row = 0; row < 3; row++)
        {
            t.Ball(new(HipX, 0.258f - row * 0.022f, 0.15f + row * 0.055f), new(0.07f, 0.014f, 0.016f), Paint.Accent, 5);
            foreach (var x in new[] { HipX - 0.085f, HipX + 0.085f })
            {
                t.Rod(new(x, 0.03f, row * 0.2f - 0.09f), new(x, -0.03f, row * 0.2f - 0.09f), 0.035f, 0.012f, Paint.Ink,
                    3);
            }
        }
    }

    /// <param name="height">From the edge to the crown.</param>
    private static Vector3 ShellPoint(float turn, float height)
    {
        // The distance from the front in degrees, 0 to 180, is the same for either side, which
        // keeps the helmet symmetrical.
        var fromFront = MathF.Abs(Maths.AngleBetween(0, turn * 360));
        // How far from the crown the shell reaches, in degrees: 72 at the brow, 139 over the ears
        // once past 56 from the front, and 122 at the nape.
        var edge = 72 + 67 * Spline.SmoothStep(38, 56, fromFront) - 17 * Spline.SmoothStep(75, 150, fromFront);
        // At height 1 the angle is 0, so the columns meet at the crown. At height 0 it is the
        // edge: at the brow cos 72 is 0.31, and y comes to 0.31 * 0.4 = 0.12.
        var (girth, y) = MathF.SinCos(float.DegreesToRadians(edge * (1 - height)));
        var (x, z) = float.SinCosPi(turn * 2);
        // Widens the shell below its middle, by up to 0.11, to leave room for the jaw.
        var jaw = 0.11f * Spline.SmoothStep(0, -0.8f, y);
        return new(x * girth * (0.41f + jaw), y * 0.4f, z * girth * (0.45f + jaw));
    }
}
