/*
 * Shapes the trunk, limbs, gloves, shoes, skirts and capes that the costumes are put together
 * from. Most cuts bind a bone and then loft rings, given as height, width, depth, paint and
 * forward offset, round the body or the axis of a limb. The binding outlasts the call, and
 * costumes use that to attach their own shapes, so a change to the last bone a cut binds also
 * moves what follows it. Limb cuts rely on the caller to mirror them, whereas Skirt makes both
 * halves itself.
 */
using IronCup.Art.Geometry;
using static IronCup.Art.Characters.Skeleton;

namespace IronCup.Art.Characters;

/// <summary>
/// The cuts that costumes share. Every torso has a <see cref="Trunk"/> and all legs have a <see cref="Seat"/>, which
/// overlap at the waist; so any parts can be worn together. Limbs are made on the right side only.
/// </summary>
public static class Garments
{
    public const float WaistY = 1.21f;

    /// <summary>
    /// Both axes stand at height 0, so ring heights along a limb are heights in the model.
    /// </summary>
    private static readonly Vector3 ArmAxis = new(ShoulderX, 0, 0);
    private static readonly Vector3 LegAxis = new(HipX, 0, 0);

    /// <summary>Binds to the chest, easing into the pelvis at the waist.</summary>
    public static void OnTrunk(this Tailor t) => t.Across(Bone.Chest, Bone.Pelvis, 1.45f, WaistY);

    /// <param name="paunch">Added to the radius of the belly.</param>
    public static void Trunk(this Tailor t, Paint paint, Paint? yoke = null, float paunch = 0)
    {
        // A woman's waist is 0.045 narrower, on top of any paunch. A paunch of -0.02 gives a waist
        // width of 0.31 for a man and 0.265 for a woman.
        var (body, waist) = (paint.Numbered, paunch - (t.IsFemale ? 0.045f : 0));
        t.OnTrunk();
        // The paunch counts 1.3 times in the belly's width and half in the chest's depth, and not
        // at all from 1.85 up, so shoulders and collars fit any belly. The lowest ring, at 1.20,
        // lies below the top of Seat at 1.27, which closes the waist.
        t.Loft(default, 16, 0.8f,
        [
            new(WaistY - 0.01f, 0.33f + waist, 0.25f + waist, body),
            new(1.4f, 0.42f + waist * 1.3f, 0.315f + waist, body, 0.01f),
            new(1.62f, t.IsFemale ? 0.48f : 0.52f, 0.375f + paunch / 2, body, t.IsFemale ? 0.035f : 0.02f),
            new(1.85f, 0.54f, 0.35f, yoke ?? body, 0.01f),
            new(1.97f, 0.4f, 0.25f, yoke ?? body),
            new(2.01f, 0.05f, 0.05f, body),
        ]);
    }

    public static void Collar(this Tailor t, Paint paint, float radius = 0.055f)
    {
        t.On(Bone.Chest);
        // The collar is level at 1.975 but dips at the front, where turn is 0, to 1.895. Cubing
        // the cosine keeps the dip narrow: an eighth of a turn away it is only about 0.028. The
        // maximum with 0 keeps the back from rising.
        t.Inlay(() => t.Tube(
            turn => t.Around(turn) * 0.28f
                + new Vector3(0, 1.975f - 0.08f * MathF.Pow(MathF.Max(0, float.CosPi(turn * 2)), 3), 0.03f),
            _ => radius, paint, segments: 12, sides: 5));
    }

    /// <summary>A football pad, with a stripe round it.</summary>
    public static void ShoulderPad(this Tailor t, Paint paint, Paint stripe, Paint piping)
    {
        var size = t.IsFemale ? 0.86f : 1;
        Ring<Paint>[] rings =
        [
            new(-0.16f, 0.17f, 0.19f, paint),
            new(-0.125f, 0.275f, 0.31f, stripe),
            new(-0.045f, 0.3f, 0.335f, piping),
            new(-0.01f, 0.3f, 0.335f, paint),
            new(0.14f, 0.25f, 0.29f, paint),
            new(0.215f, 0.01f, 0.01f, paint),
        ];
        t.On(Bone.Clavicle);
        // Ring heights here count from the shoulder, not the ground, and the whole pad slopes
        // outward by 17 degrees.
        t.Within(new(ShoulderX, 1.8f, 0), new(0, 0, -17), () => t.Loft(default, 12, 0.78f, Scaled(rings, size)));
    }

