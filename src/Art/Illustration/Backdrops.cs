/*
 * Paints backgrounds in layers from back to front, so the order of the calls in each drawing
 * method decides what covers what. The sprites held in properties are made once and shared, many
 * of them white so that their users can tint them. Screen draws per club, scaling a layout of
 * fixed height to the window before DrawScreen fills it, while DrawBurst paints straight into a
 * caller's painter.
 */
using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>What lies behind things: screen backgrounds, rays, glows and the pitch.</summary>
public static class Backdrops
{
    private const float Width = 1280;
    private const float Height = 720;

    /// <summary>
    /// X is a place on a screen 1280 wide and moves with the real width; the band's own width does
    /// not stretch. On a screen 1600 wide, the band at 760 starts at 950.
    /// </summary>
    private static readonly (float X, float Width, float Opacity)[] Bands =
        [(60, 170, 0.4f), (250, 26, 0.44f), (760, 250, 0.32f), (1030, 50, 0.4f), (1190, 160, 0.4f)];

    /// <summary>White rays that fade outwards; tint and turn them.</summary>
    public static Sprite Rays { get; } = Drawing.Fixed("Rays", 512, 512, p => p.Rays(256, 256, 256, White));

    /// <summary>A soft white pool of light; tint and stretch it.</summary>
    public static Sprite Glow { get; } =
        Drawing.Fitted("Glow", 256, 256, (p, size) => p.Glow(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, White));

    /// <summary>White dots that swell towards the bottom right.</summary>
    public static Sprite Halftone { get; } =
        Drawing.Fitted("Halftone", 380, 300, (p, size) => p.Halftone(0, 0, size.X - 12, size.Y - 6, White));

    /// <summary>Clear at the top, white at the bottom.</summary>
    public static Sprite Fade { get; } =
        Drawing.Fitted("Fade", 64, 64, (p, size) => p.Fill(Rect(size), Brush.FadeIn(White)));

    public static Sprite Floodlights { get; } =
        Drawing.Fixed("Floodlights", 460, 260, p => p.Floodlights(230, 130, 1, 0));

    /// <summary>Striped turf seen from behind the line, in a cut-corner frame.</summary>
    public static Sprite Pitch { get; } = Drawing.Fitted("Pitch", 992, 486, DrawPitch, margin: 40);

    /// <summary>A white veil that thickens towards the edges, to be tinted and laid over the field.</summary>
    public static Sprite Vignette { get; } = Drawing.Fitted("Vignette", 64, 64, (p, size) =>
        p.Fill(Shapes.Rect(size), Brush.Around(0.5f, 0.5f, 0.75f, White.WithAlpha(0.45f), White.WithAlpha(0.88f))));

    /// <summary>A whole screen's background in a club's colours. It fills any shape of window.</summary>
    public static Sprite Screen(TeamLook team) => Drawing.Fitted(("Screen", team), Width, Height, (p, size) =>
    {
        // Height alone sets the scale, for both axes, so nothing is distorted and a wider window
        // just shows more width. At 2560 by 1080 the scale is 1.5 and DrawScreen gets a width of
        // about 1707.
        var scale = size.Y / Height;
        using (p.Stretch(scale, scale))
        {
            DrawScreen(p, team, size.X / scale);
        }
    });

    /// <summary>The lit ground of a tile or banner: a club's colours under rays and halftone.</summary>
    public static void DrawBurst(Painter p, Vector2 size, TeamLook team, float focusY = 0.4f, float brightness = 0.25f)
    {
        var area = Rect(size);
        // The focus slides sideways as it leaves mid-height, in proportion to Lean; at a focusY of
        // 0.5 it is in the exact centre.
        var (x, y) = (size.X / 2 + (0.5f - focusY) * size.Y * Lean, size.Y * focusY);
        var reach = MathF.Max(size.X, size.Y) * 0.75f;
        var middle = Color.Lerp(team.Primary, team.Secondary, 0.45f);
        p.Fill(area, Brush.Down(team.Primary.Lighter(0.08f), middle, team.Secondary));
        // The glow is stronger than the rays and capped at opaque: the default 0.25 gives 0.4, and
        // from 0.625 on only the rays still gain.
        p.Glow(x, y, reach * 0.8f, reach * 0.8f, team.Primary.Lighter(0.5f).WithAlpha(MathF.Min(1, brightness * 1.6f)));
        p.Rays(x, y, reach, White.WithAlpha(brightness));
        p.Halftone(0, size.Y * 0.3f, size.X, size.Y * 0.7f, team.Secondary.WithAlpha(0.4f), 11);
    }

