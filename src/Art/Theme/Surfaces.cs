using static IronCup.Art.Palette;

namespace IronCup.Art;

/// <summary>Slanted for things that are pressed, cut for things that hold content, round for match controls.</summary>
public enum Form { Slant, Cut, Round, Square }

/// <summary>
/// The pictures that widgets are made of. Each is redrawn to fit any size; the white ones are for tinting.
/// </summary>
public static partial class Surfaces
{
    private const float ShadowReach = 40;

    /// <summary>
    /// How much white the light slants of <see cref="BandFinish"/> lay over a band at most, little enough that letters
    /// which read on the band's colour still read; and how much black its shade reaches at the foot.
    /// </summary>
    private const float BandLight = 0.04f, BandShade = 0.12f;

    /// <summary>Spaced as the slanted bands of the screens' backgrounds, in fractions of the width.</summary>
    private static readonly (float X, float Width)[] BandSlants =
        [(0.05f, 0.13f), (0.2f, 0.02f), (0.59f, 0.2f), (0.8f, 0.04f), (0.93f, 0.12f)];

    /// <summary>A four-pointed white glint.</summary>
    public static Sprite Spark { get; } = Drawing.Fixed("Spark", 32, 32, p => p.Fill(Shapes.Spark(16, 16, 16), White));

    /// <summary>Two slanted white bands, to sweep across things.</summary>
    public static Sprite Shine { get; } = Drawing.Fitted("Shine", 64, 64, (p, size) =>
    {
        var (left, width) = (size.Y * Shapes.Lean / 2, size.X - size.Y * Shapes.Lean);
        p.Fill(Shapes.Slant(left, 0, width * 0.7f, size.Y), Brush.Across(White.WithAlpha(0), White));
        p.Fill(Shapes.Slant(left + width * 0.82f, 0, width * 0.14f, size.Y), White);
    });

    /// <summary>A ring of white blades that fade along its tail.</summary>
    public static Sprite Spinner { get; } = Drawing.Fixed("Spinner", 64, 64, p =>
    {
        const int blades = 12;
        for (var blade = 1; blade <= blades; blade++)
        {
            using var turn = p.Place(32, 32, degrees: blade * 360f / blades);
            p.Fill(Shapes.Slant(-3.5f, -31, 7, 14), White.WithAlpha((float)blade * blade / (blades * blades)));
        }
    });

    /// <summary>Plain white.</summary>
    public static Sprite Solid(Form form) => Formed("Solid", form, 0, (p, shape, _) => p.Fill(shape, White));

    /// <summary>White, shading to grey at the bottom, so that a tint has some depth.</summary>
    public static Sprite Shaded(Form form) =>
        Formed("Shaded", form, 0, (p, shape, _) => p.Fill(shape, Brush.Down(White, White.Darker(0.35f))));

    /// <summary>A white line along the edge.</summary>
    public static Sprite Outline(Form form, float width = 2) =>
        Formed(("Outline", width), form, width, (p, shape, _) => p.Stroke(shape, White, width));

    /// <summary>A white line along the edge with a halo outside it: the look of being selected.</summary>
    public static Sprite Halo(Form form) => Formed("Halo", form, ShadowReach, (p, shape, _) =>
    {
        using (p.ClipOut(shape))
        {
            p.Blur(shape, White.WithAlpha(0.7f), 12);
        }

        p.Stroke(shape, White, 3.5f);
    });

    public static Sprite Shadow(Form form) =>
        Formed("Shadow", form, ShadowReach, (p, shape, _) => p.Shadow(shape, 10, 10, 0.6f));

    /// <summary>Dark glass with a hairline and a shadow.</summary>
    public static Sprite Panel(Form form = Form.Cut, float opacity = 0.9f) =>
        Formed(("Panel", opacity), form, ShadowReach, (p, shape, _) =>
        {
            p.Shadow(shape);
            p.Fill(shape, Brush.Down(Palette.Panel.WithAlpha(opacity), Ink.WithAlpha(opacity)));
            p.Stroke(shape, White.WithAlpha(0.16f), 1.2f);
        });

    /// <summary>Lighter than a panel, for the rows and items that lie on one.</summary>
    public static Sprite Plate(Form form = Form.Slant) => Formed("Plate", form, 16, (p, shape, _) =>
    {
        p.Shadow(shape, 4, 4, 0.4f);
        p.Fill(shape, Brush.Down(Slate, Palette.Panel));
        p.Stroke(shape, White.WithAlpha(0.2f), 1);
    });

    /// <summary>Sunk into the screen, for counters, fields and tracks.</summary>
    public static Sprite Well(Form form = Form.Slant, Color? edge = null) =>
        Formed(("Well", edge), form, 2, (p, shape, _) => p.Outlined(shape, Palette.Well, 3.5f, edge ?? Slate));

    /// <summary>A panel lit from one point by coloured rays, with a line of that colour along its foot.</summary>
    /// <param name="focus">In fractions of the panel, from its top left.</param>
    public static Sprite Showcase(Color light, Vector2 focus) =>
        Formed(("Showcase", light, focus), Form.Cut, ShadowReach, (p, shape, size) =>
        {
            var (centre, reach) = (focus * size, MathF.Max(size.X, size.Y) * 0.62f);
            p.Shadow(shape);
            p.Fill(shape, Brush.Down(Palette.Panel, Ink));
            using (p.Clip(shape))
            {
                p.Glow(centre.X, centre.Y, reach, reach, light.WithAlpha(0.5f));
                p.Rays(centre.X, centre.Y, reach * 1.1f, light.WithAlpha(0.3f));
                p.Fill(Shapes.Rect(0, size.Y - 4, size.X, 4), light);
            }

            p.Stroke(shape, White.WithAlpha(0.16f), 1.2f);
        });

