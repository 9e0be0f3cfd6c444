/*
 * Draws the effect shapes once, as static sprites on a square canvas of 64 units, through the
 * shared Draw helper. Particle styles use them directly, while Decals paints them into textures
 * for flat squares. Shapes are white and vary only in opacity, so a tint decides the final colour.
 * Path strings hold plain canvas units, with y pointing down.
 */
namespace IronCup.Art.Stadium;

/// <summary>The white shapes that effects are made of; whoever shows one tints it.</summary>
public static class EffectSprites
{
    /// <summary>The share of the ring's half-width that lies inside its line.</summary>
    public const float RingInside = (RingRadius - RingLine / 2) / Middle;

    /// <summary>
    /// Changing this does not rescale the numbers written into the paths and circles below.
    /// </summary>
    private const float Side = 64;
    private const float Middle = Side / 2;
    /// <summary>
    /// The line is centred on its radius, so it covers 25 to 29 units from the middle, and
    /// RingInside is 25 / 32, about 0.78.
    /// </summary>
    private const float RingRadius = 27, RingLine = 4;

    public static Sprite Halo { get; } = Draw("Halo", paint => paint.Glow(Middle, Middle, Middle, Middle, Color.White));

    /// <summary>
    /// The circles span 9 to 54 across and 9 to 52 down, which leaves the blur at least 9 units
    /// before the canvas edge would cut it.
    /// </summary>
    public static Sprite Puff { get; } = Draw("Puff", paint => paint.Blur(
        Shapes.Circle(24, 36, 15) + Shapes.Circle(40, 38, 14) + Shapes.Circle(33, 24, 15), Color.White, radius: 2.2f));

    public static Sprite Glint { get; } = Draw("Glint", paint =>
    {
        paint.Glow(Middle, Middle, 24, 24, Color.White);
        paint.Fill(Shapes.Spark(Middle, Middle, Middle), Color.White);
    });

    /// <summary>A bright lamp seen through a lens.</summary>
    public static Sprite Glare { get; } = Draw("Glare", paint =>
    {
        paint.Glow(Middle, Middle, Middle, 26, Color.White);
        // A second glow, only 2 units in its last radius against 26 above, lays a thin streak over
        // the round one.
        paint.Glow(Middle, Middle, Middle, 2, Clear(0.7f));
    });

    /// <summary>A shaft of light that widens and fades upwards.</summary>
    public static Sprite Beam { get; } = Draw("Beam", paint =>
        paint.Fill("M8 0H56L34 64H30Z", Brush.FadeIn(Color.White)));

    public static Sprite Flake { get; } = Draw("Flake", paint =>
    {
        for (var arm = 0; arm < 6; arm++)
        {
            // Place moves the origin to the centre, so each arm is drawn upwards from 0,0. The
            // using ends one turn before the next begins, so the angles do not add up.
            using (paint.Place(Middle, Middle, degrees: arm * 60))
                paint.Stroke("M0 0V-28M-8 -23L0 -16L8 -23", Color.White, 5);
        }
    });

    public static Sprite Chevron { get; } =
        Draw("Chevron", paint => paint.Fill("M6 38L32 12L58 38V56L32 30L6 56Z", Color.White));

    public static Sprite Paper { get; } = Draw("Paper", paint => paint.Fill(Shapes.Rect(4, 14, 56, 36), Color.White));

    /// <summary>The circle round the player whom the user controls.</summary>
    public static Sprite Ring { get; } = Draw("Ring", paint =>
    {
        // The glow is strongest at 0.84 of the half-width, about 27 units, right under the line
        // stroked next, and is gone at the rim so that no square edge shows.
        paint.Fill(Shapes.Circle(Middle, Middle, Middle), Brush.Around(0.5f, 0.5f, 0.5f,
            Clear(0.05f), (Clear(0.2f), 0.65f), (Clear(0.6f), 0.84f), Clear(0)));
        paint.Stroke(Shapes.Circle(Middle, Middle, RingRadius), Color.White, RingLine);
    });

    /// <summary>A broken circle with four points turned inwards.</summary>
    public static Sprite Sights { get; } = Draw("Sights", paint =>
    {
        for (var quarter = 0; quarter < 4; quarter++)
        {
            using (paint.Place(Middle, Middle, degrees: quarter * 90))
            {
                // The arc covers roughly 19 to 71 degrees from the top, leaving gaps of about 39
                // degrees in which the points sit.
                paint.Stroke("M9 -25.5A27 27 0 0 1 25.5 -9", Color.White, 5);
                paint.Fill("M-5.5 -30H5.5L0 -19Z", Color.White);
            }
        }
    });

    public static Sprite Frost { get; } = Draw("Frost", paint =>
    {
        paint.Glow(Middle, Middle, Middle, Middle, Color.White);
        for (var shard = 0; shard < 12; shard++)
        {
            // Odd shards shrink to 0.72, so their tips reach about 22 units against 31 for the
            // even ones.
            using (paint.Place(Middle, Middle, shard % 2 == 0 ? 1 : 0.72f, shard * 30))
                paint.Fill("M0 -4L4.5 -20L0 -31L-4.5 -20Z", Clear(0.8f));
        }
    });

    private static Color Clear(float alpha) => Color.White.WithAlpha(alpha);

    private static Sprite Draw(string name, Action<Painter> draw) => Drawing.Fixed($"Effect{name}", Side, Side, draw);
}