    /// <summary>A soft, round shoulder.</summary>
    public static void Shoulder(this Tailor t, Paint paint, float size = 1)
    {
        t.On(Bone.Clavicle);
        t.Ball(new(ShoulderX - 0.01f, 1.78f, 0), new Vector3(0.26f, 0.23f, 0.27f) * size * t.Girth, paint, 12);
    }

    /// <summary>A whole arm, bare or tightly sleeved.</summary>
    public static void Arm(this Tailor t, Paint upper, Paint? lower = null, float bulk = 1)
    {
        var fore = lower ?? upper;
        // The bend is spread over 0.09 on either side of the elbow, so the sleeve curves there and
        // does not crease.
        t.Across(Bone.UpperArm, Bone.Forearm, ElbowY + 0.09f, ElbowY - 0.09f);
        t.Loft(ArmAxis, 10, 1, Scaled(
        [
            new(WristY, 0.115f, 0.11f, fore),
            new(WristY + 0.27f, 0.172f, 0.168f, fore),
            new(ElbowY, 0.145f, 0.148f, upper),
            new(ElbowY + 0.2f, 0.185f, 0.2f, upper, 0.02f),
            new(ShoulderY, 0.15f, 0.16f, upper),
        ], bulk * t.Girth));
        // The ball fills the elbow when it bends; at 0.136 it stays within the straight arm's
        // 0.145. The forearm remains bound for what the caller adds.
        t.On(Bone.Forearm);
        t.FineInlay(() => t.Sphere(new(ShoulderX, ElbowY, 0), 0.136f * bulk * t.Girth, upper, 8));
    }

    /// <summary>Covers the top of a bare arm.</summary>
    public static void ShortSleeve(this Tailor t, Paint paint)
    {
        t.On(Bone.UpperArm);
        // Each ring is wider than the arm beneath at normal bulk, such as 0.2 against 0.185, so
        // the skin does not show through.
        t.Inlay(() => t.Loft(ArmAxis, 10, 1, Scaled(
            [new(ElbowY + 0.25f, 0.2f, 0.218f, paint, 0.018f), new(ShoulderY + 0.03f, 0.19f, 0.2f, paint)], t.Girth)));
    }

    /// <summary>A band round the wrist, or with more length and flare a gauntlet.</summary>
    public static void Cuff(this Tailor t, Paint paint, float length = 0.12f, float flare = 0.165f)
    {
        t.On(Bone.Forearm);
        // The last ring, 0.012 above the widest one, draws in to 0.1. That is less than the arm's
        // own radius, so the open top is closed off.
        t.Inlay(() => t.Loft(ArmAxis, 10, 1, Scaled(
        [
            new(WristY - 0.02f, 0.132f, 0.13f, paint),
            new(WristY + length, flare, flare, paint),
            new(WristY + length + 0.012f, 0.1f, 0.1f, paint),
        ], t.Girth)));
    }

    /// <param name="claws">Tips the fingers with points.</param>
    public static void Glove(this Tailor t, Paint paint, Paint? claws = null)
    {
        t.On(Bone.Hand);
        t.Ball(new(ShoulderX, WristY - 0.11f, 0), new(0.11f, 0.15f, 0.16f), paint, 9, 0.75f);
        t.Inlay(() => t.Ball(new(ShoulderX - 0.085f, WristY - 0.14f, 0.14f), new(0.062f, 0.115f, 0.062f), paint, 6, 1,
            new(-18, 0, -25)));

        t.On(Bone.Fingers);
        // The coarse mesh has one ball for all the fingers; the fine one gets four separate ones
        // in the loop.
        if (!t.IsFine)
            t.Ball(new(ShoulderX - 0.01f, KnuckleY - 0.07f, 0), new(0.08f, 0.14f, 0.15f), paint, 7, 0.75f);
        // Runs for z = -0.114, -0.038, 0.038 and 0.114; the limit of 0.12 leaves room for
        // rounding. It also runs for the coarse mesh, which still needs the claws.
        for (var z = -0.114f; z < 0.12f; z += 0.076f)
        {
            // Fingers shorten with distance from z = 0.02, so the third is longest at about 0.137
            // and the first shortest at about 0.116.
            var length = 0.14f - MathF.Abs(z - 0.02f) * 0.18f;
            if (t.IsFine)
            {
                // The length is a radius, so lowering the centre by it puts the top of each finger
                // at the same 0.05 above the knuckles, and only the tips differ.
                t.Ball(new(ShoulderX, KnuckleY + 0.05f - length, z), new(0.066f, length, 0.046f), paint, 6, 0.8f,
                    new(0, 0, -10));
            }

            if (claws is { } claw)
            {
                // Starts 0.15 below the knuckles, inside the finger, whose tip is at least 0.18
                // below, and ends well clear of it.
                t.Inlay(() => t.Rod(new(ShoulderX - 0.01f, KnuckleY - 0.15f, z),
                    new(ShoulderX - 0.05f, KnuckleY - 0.32f, z), 0.036f, 0, claw, 4));
            }
        }
    }