    /// <summary>
    /// The width is in units of a screen 720 tall, not in pixels.
    /// </summary>
    private static void DrawScreen(Painter p, TeamLook team, float width)
    {
        var (primary, secondary) = (team.Primary, team.Secondary);
        // One unit of overhang on each side keeps rounding in the scaled width from baring an
        // edge.
        var all = Rect(-1, -1, width + 2, Height + 2);
        p.Fill(all, Brush.Towards(0.5f, 1, Color.Lerp(secondary, primary, 0.45f), secondary, secondary.Darker(0.7f)));
        p.Glow(width / 2, 250, width * 0.6f, 420, primary.WithAlpha(0.55f));
        foreach (var band in Bands)
        {
            p.Fill(Slant(band.X * width / Width, 0, band.Width, Height),
                Brush.FadeOut(primary.WithAlpha(band.Opacity)));
        }

        // The crest keeps its distance from the right edge at any width; the league's own look
        // goes without.
        if (team != TeamLook.League)
            p.Ghost(team.Crest, width - 220, 400, 840, White.WithAlpha(0.07f));

        p.Halftone(width - 380, 420, 380, 300, primary.WithAlpha(0.2f), 14);
        // Dots swell to the right, so this patch is flipped about its own middle, 260 of 520, to
        // swell towards the left edge instead.
        using (p.Mirror(260))
        {
            p.Halftone(0, 380, 520, 340, primary.WithAlpha(0.25f), 14);
        }

        // Comes last so that it darkens the edges of all the layers beneath, the crest and dots
        // included.
        p.Fill(all, Brush.Around(0.5f, 0.42f, 0.8f, (Ink.WithAlpha(0), 0.5f), Ink.WithAlpha(0.7f)));
    }

    private static void DrawPitch(Painter p, Vector2 size)
    {
        const int stripes = 8;
        var frame = Cut(size);
        var (middle, inset) = (size.X / 2, size.X * 0.09f);
        // The shadow spreads beyond the frame, so it must be drawn before the clip.
        p.Shadow(frame, 12);
        using (p.Clip(frame))
        {
            p.Fill(frame, Brush.Down(Color.Hex("#0B4A3C"), Color.Hex("#12804E")));
            for (var stripe = 0; stripe < stripes; stripe++)
            {
                var (top, bottom) = (Depth(stripe), Depth(stripe + 1));
                // Even stripes get an opacity of 0 and let the gradient show; odd ones are
                // darkened.
                p.Fill(Rect(0, top, size.X, bottom - top), Ink.WithAlpha(stripe % 2 * 0.14f));
                p.Stroke($"M0 {top}h{size.X}", White.WithAlpha(0.2f), 1.5f);
                p.BothSides(middle, () => p.Stroke(HashMarks(top, bottom), White.WithAlpha(0.2f), 1.3f));
            }

            p.BothSides(middle, () =>
            {
                // The sideline runs outwards as it nears the viewer, from the inset at the top to
                // a third of it beyond the edge at the bottom, where the clip cuts it off.
                p.Fill($"M0 0H{inset}L{-inset / 3} {size.Y}Z", Ink.WithAlpha(0.3f));
                p.Stroke($"M{inset} 0L{-inset / 3} {size.Y}", White.WithAlpha(0.3f), 5);
            });
            p.Glow(middle, size.Y * 0.7f, size.X / 3, size.Y / 3, Color.Hex("#B8FF9A").WithAlpha(0.22f));
            p.Stroke($"M0 {size.Y / 2}h{size.X}", Sky.WithAlpha(0.6f), 3);
            p.Fill(frame, Brush.Around(0.5f, 0.55f, 0.7f, (Ink.WithAlpha(0), 0.4f), Ink.WithAlpha(0.65f)));
        }

        // Drawn once the clip has ended, which would otherwise cut away the outer half of the
        // line.
        p.Stroke(frame, White.WithAlpha(0.35f), 1.5f);

        // Stripes widen towards the viewer.
        float Depth(int stripe) => size.Y * stripe / stripes * (0.64f + 0.36f * stripe / stripes);

        // Four rows at fifths of a stripe, so none falls on its border lines. Only left-hand marks
        // are made, for BothSides to mirror. The lanes spread with y to follow the perspective:
        // halfway down a pitch 992 wide, the outer marks centre on x 67, inside the sideline at
        // 30.
        string HashMarks(float top, float bottom) => string.Concat(
            from yard in Enumerable.Range(1, 4)
            let y = float.Lerp(top, bottom, yard / 5f)
            from lane in new[] { 0.96f, 0.3f }
            select $"M{middle - lane * size.X * (0.4f + 0.1f * y / size.Y) - 7} {y}h14");
    }
}
