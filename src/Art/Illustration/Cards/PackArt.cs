/*
 * Draws foil packs and cuts them in two for opening. Named turns a catalogue name into a foil and
 * a label for Pack, which paints print, label, crimps and light in that order inside the wrapper's
 * outline, so the light falls over the rest. Strip and Body each redraw a finished pack through
 * Cut, keeping what lies above or below StripHeight.
 */
using SkiaSharp;
using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>Sealed foil packs of cards.</summary>
public static class PackArt
{
    public const float Width = 180;
    public const float Height = 260;

    /// <summary>The strip that is torn off the top to open a pack.</summary>
    public const float StripHeight = 24;

    /// <summary>
    /// Each tooth is 10 wide, so 18 of them span Width exactly; change one and the other must
    /// follow.
    /// </summary>
    private const int Teeth = 18;

    /// <summary>
    /// Runs clockwise from the top left. The sides are straight beside the crimps and bow inwards
    /// between y 24 and 236, by 3.5 at the middle.
    /// </summary>
    private static readonly string Wrapper = "M0 4" + string.Concat(Enumerable.Repeat("l5 -4l5 4", Teeth))
        + "V24Q173 130 180 236V256" + string.Concat(Enumerable.Repeat("l-5 4l-5 -4", Teeth)) + "V236Q7 130 0 24Z";

    /// <summary>The packs of the catalogue. Their labels are printed on, so each has a French twin.</summary>
    [AssetFolder("UI/Packs/")]
    public static Sprite? Named(string name) => name switch
    {
        "Starter" => Pack(Metal.Emerald, "STARTER"),
        "Starter_FR" => Pack(Metal.Emerald, "DÉPART"),
        "Single" => Pack(Metal.Emerald, "BONUS"),
        "Single_FR" => Pack(Metal.Emerald, "PRIME"),
        "Snap" => Pack(Metal.Cobalt, "SNAP"),
        "Snap_FR" => Pack(Metal.Cobalt, "REMISE"),
        "Elite" => Pack(Metal.Silver, "ELITE"),
        "Elite_FR" => Pack(Metal.Silver, "ÉLITE"),
        "SuperElite" => Pack(Metal.Gold, "SUPER ELITE"),
        "SuperElite_FR" => Pack(Metal.Gold, "SUPER ÉLITE"),
        "AllStar" => Pack(Metal.Diamond, "ALL-STAR"),
        "AllStar_FR" => Pack(Metal.Diamond, "ÉTOILES"),
        _ => null,
    };

    public static Sprite Pack(Metal foil, string label) => Drawing.Fixed(("Pack", foil, label), Width, Height, p =>
    {
        p.Shadow(Wrapper, 8, 10, 0.7f);
        using (p.Clip(Wrapper))
        {
            DrawPrint(p, foil);
            DrawLabel(p, foil, label);
            DrawCrimp(p, foil, 0);
            DrawCrimp(p, foil, 238);
            DrawBulge(p);
        }

        // Outside the clip, which would cut off the outer half of the line.
        p.Stroke(Wrapper, foil.Highlight.WithAlpha(0.4f), 1);
    }, margin: 36);

    /// <summary>
    /// Reaches half a unit past the tear line, where Body begins, so the two softened edges
    /// overlap.
    /// </summary>
    public static Sprite Strip(Sprite pack) =>
        Cut(pack, StripHeight, new SKRect(-4, -4, Width + 4, StripHeight + 0.5f));

    /// <summary>A pack without its strip, at the size of the whole.</summary>
    public static Sprite Body(Sprite pack) => Cut(pack, Height, new SKRect(-40, StripHeight, Width + 40, Height + 40));

    private static Sprite Cut(Sprite pack, float height, SKRect kept) =>
        Sprite.Picture(pack.Name, new(Width, height), canvas =>
    {
        canvas.ClipRect(kept, antialias: true);
        // Drawn at the full pack size even for the strip, whose own box is only 24 high, so the
        // art is not squashed.
        pack.DrawInto(canvas, SKRect.Create(Width, Height));
    }, pack.Margin);

    private static void DrawPrint(Painter p, Metal foil)
    {
        p.Fill(Wrapper, Brush.Around(0.5f, 0.38f, 0.75f, foil.Body, foil.Shade, foil.Deep));
        // Higher ranks shine more: opacity 0.25 without pips, 0.81 with four.
        p.Rays(90, 98, 180, foil.Highlight.WithAlpha(0.25f + foil.Pips * 0.14f), 14);
        p.Halftone(0, 120, Width, 120, foil.Deep.WithAlpha(0.45f), 9);
        p.Glow(90, 98, 80, 80, foil.Highlight.WithAlpha(0.6f));
        using (p.DropShadow(4, 5))
        {
            p.Picture(Pictures.LeagueCrest, 90, 94, 136);
        }
    }

    private static void DrawLabel(Painter p, Metal foil, string label)
    {
        p.Fill("M0 172L180 152V204L0 224Z", Ink.WithAlpha(0.94f));
        p.Fill("M0 168L180 148V152L0 172ZM0 224L180 204V208L0 228Z", foil.Sheen);
        // The band climbs 20 over a width of 180, about 6.3 degrees, and its middle is at 90, 188;
        // move the band and both must follow.
        using (p.Place(90, 188, degrees: -6.3f))
        {
            p.Fill(Painter.Letters(label, 0, 13, 38, maxWidth: 152), Brush.Down(White, foil.Highlight, foil.Body));
        }

        // Centres the row on x 90: three pips stand at 73, 90 and 107, two at 81.5 and 98.5.
        for (var pip = 0; pip < foil.Pips; pip++)
            p.Fill(Spark(90 + (pip - (foil.Pips - 1) / 2f) * 17, 228, 7), foil.Highlight);
    }

    private static void DrawCrimp(Painter p, Metal foil, float top)
    {
        p.Fill(Rect(0, top, Width, 22),
            Brush.Across(foil.Shade, foil.Highlight, foil.Body, foil.Shade, foil.Body, foil.Shade));
        var ridges = Enumerable.Range(0, 2 * Teeth).Select(ridge => Rect(ridge * 5 + 1, top, 1.5f, 22));
        p.Fill(string.Concat(ridges), foil.Deep.WithAlpha(0.3f));
    }

    private static void DrawBulge(Painter p)
    {
        p.Fill(Rect(0, 22, Width, 8), Brush.FadeOut(Ink.WithAlpha(0.5f)));
        // The end stops carry no place, so Brush puts them at 0 and 1.
        p.Fill(Wrapper, Brush.Across(
            Ink.WithAlpha(0.5f), (White.WithAlpha(0.4f), 0.07f), (White.WithAlpha(0), 0.17f),
            (Ink.WithAlpha(0), 0.8f), (White.WithAlpha(0.16f), 0.91f), Ink.WithAlpha(0.6f)));
        p.Fill("M4 24L44 36L8 34ZM176 24L134 40L172 36ZM4 236L36 228L6 228Z", White.WithAlpha(0.35f));
    }
}
