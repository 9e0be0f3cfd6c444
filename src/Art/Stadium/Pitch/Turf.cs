/*
 * Makes the ground meshes and the materials that colour them. Lay runs a callback on a new
 * Builder, whose Patch lays a flat grid and whose MakeVertex bakes light, wear and shadow into the
 * vertex colour, with the mowing share as its fourth value. Mown gives the shader a light and a
 * dark colour to go with that share, and the field's measurements for its lines. Other stadium
 * classes place things by the same measurements, so changing them also moves the pylons, yard
 * numbers and sidelines.
 */
using IronCup.Art.Geometry;
using SkiaSharp;

namespace IronCup.Art.Stadium;

/// <summary>
/// The grass: the field of play, its two end zones and the apron round them. The shader draws the lines.
/// </summary>
internal static class Turf
{
    public const float HalfWidth = 31.5f;
    public const float GoalLine = 55;
    public const float EndLine = 74.5f;

    private const string BladesProperty = "_Blades";
    private const float HashMarks = 6.5f;
    private const float StripeLength = 5;
    private const int BladeTexels = 512;

    private static readonly Color Sunny = new(1.05f, 1.04f, 1);
    private static readonly Color UnderTheStands = new(0.68f, 0.77f, 0.9f);
    private static readonly Color Worn = new(1.5f, 1.08f, 1.2f);
    private static readonly Texture Blades = Texture.Draw("Grass", BladeTexels, BladeTexels, DrawBlades, repeats: true);

    /// <summary>
    /// The grid fits the stripes: 22 steps along 110 are 5 each, one stripe, and 14 across 63 are
    /// 4.5 each, half of a 9-wide one. The weights add up to 1: at x = -20, z = 7 both stripes give
    /// 1, while at z = 2 only 0.14 is left.
    /// </summary>
    public static Mesh FieldOfPlay { get; } = Lay("Grass", turf => turf.Patch(
        Spline.Steps(14, -HalfWidth, HalfWidth), Spline.Steps(22, -GoalLine, GoalLine),
        (x, z) => Stripe(z, StripeLength) * 0.86f + Stripe(x + HalfWidth, 9) * 0.14f));

    public static Mesh Apron { get; } = Lay("Apron", turf =>
    {
        var (side, end) = (Bowl.HalfWidth + 1, Bowl.HalfLength + 1);
        foreach (var sign in (int[])[-1, 1])
        {
            // The side strips run the full length and the end strips only between them, so the
            // corners are not laid twice.
            turf.Patch(Span(sign * HalfWidth, sign * side, 2), Span(-end, end, 12), static (_, _) => 0);
            turf.Patch(Span(-HalfWidth, HalfWidth, 14), Span(sign * EndLine, sign * end, 1), static (_, _) => 0);
        }
    });

    public static Mesh FarEndZone { get; } = EndZone("Far End Zone", 1);

    public static Mesh NearEndZone { get; } = EndZone("Near End Zone", -1);

    public static Material Grass => Mown(Color.Hex("#5BB23E"), Color.Hex("#3E9533"));

    public static Material Surround => Mown(Color.Hex("#2B8A3E"), Color.Hex("#2B8A3E"));

    /// <summary>An end zone: the club's deep colour, mown a shade darker so that it still reads as grass.</summary>
    public static Material Dyed(Club club) => Mown(club.Look.Deep, club.Look.Deep.Darker(0.07f));

    public static Material Paint(Texture picture) =>
        new Material("FieldPaint", Blend.Alpha) { MainTexture = picture, Order = Decals.GroundOrder - 10 }
            .Set(BladesProperty, Blades);

    [Asset("Materials/Field_Federation")]
    private static Material AllStarGrass() => Mown(Color.Hex("#25A88E"), Color.Hex("#168878"));

    [Asset("Materials/Field_Bottom_Federation")]
    private static Material AllStarSurround() => Mown(Color.Hex("#4A429A"), Color.Hex("#4A429A"));

    // After whatever stands on it, so that the hidden grass is never shaded.
    private static Material Mown(Color light, Color dark) =>
        new Material("Turf") { Color = light, Order = 2 }
            .Set(BladesProperty, Blades)
            .Set("_MownColor", dark)
            .Set("_Extent", new Vector4(HalfWidth, GoalLine, EndLine, HashMarks));