    /// <summary>The top of the trousers, with their belt.</summary>
    public static void Seat(this Tailor t, Paint paint, Paint belt, Paint? buckle = null)
    {
        var waist = t.IsFemale ? 0.325f : 0.36f;
        t.On(Bone.Pelvis);
        // The narrow first and last rings close the shape below and above. The belt is wider than
        // an unpadded trunk, 0.36 against 0.33 for a man, so it lies outside the shirt.
        t.Loft(default, 14, 0.85f,
        [
            new(0.87f, 0.05f, 0.05f, paint),
            new(1.02f, 0.375f, 0.28f, paint, -0.025f),
            new(1.165f, waist + 0.01f, waist - 0.085f, belt),
            new(1.245f, waist, waist - 0.09f, belt),
            new(1.27f, 0.2f, 0.15f, belt),
        ]);
        // Centred on the belt's front surface, so half of its 0.03 depth stands out.
        if (buckle is { } clasp)
            t.Inlay(() => t.Ball(new(0, 1.2f, waist - 0.085f), new(0.08f, 0.055f, 0.03f), clasp, 7, 0.5f));
    }

    public static void Thigh(this Tailor t, Paint paint, float bulk = 1, Paint? knee = null)
    {
        t.Across(Bone.Thigh, Bone.Calf, KneeY + 0.09f, KneeY - 0.09f);
        // The top ring shrinks to 0.04 above the hip, ending the leg inside the seat. Bulk scales
        // the thigh without the tailor's girth, which the arms do use.
        t.Loft(LegAxis, 11, 0.92f, Scaled(
        [
            new(KneeY - 0.12f, 0.155f, 0.16f, paint),
            new(KneeY + 0.01f, 0.175f, 0.183f, paint, 0.005f),
            new(KneeY + 0.27f, 0.228f, 0.25f, paint, 0.012f),
            new(HipY + 0.01f, 0.195f, 0.225f, paint, -0.01f),
            new(HipY + 0.11f, 0.04f, 0.04f, paint),
        ], bulk));
        t.On(Bone.Calf);
        // A knee paint is used as given; only the fallback, the thigh's own paint, has its finish
        // made plain.
        t.Inlay(() => t.Ball(new(HipX, KneeY, 0.035f), new Vector3(0.152f, 0.16f, 0.162f) * bulk,
            knee ?? paint with { Finish = Finish.Plain }, 8));
    }

    /// <summary>The lower leg, in bands of paint from the ankle up.</summary>
    public static void Shin(this Tailor t, params Paint[] bands)
    {
        // Each point packs a ring: X is the radius, Y the height and Z the forward offset.
        Vector3[] profile = [new(0.1f, AnkleY - 0.03f, 0), new(0.125f, 0.3f, -0.008f), new(0.148f, 0.43f, -0.018f),
            new(0.12f, KneeY, 0)];
        // At least three steps are taken even for a single paint, so that the bulge of the calf is
        // kept.
        var count = Math.Max(bands.Length, 3);
        t.On(Bone.Calf);
        // Needs at least one paint. Rings take the bands in order and the last band repeats: with
        // two, the lowest ring has the first and all above it the second.
        t.Loft(LegAxis, 10, 1,
        [
            .. Spline.Steps(count).Select(step => Spline.At(profile, step)).Select((ring, i) =>
                new Ring<Paint>(ring.Y, ring.X, ring.X * 1.06f, bands[Math.Min(i, bands.Length - 1)], ring.Z)),
        ]);
    }

    /// <summary>The leg of a boot, with a turned-down top.</summary>
    public static void BootLeg(this Tailor t, Paint paint, Paint top, float flare = 0.2f)
    {
        t.On(Bone.Calf);
        // Between 0.36 and 0.375 the radius jumps from 0.15 to nearly the full flare, which makes
        // the lower edge of the turned-down top. The last ring draws in to close it.
        t.Loft(LegAxis, 10, 1,
        [
            new(AnkleY - 0.03f, 0.115f, 0.12f, paint),
            new(0.36f, 0.15f, 0.16f, top, -0.01f),
            new(0.375f, flare - 0.02f, flare - 0.01f, top, -0.01f),
            new(0.5f, flare, flare + 0.01f, top, -0.01f),
            new(0.52f, 0.1f, 0.1f, top),
        ]);
    }

