using static IronCup.Art.Palette;

namespace IronCup.Art;

public static partial class Surfaces
{
    /// <summary>How far a button's lip shows below its face.</summary>
    public const float LipDepth = 5;

    /// <summary>The part of a button that moves when it is pressed.</summary>
    public static Sprite ButtonFace(ButtonStyle style, Form form = Form.Slant) =>
        Drawing.Fitted(("ButtonFace", style, form), 200, 50, (p, size) =>
        {
            if (form == Form.Round)
            {
                DrawOrb(p, size / 2, size.X / 2, style);
                return;
            }

            PaintFace(p, form.Shape(size), size, style);
        });

    /// <summary>
    /// A slanted button standing on its lip, in one picture, for a widget that shows its state by tinting it.
    /// </summary>
    public static Sprite TintableButton(ButtonStyle style) =>
        Drawing.Fitted(("TintableButton", style), 200, 50, margin: ShadowReach, draw: (p, size) =>
        {
            var shape = Shapes.Slant(size);
            p.Shadow(shape, 4, 6);
            using (p.Place(-LipDepth * Shapes.Lean, LipDepth))
            {
                p.Fill(shape, style.Lip);
            }

            PaintFace(p, shape, size, style);
        });

    /// <summary>The part that stays: lip, shadow and glow, in the same rectangle as the face.</summary>
    public static Sprite ButtonBase(ButtonStyle style, Form form = Form.Slant) =>
        Drawing.Fitted(("ButtonBase", style, form), 200, 50, margin: ShadowReach, draw: (p, size) =>
        {
            var shape = form.Shape(size);
            p.Shadow(shape, 6, 8);
            if (form == Form.Round)
            {
                var bezel = Shapes.Circle(size.X / 2, size.Y / 2, size.X / 2 + 6);
                p.Fill(bezel, Ink.WithAlpha(0.6f));
                p.Stroke(bezel, White.WithAlpha(0.75f), 2);
                p.Fill(Shapes.Circle(size.X / 2, size.Y / 2 + 1, size.X / 2), style.Lip);
                return;
            }

            if (style == ButtonStyle.Primary && size.Y > 44)
                p.Blur(shape, Volt.WithAlpha(0.35f), 12);

            using (p.Place(-LipDepth * Shapes.Lean, LipDepth))
            {
                p.Fill(shape, style.Lip);
            }
        });

    /// <summary>A ball of colour, for counts and marks pinned to a corner.</summary>
    /// <param name="rim">By default white or ink, whichever stands out from the colour.</param>
    public static Sprite Badge(Color color, Color? rim = null) =>
        Formed(("Badge", color, rim), Form.Round, 14, (p, shape, size) =>
        {
            p.Shadow(shape, 3, 4);
            p.Outlined(shape, Brush.Down(color.Lighter(0.25f), color, color.Darker(0.2f)), size.Y * 0.15f,
                rim ?? (LabelOn(color) == White ? White : Ink));
        });

    /// <summary>A white ring inside its box, to be filled round as time runs.</summary>
    public static Sprite Ring(float thickness) => Drawing.Fitted(("Ring", thickness), 64, 64, (p, size) =>
        p.Stroke(Shapes.Circle(size.X / 2, size.Y / 2, (size.X - thickness) / 2 - 0.5f), White, thickness));

    private static void DrawOrb(Painter p, Vector2 centre, float radius, ButtonStyle style)
    {
        var (x, y) = (centre.X, centre.Y);
        var (rimX, rimY) = (radius * 0.78f, y - radius * 0.3f);
        p.Fill(Shapes.Ellipse(x, y - 2, radius - 1, radius - 2),
            Brush.Around(0.4f, 0.2f, 0.9f, style.Top.Lighter(0.2f), style.Middle, style.Bottom));
        p.Fill(
            $"M{x - rimX} {rimY}A{radius * 0.84f} {radius * 0.84f} 0 0 1 {x + rimX} {rimY}"
            + $"Q{x} {y - radius * 0.52f} {x - rimX} {rimY}Z",
            White.WithAlpha(style == ButtonStyle.Disabled ? 0.06f : 0.25f));
    }

    private static void PaintFace(Painter p, string shape, Vector2 size, ButtonStyle style)
    {
        var gloss = style == ButtonStyle.Disabled ? 0.1f : style == ButtonStyle.Secondary ? 0.3f : 0.7f;
        var stripe = MathF.Min(size.X * 0.1f, 24);
        using var clip = p.Clip(shape);
        p.Fill(Shapes.Rect(size), Brush.Down(style.Top, style.Middle, style.Bottom));
        p.Fill(Shapes.Rect(0, 0, size.X, 2), White.WithAlpha(gloss));
        p.Fill(
            Shapes.Slant(size.X - 4 - stripe * 2.8f, 0, stripe, size.Y)
            + Shapes.Slant(size.X - 4 - stripe * 1.5f, 0, stripe * 0.3f, size.Y),
            White.WithAlpha(style.Label == Ink ? 0.28f : gloss / 7));
    }
}
