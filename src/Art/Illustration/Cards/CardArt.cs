using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>
/// The layers of a player card, each the size of the whole card. From the back: <see cref="Backdrop"/>,
/// <see cref="Portrait"/>, <see cref="Frame"/>, <see cref="Footer"/>.
/// </summary>
public static partial class CardArt
{
    public const float Width = 200;
    public const float Height = 280;

    private const float ShadowReach = 36;
    private const string Edge = "M20 0H200V260L180 280H0V20Z";
    private const string Window = "M22.5 6H194V257.5L177.5 274H6V22.5Z";

    /// <summary>The card's outline in white: the flash, the dimmer and the mask of the shine.</summary>
    public static Sprite Blank { get; } = Layer("Blank", p => p.Fill(Edge, White));

    /// <summary>A glowing white outline, to be tinted.</summary>
    public static Sprite Selection { get; } = Layer("Selection", margin: ShadowReach, draw: p =>
    {
        foreach (var (width, opacity) in new[] { (30f, 0.06f), (24f, 0.09f), (18f, 0.14f), (7f, 1f) })
            p.Stroke(Cut(-5, -5, Width + 10, Height + 10, 23), White.WithAlpha(opacity), width);
    });

    /// <summary>The strip at the foot in white, to be tinted with the club's colour.</summary>
    public static Sprite Footer { get; } = Layer("Footer", p =>
    {
        using var window = p.Clip(Window);
        p.Fill(Rect(0, 257, Width, 20), Brush.Across(White, White.Darker(0.35f)));
    });

    /// <summary>Stands in for a portrait that is missing.</summary>
    public static Sprite Silhouette { get; } = Layer("Silhouette", p =>
    {
        using var window = p.Clip(Window);
        p.Fill("M30 220C28 150 44 134 100 122C66 104 74 34 122 34C166 34 180 84 160 122C196 130 214 140 214 220Z",
            Ink.WithAlpha(0.7f));
        p.Fill(Painter.Letters("?", 120, 104, 64), White.WithAlpha(0.5f));
    });

    /// <summary>A place in the lineup with no card in it.</summary>
    public static Sprite EmptySlot { get; } = Layer("EmptySlot", margin: 2, draw: p =>
    {
        p.Fill(Edge, Ink.WithAlpha(0.5f));
        p.Stroke(Edge, White.WithAlpha(0.35f), 3);
        p.Stroke("M76 140H124M100 116V164", White.WithAlpha(0.5f), 9);
    });

    public static Sprite Back { get; } = Layer("Back", margin: ShadowReach, draw: p =>
    {
        var trim = Metal.Cobalt with { Highlight = Color.Hex("#8FA2DC"), Body = Color.Hex("#4A5C9C"), Shade = Slate };
        p.Shadow(Edge, 8, 10, 0.65f);
        p.Fill(Edge, trim.Sheen);
        using (p.Clip(Window))
        {
            p.Fill(Window, Brush.Around(0.5f, 0.5f, 0.75f, Color.Hex("#34468A"), Panel, Ink));
            p.Rays(100, 140, 190, Color.Hex("#7F9BFF").WithAlpha(0.35f), 20);
            var yardMarks = Enumerable.Range(0, 14).Select(mark => $"M14 {22 + mark * 18}h{14 - mark % 2 * 7}");
            p.BothSides(Width / 2, () => p.Stroke(string.Concat(yardMarks), White.WithAlpha(0.3f), 1.5f));
            p.Fill("M0 176L200 74V104L0 206Z", Volt.WithAlpha(0.14f));
            p.Fill("M0 212L200 110V114L0 216ZM0 166L200 64V68L0 170Z", Volt.WithAlpha(0.8f));
        }

        p.Stroke(Window, Ink, 1.5f);
        p.Glow(100, 140, 90, 90, Volt.WithAlpha(0.35f));
        using (p.DropShadow())
        {
            p.Picture(Pictures.LeagueCrest, 100, 138, 150);
        }
    });

    /// <summary>The card's shadow and the rarity's pattern.</summary>
    public static Sprite Backdrop(Metal metal) => Layer(("Backdrop", metal), margin: ShadowReach, draw: p =>
    {
        p.Shadow(Edge, 8, 10, 0.65f);
        if (metal.Gleams)
            p.Blur(Edge, metal.Body.WithAlpha(0.55f), 10);

        using var edge = p.Clip(Edge);
        p.Fill(Edge, metal.Pattern == MetalPattern.Rays
            ? Brush.Around(0.62f, 0.36f, 0.78f, metal.Highlight, metal.Body, metal.Shade)
            : Brush.Around(0.62f, 0.36f, 0.78f, metal.Body, metal.Shade, metal.Deep));
        DrawPattern(p, metal);
    });

    /// <summary>The player, placed and cropped for the card's window.</summary>
    public static Sprite Portrait(PlayerLook look) => Layer(("Portrait", look), p =>
    {
        using var window = p.Clip("M6 26H194V212H6Z");
        p.Glow(123, 130, 100, 100, Ink.WithAlpha(0.3f));
        using var place = p.Place(12, 27, 0.555f);
        new BodyDrawing(p, look).DrawBust();
    });

    /// <summary>The metal rim, the header with its pips, and the plates under the rating and the name.</summary>
    public static Sprite Frame(Metal metal) => Layer(("Frame", metal), margin: 16, draw: p =>
    {
        using (p.Clip(Edge))
        {
            p.Fill(Rect(0, 160, Width, 60), Brush.FadeIn(Ink.WithAlpha(0.6f)));
            p.Fill("M0 20H74L57 118L0 128Z", Brush.Down(metal.Deep.WithAlpha(0.95f), metal.Deep.WithAlpha(0.8f)));
            p.Stroke("M74 20L57 118L0 128", metal.Body, 1.6f);
            p.Fill("M0 211L200 197V280H0Z", Brush.Down(Panel, Ink));
            p.Fill("M0 208L200 194V198.5L0 212.5Z", metal.Sheen);
            DrawHeader(p, metal);
            p.Fill("M150 0H186L0 230V186Z", White.WithAlpha(0.07f));
            p.Fill("M192 0H198L0 246V238Z", White.WithAlpha(0.1f));
        }

        // The window runs the other way round from the edge, which makes it a hole.
        p.Fill(Edge + "M22.5 6L6 22.5V274H177.5L194 257.5V6Z", metal.Sheen);
        p.Stroke(Window, metal.Deep.WithAlpha(0.8f), 1.2f);
        p.Stroke(Edge, metal.Highlight.WithAlpha(0.6f), 1);
        if (metal.Pattern == MetalPattern.Facets)
            p.Fill(Spark(198, 44, 14) + Spark(3, 176, 10) + Spark(176, 150, 7), White);
    });

    private static void DrawHeader(Painter p, Metal metal)
    {
        const int mostPips = 4;
        p.Fill(Rect(0, 0, Width, 26),
            Brush.Down(metal.Highlight, metal.Body, Color.Lerp(metal.Body, metal.Shade, 0.5f)));
        p.Fill(Rect(0, 26, Width, 1.5f), metal.Deep);
        if (metal.Pips == 0)
        {
            p.Fill(Spark(180, 16, 9), metal.Deep);
            return;
        }

        for (var pip = 0; pip < mostPips; pip++)
            p.Fill(Diamond(140 + pip * 14, 16, 5.5f), metal.Deep.WithAlpha(pip < metal.Pips ? 1 : 0.2f));
    }

    private static Sprite Layer(object key, Action<Painter> draw, float margin = 0) =>
        Drawing.Fixed(("Card", key), Width, Height, draw, margin);
}