    /// <summary>
    /// The difference of two stripes that are 0 or 1 gives a chequerboard. Its cells are 4.5 by
    /// 19.5 / 4 = 4.875, to match the 14 by 4 grid, and depth is counted from the goal line so that
    /// both ends match.
    /// </summary>
    private static Mesh EndZone(string name, int sign) => Lay(name, turf => turf.Patch(
        Spline.Steps(14, -HalfWidth, HalfWidth), Span(sign * GoalLine, sign * EndLine, 4),
        static (x, z) => MathF.Abs(Stripe(x, 4.5f) - Stripe(MathF.Abs(z) - GoalLine, (EndLine - GoalLine) / 4))));

    /// <summary>
    /// Floor, not truncation, keeps the stripes equally wide across zero: with a width of 5, places
    /// -1 and 1 fall in stripes -1 and 0.
    /// </summary>
    private static float Stripe(float place, float width) => Maths.Wrap(MathF.Floor(place / width), 2);

    /// <summary>
    /// Puts the ends in ascending order, which a negative sign reverses: -55 to -74.5 becomes -74.5
    /// to -55.
    /// </summary>
    private static float[] Span(float from, float to, int steps) =>
        Spline.Steps(steps, MathF.Min(from, to), MathF.Max(from, to));

    private static Mesh Lay(string name, Action<Builder> build) => new(name, () =>
    {
        var turf = new Builder();
        build(turf);
        return turf.Build();
    });

    private static void DrawBlades(SKCanvas canvas)
    {
        const int Batches = 16;
        const int BladesInBatch = 1800;
        const int Longest = 13;

        var random = new Random(1);
        canvas.Clear(SKColors.Gray);
        using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 1 };
        for (var batch = 0; batch < Batches; batch++)
        {
            List<SKPoint> ends = [];
            for (var blade = 0; blade < BladesInBatch; blade++)
            {
                var root = new SKPoint(random.Between(0, BladeTexels), random.Between(0, BladeTexels));
                var tip = root + new SKPoint(random.Between(-2, 2), random.Between(5, Longest));
                ends.AddRange(root, tip);
                // A blade that crosses this edge is drawn again one texture height away, so that
                // the repeats join: one from 508 to 516 also runs from -4 to 4.
                if (tip.Y > BladeTexels)
                    ends.AddRange(root - new SKPoint(0, BladeTexels), tip - new SKPoint(0, BladeTexels));
            }

            pen.Color = (batch % 2 == 0 ? Color.White : Color.Black).WithAlpha(random.Between(0.25f, 0.45f));
            // Lines mode takes the points in pairs, so each root must be followed directly by its
            // tip.
            canvas.DrawPoints(SKPointMode.Lines, [.. ends], pen);
        }
    }

    /// <summary>Its paint is how far a cell is mown the dark way, from 0 to 1.</summary>
    private sealed class Builder : MeshBuilder<float>
    {
        public void Patch(float[] xs, float[] zs, Func<float, float, float> mowing) =>
            Surface(static (z, x) => new(x, 0, z), zs, xs, (z, x) => mowing(x, z));

        protected override Vertex MakeVertex(Vector3 position, Vector3 normal, Vector2 uv, float paint)
        {
            var (x, z) = (MathF.Abs(position.X), MathF.Abs(position.Z));
            var mottle =
                MathF.Sin(position.X * 0.37f + MathF.Sin(z * 0.23f) * 2) * MathF.Sin(position.Z * 0.41f + x * 0.11f);
            // Edges given high to low make the step fall: wear is strongest at x = 0, gone by 15,
            // and fades over the last 10 before the goal line. Mottle lies within -1 to 1, so the
            // last factor runs from 0.08 to 0.32.
            var wear =
                Spline.SmoothStep(15, 0, x) * Spline.SmoothStep(GoalLine, GoalLine - 10, z) * (0.2f + 0.12f * mottle);
            var shadow = MathF.Max(Spline.SmoothStep(8, 50, x), Spline.SmoothStep(62, 95, z));
            var light = Color.Lerp(Sunny, UnderTheStands, shadow) * Color.Lerp(Color.White, Worn, wear);
            return new(position, normal, uv, new(light.ToVector().AsVector3() * (0.5f + 0.015f * mottle), paint));
        }
    }
}
