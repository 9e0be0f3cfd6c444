using System.Collections.Concurrent;
using IronCup.Art;
using IronCup.Art.Characters;

namespace IronCup.Frontend;

/// <summary>The scenery and props of how to play.</summary>
internal static class DemonstrationArt
{
    private static readonly ConcurrentDictionary<(Kit, int, bool, string, int), Sprite> Photos = new();

    /// <summary>In white with red trim, which stands apart from every club's own colours.</summary>
    public static Kit Visitors { get; } = new(Pictures.LeagueCrest,
        Primary: Palette.Loss, Secondary: Palette.Panel, Accent: Palette.White, Jersey: Palette.Chalk,
        Trim: Palette.Loss, Pants: Palette.Slate, Sock: Palette.Loss, Shoe: Palette.Ink, Helmet: Palette.Loss,
        Stripe: Palette.White, Mask: Palette.Chalk, Number: Palette.Loss, NumberEdge: Palette.Panel);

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

    /// <summary>
    /// A player of the films, photographed from the films' camera in one pose and one of eight headings. Each picture
    /// is taken the first time that it is shown, and kept for every film after.
    /// </summary>
    /// <param name="name">Of the pose.</param>
    /// <param name="heading">Degrees clockwise from facing up the field.</param>
    public static Sprite Figure(Kit kit, int number, bool holdsBall, string name, Pose pose, float heading)
    {
        var eighth = ((int)MathF.Round(heading / 45) % 8 + 8) % 8;
        return Photos.GetOrAdd((kit, number, holdsBall, name, eighth), key => Studio.OnTurf(
            $"Lesson{number}{name}{(holdsBall ? "WithBall" : "")}{eighth}",
            new Mannequin(kit)
            {
                Number = number,
                Skin = PlayerLook.SkinTones[number % PlayerLook.SkinTones.Count],
                HoldsBall = holdsBall,
                CastsShadow = true,
                HasCloseUp = false,
            },
            pose, eighth * 45));
    }

    /// <param name="lit">Shown while the key is held.</param>
    public static UiNode KeyCap(string letter, out UiNode lit) => Ui.Box(44, 44,
        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Light, Form.Square)).Stretched(),
        Ui.Image(Surfaces.ButtonFace(ButtonStyle.Primary, Form.Square)).Stretched().As(out lit),
        Ui.Image(Surfaces.Outline(Form.Square, 3)).Stretched().Tinted(Palette.Ink),
        Ui.Text(TextStyles.Flat, letter).Tinted(Palette.Ink));
}
