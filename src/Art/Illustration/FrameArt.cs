using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>The pictures of the header bar, the transition, the intro and the announcements.</summary>
public static class FrameArt
{
    private static readonly Color Rind = Color.Hex("#FF7A1A");

    /// <summary>A carved pumpkin with a ball's laces.</summary>
    public static Sprite Pumpkin { get; } = Drawing.Fixed("Pumpkin", 240, 200, margin: 24, draw: p =>
    {
        var skin = Brush.Down(Rind.Lighter(0.3f), Rind, Rind.Darker(0.4f));
        p.Shadow(Ellipse(120, 116, 110, 80));
        p.Outlined("M108 46Q108 16 132 4L146 18Q130 26 132 46Z", Turf, 7);
        p.BothSides(120, () => p.Outlined(Ellipse(66, 118, 58, 72), skin, 7));
        p.BothSides(120, () => p.Outlined(Ellipse(92, 117, 52, 77), skin, 4));
        p.Outlined(Ellipse(120, 116, 40, 79), skin, 4);
        p.Stroke("M96 58h48M104 50v16M120 50v16M136 50v16", White, 4.5f);
        p.BothSides(120, () => p.Outlined("M56 82L106 108L66 116Z", Gold.Lighter(0.5f), 7));
        p.Outlined("M50 132L82 144L92 134L106 148H134L148 134L158 144L190 132Q172 178 138 176L130 165L120 177L110 165"
            + "L102 176Q68 178 50 132Z", Gold.Lighter(0.5f), 7);
    });

    /// <summary>Dark glass, with a panel in a club's colours on the left for its name.</summary>
    public static Sprite Header(TeamLook team) => Drawing.Fitted(("Header", team), 1280, 66, (p, size) =>
    {
        const float panel = 466;
        var bar = Rect(-24, 0, size.X + 48, size.Y);
        p.Shadow(bar, 7, 5, 0.6f);
        p.Fill(bar, Brush.Down(Panel, Ink));
        p.Fill(Slant(-24, 0, panel + 24, size.Y), Brush.Across(team.Primary.Darker(0.3f), team.Primary));
        p.Fill(Slant(-24, 0, panel + 24, size.Y),
            Brush.Down(White.WithAlpha(0.14f), White.WithAlpha(0), Ink.WithAlpha(0.2f)));
        p.Fill(Slant(panel + 7, 0, 9, size.Y), team.Accent);
        p.Fill(Slant(panel + 21, 0, 3, size.Y), team.Accent.WithAlpha(0.5f));
        p.Fill(Rect(-24, size.Y - 2, size.X + 48, 2), team.Accent.WithAlpha(0.7f));
    }, margin: 24);

    /// <summary>A whole screen of a club's darker colour, striped to either side of a <see cref="Banner"/>.</summary>
    public static Sprite Wings(TeamLook team) => Drawing.Fitted(("Wings", team), 1280, 816, (p, size) =>
    {
        var middle = size.X / 2;
        p.Fill(Rect(size), Brush.Down(Color.Lerp(team.Secondary, team.Primary, 0.3f), team.Secondary.Darker(0.4f)));
        p.BothSides(middle, () =>
            p.Halftone(middle, size.Y * 0.35f, middle, size.Y * 0.65f, team.Primary.WithAlpha(0.35f), 16));
        foreach (var side in new[] { -1, 1 })
        {
            p.Fill(Stripe(side * 325, 22), team.Accent);
            p.Fill(Stripe(side * 352, 6), team.Accent.WithAlpha(0.5f));
            p.Fill(Stripe(side * 480, 130), Brush.FadeOut(team.Primary.WithAlpha(0.45f)));
        }

        string Stripe(float offset, float width) => Slant(middle + offset - width / 2, 0, width, size.Y);
    });

    /// <summary>A slanted burst of a club's colours between white edges, to carry its crest.</summary>
    public static Sprite Banner(TeamLook team) => Drawing.Fitted(("Banner", team), 720, 816, (p, size) =>
    {
        p.Blur(Slant(size), Ink.WithAlpha(0.7f), 14);
        using (p.Clip(Slant(size)))
        {
            Backdrops.DrawBurst(p, size, team, focusY: 0.5f, brightness: 0.3f);
        }

        var run = size.Y * Lean;
        p.Stroke($"M0 {size.Y}L{run} 0M{size.X - run} {size.Y}L{size.X} 0", White, 5);
    }, margin: 40);

    /// <summary>A tall slanted strip of a club's colours.</summary>
    public static Sprite Pennant(TeamLook team) => Drawing.Fitted(("Pennant", team), 374, 1320, (p, size) =>
    {
        using var clip = p.Clip(Slant(size));
        p.Fill(Rect(size),
            Brush.Down(team.Secondary, (team.Primary, 0.36f), (team.Primary, 0.5f), (team.Secondary, 0.85f)));
        p.Glow(size.X / 2 + 12, size.Y / 2 - 70, 130, 220, White.WithAlpha(0.4f));
        p.Halftone(0, size.Y * 0.55f, size.X, size.Y * 0.45f, team.Secondary.WithAlpha(0.6f));
        p.Fill(Slant(size.Y * Lean / 2, 0, 6, size.Y), team.Accent);
    });

    /// <summary>A player with the ball who fades away below the hips, to stand clear of any edge; 400 by 640.</summary>
    public static Sprite Looming(PlayerLook look) => Drawing.Fixed(("Looming", look), 400, 640, margin: 24, draw: p =>
        p.FadingBelow(500, 630, () => p.Picture(Figures.HoldingBall(look), 200, 320, 400)));
}