    /// <summary>A dialog's body: opaque, lit from above, with a band of colour along the top.</summary>
    public static Sprite Dialog(Color accent) => Formed(("Dialog", accent), Form.Cut, 64, (p, shape, size) =>
    {
        p.Shadow(shape, 16, 14, 0.7f);
        p.Fill(shape, Brush.Down(Color.Lerp(Palette.Panel, Slate, 0.5f), Palette.Panel, Ink.Lighter(0.02f)));
        using (p.Clip(shape))
        {
            p.Glow(size.X / 2, 0, size.X * 0.6f, 170, TeamLook.League.Primary.WithAlpha(0.7f));
            p.Fill(Shapes.Slant(size.X - 130, 0, 54, size.Y) + Shapes.Slant(size.X - 66, 0, 12, size.Y),
                Brush.FadeOut(White.WithAlpha(0.05f)));
            p.Halftone(size.X - 260, size.Y - 150, 260, 150, Slate.WithAlpha(0.45f));
            p.Fill(Shapes.Rect(0, 0, size.X, 5), accent);
        }

        p.Stroke(shape, White.WithAlpha(0.24f), 1.5f);
    });

    /// <summary>A tile in a club's colours under rays, over a dark footer for its caption.</summary>
    public static Sprite Tile(TeamLook team, Form form = Form.Slant, float footer = 0, float brightness = 0.25f) =>
        Formed(("Tile", team, footer, brightness), form, 48, (p, shape, size) =>
        {
            p.Shadow(shape, 12, 12, 0.65f);
            using var clip = p.Clip(shape);
            Backdrops.DrawBurst(p, size, team, focusY: (1 - footer / size.Y) * 0.48f, brightness);
        });

    /// <summary>What lies over a tile's picture: the footer and the edge.</summary>
    public static Sprite TileFrame(Color accent, Form form = Form.Slant, float footer = 0) =>
        Formed(("TileFrame", accent, footer), form, 2, (p, shape, size) =>
        {
            var top = size.Y - footer;
            if (footer > 0)
            {
                using var clip = p.Clip(shape);
                p.Fill(Band(top - 70, 71), Brush.FadeIn(Ink.WithAlpha(0.55f)));
                p.Fill(Band(top, footer), Brush.Down(Palette.Panel, Ink));
                p.Fill(Band(top, 4), accent);
            }

            p.Stroke(shape, accent.WithAlpha(0.65f), 2);

            string Band(float y, float height) => Shapes.Rect(0, y, size.X, height);
        });

    /// <summary>
    /// What lies over a band of one colour across the screen, and keeps it that colour: slanted bands a little deeper
    /// and a little lighter, a shade that deepens towards the foot, a light hairline along the top, a deeper edge
    /// along the foot and a shadow under it. It is only white and black, so that it lightens or darkens the band and
    /// never tints it.
    /// </summary>
    public static Sprite BandFinish { get; } = Drawing.Fitted("BandFinish", 64, 64, (p, size) =>
    {
        var band = Shapes.Rect(size);
        using (p.ClipOut(band))
        {
            p.Shadow(band);
        }

        using (p.Clip(band))
        {
            p.Fill(band, Brush.Down((Black.WithAlpha(0), 0.4f), Black.WithAlpha(BandShade)));

            var (bands, glints) = (Slants(broad: true), Slants(broad: false));
            p.Fill(bands, Brush.Down(Black.WithAlpha(0.07f), (Black.WithAlpha(0), 0.9f)));
            p.Fill(glints, Brush.Down(White.WithAlpha(BandLight), (White.WithAlpha(0), 0.9f)));
            p.Fill(Shapes.Rect(0, 0, size.X, 1.5f), White.WithAlpha(0.24f));
            p.Fill(Shapes.Rect(0, size.Y - 3, size.X, 3), Black.WithAlpha(0.22f));
        }

        string Slants(bool broad) => string.Concat(BandSlants.Where(slant => slant.Width >= 0.1f == broad)
            .Select(slant => Shapes.Slant(slant.X * size.X, 0, slant.Width * size.X, size.Y)));
    }, margin: ShadowReach);

    /// <summary>Whether a point of a rectangle lies within the form that fills it.</summary>
    public static bool Covers(this Form form, Rect box, Vector2 point) => form switch
    {
        Form.Slant => MathF.Abs(point.X - box.Center.X - (point.Y - box.Center.Y) * Shapes.Lean)
            <= (box.Width - box.Height * Shapes.Lean) / 2,
        Form.Round => Vector2.Distance(point, box.Center) <= box.Width / 2,
        _ => true,
    };

    private static Sprite Formed(object key, Form form, float reach, Action<Painter, string, Vector2> draw) =>
        Drawing.Fitted((key, form), 64, 64, (p, size) => draw(p, form.Shape(size), size), margin: reach);

    private static string Shape(this Form form, Vector2 size) => form switch
    {
        Form.Slant => Shapes.Slant(size),
        Form.Cut => Shapes.Cut(size),
        Form.Round => Shapes.Circle(size),
        _ => Shapes.Rect(size),
    };
}