    public static void Shoe(this Tailor t, Paint paint, Paint sole)
    {
        t.On(Bone.Foot);

        // Lofted along the foot, from heel to toe: a ring's "forward" is then its depth below the ankle.
        t.Within(new(HipX, AnkleY, 0), new(90, 0, 0), () => t.Loft(default, 10, 0.8f,
        [
            new(-0.18f, 0.02f, 0.03f, paint, 0.03f),
            new(-0.12f, 0.125f, 0.12f, paint, 0.01f),
            new(0.06f, 0.145f, 0.13f, paint, 0.005f),
            new(0.3f, 0.15f, 0.085f, paint, 0.05f),
            new(0.41f, 0.02f, 0.02f, paint, 0.08f),
        ]));
        // Half its height, 0.04, is just under its centre's 0.042, so the sole ends 0.002 above
        // the ground.
        t.Inlay(() => t.Ball(new(HipX, 0.042f, 0.115f), new(0.16f, 0.04f, 0.31f), sole, 10, 0.6f));
    }

    /// <summary>A skirt or coat tail whose halves follow the thighs a little.</summary>
    /// <param name="opening">The share of its round that is left open at the front.</param>
    /// <param name="points">How many times its hem dips to a point.</param>
    public static void Skirt(
        this Tailor t, Paint paint, Paint hem, float hemY, float flare, float opening = 0, int points = 0)
    {
        // With points, the columns follow their number, so that the mesh keeps step with the
        // swings of the hem.
        var columns = Spline.Steps(points > 0 ? points : t.Divisions(8));
        // Both sets have 0.16 as their second value, so the hem band is equally tall in the fine
        // and the coarse mesh.
        float[] rows = t.IsFine ? [0, 0.16f, 0.4f, 0.7f, 1] : [0, 0.16f, 0.6f, 1];
        t.BothSides(() =>
        {
            // The blend ends 0.35 below the hem, so even the hem does not follow the thigh fully.
            t.Across(Bone.Pelvis, Bone.Thigh, WaistY, hemY - 0.35f);
            t.Surface(At, columns, rows, (_, v) => v < rows[1] ? hem : paint);
        });

        Vector3 At(float u, float v)
        {
            var width = float.Lerp(flare, 0.385f, v * v * 0.5f + v * 0.5f);
            // The cosine swings once from 1 to -1 over each 1/points of u, and the factor 1 - v
            // fades it out towards the waist, which stays level.
            var dip = points > 0 ? 0.07f * float.CosPi(u * points) * (1 - v) : 0;
            // One half only, from the edge of the opening at the front to 0.5 at the back. At the
            // waist it measures 0.385 by 0.305, enough to clear the belt.
            return t.Around(float.Lerp(opening / 2, 0.5f, u), 0.88f) * new Vector3(width, 0, width - 0.08f)
                + Vector3.UnitY * (float.Lerp(hemY, WaistY, v) - dip);
        }
    }

    /// <summary>It hangs from the shoulders and streams out behind.</summary>
    public static void Cape(this Tailor t, Paint paint, float hemY, float width)
    {
        t.On(Bone.Chest);
        t.Cloth(At, columns: 14, rows: 6, paint.Numbered, paint.Darker(0.35f));

        Vector3 At(float u, float v)
        {
            // Here across is 0 at the spine and 0.5 at the edges; loose is 0 at the shoulders and
            // 1 at the hem.
            var (across, loose) = (0.5f - u, 1 - v);
            // Both ripples carry the square of loose, so the shoulder line stays smooth. Along the
            // spine the depth goes from -0.24 at the top to about -0.86 at the hem before ripples,
            // and the edges come 0.125 forward to wrap the body.
            return new(
                across * float.Lerp(0.8f, width, loose),
                float.Lerp(hemY, 1.98f, v) + 0.04f * MathF.Sin(u * 16) * loose * loose,
                -0.24f - 0.26f * MathF.Sqrt(loose) - 0.36f * loose * loose + across * across * 0.5f
                    + 0.07f * MathF.Sin(u * 19) * loose * loose);
        }
    }

    /// <summary>
    /// Returns new rings with only width and depth scaled. Heights and forward offsets stay, so a
    /// thicker limb still meets its joints.
    /// </summary>
    private static Ring<Paint>[] Scaled(Ring<Paint>[] rings, float girth) =>
        Array.ConvertAll(rings, ring => ring with { Width = ring.Width * girth, Depth = ring.Depth * girth });
}
