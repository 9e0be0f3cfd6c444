using IronCup.Art;

namespace IronCup.Frontend;

/// <summary>The scenery and props of how to play.</summary>
internal static class DemonstrationArt
{
    public static TeamLook Visitors { get; } = new(Palette.Loss, Palette.Panel, Palette.White, Pictures.LeagueCrest);

    /// <summary>The field from behind the attack, with the end zone along its top.</summary>
    public static Sprite Turf { get; } = Drawing.Fitted("LessonTurf", 960, 400, (p, size) =>
    {
        const float endZone = 68;
        p.Fill(Shapes.Rect(size), Brush.Down(Palette.Turf.Darker(0.1f), Palette.Turf.Lighter(0.08f)));
        for (var (stripe, top, depth) = (0, endZone, 34f); top < size.Y; stripe++, top += depth, depth *= 1.16f)
        {
            if (stripe % 2 == 0)
                p.Fill(Shapes.Rect(0, top, size.X, depth), Palette.Ink.WithAlpha(0.1f));
            p.Fill(Shapes.Rect(0, top - 1, size.X, stripe == 0 ? 5 : 2),
                Palette.White.WithAlpha(stripe == 0 ? 0.9f : 0.35f));
            for (var hash = 1; hash < 4; hash++)
            {
                var y = top + depth * hash / 4;
                p.BothSides(size.X / 2, () =>
                    p.Fill(Shapes.Rect(size.X * 0.38f - y * 0.22f, y, 10 + y * 0.03f, 1.5f),
                        Palette.White.WithAlpha(0.35f)));
            }
        }

        p.Fill(Shapes.Rect(0, 0, size.X, endZone - 1), Brush.Down(TeamLook.League.Secondary, TeamLook.League.Primary));
        p.Fill(Shapes.Rect(size),
            Brush.Around(0.5f, 0.5f, 0.75f, (Palette.Ink.WithAlpha(0), 0.5f), (Palette.Ink.WithAlpha(0.5f), 1)));
    });

    /// <summary>Shoulders, arms and jersey of a stocky little player.</summary>
    public static Sprite Torso(TeamLook team, int number, bool isWhite) =>
        Drawing.Fixed(("LessonTorso", team, number, isWhite), 72, 48, margin: 4, draw: p =>
        {
            var (cloth, print) = isWhite ? (Palette.Chalk, team.Primary) : (team.Primary, Palette.White);
            p.BothSides(36, () =>
            {
                p.Outlined("M4 16H16L14 36H5Z", PlayerLook.SkinTones[number % PlayerLook.SkinTones.Count], 3.5f);
                p.Outlined(Shapes.Circle(9, 38, 6), Palette.White, 3.5f);
            });
            p.Outlined("M2 20Q1 3 20 2H52Q71 3 70 20L56 22L53 46H19L16 22Z",
                Brush.Down(cloth.Lighter(0.15f), cloth.Darker(0.2f)), 3.5f);
            p.BothSides(36, () => p.Stroke("M4 16L15 18", isWhite ? team.Primary : team.Accent, 3));
            p.Fill(Painter.Letters($"{number}", 35, 40, 26), print);
        });

    public static Sprite Leg(TeamLook team) => Drawing.Fixed(("LessonLeg", team), 20, 32, margin: 4, draw: p =>
    {
        p.Outlined("M5 14H15V26H5Z", team.Primary, 3.5f);
        p.Outlined("M2 0H18L16 17H4Z", team.Secondary.Lighter(0.15f), 3.5f);
        p.Outlined(Shapes.Ellipse(10, 27, 8, 4.5f), Palette.White, 3.5f);
    });

    /// <param name="lit">Shown while the key is held.</param>
    public static UiNode KeyCap(string letter, out UiNode lit) => Ui.Box(44, 44,
        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Light, Form.Square)).Stretched(),
        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Primary, Form.Square)).Stretched().As(out lit),
        Ui.Image(Surfaces.Outline(Form.Square, 3)).Stretched().Tinted(Palette.Ink),
        Ui.Text(TextStyles.Flat, letter).Tinted(Palette.Ink));
}
