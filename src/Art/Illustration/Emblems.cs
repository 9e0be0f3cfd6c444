using static IronCup.Art.Palette;
using static IronCup.Art.Shapes;

namespace IronCup.Art;

/// <summary>Medals, crests and the game's logo.</summary>
public static class Emblems
{
    private const string Shield = "M100 14L172 34V104Q172 158 100 190Q28 158 28 104V34Z";

    /// <summary>The game's name on a plate under the cup; 640 by 400.</summary>
    public static Sprite Logo { get; } = Drawing.Fixed("Logo", 640, 400, margin: 32, draw: p =>
    {
        var plate = Slant(30, 206, 580, 150);
        var name = Painter.Letters("IRON CUP", 314, 334, 152, maxWidth: 540);
        using var shadow = p.DropShadow(8, 10);
        p.BothSides(320, () => p.Outlined(
            "M60 92H240V120H84ZM100 132H250V160H124ZM140 172H270V200H164Z",
            Brush.Across(ButtonStyle.Primary.Bottom, Volt), 10));
        p.Picture(Pictures.Trophy, 320, 116, 232);
        p.Stroke(plate, White, 22);
        p.Outlined(plate, Brush.Down(Slate, Ink), 12);
        p.Outlined(name, Brush.Down(White, (White, 0.45f), (Muted, 0.5f), Chalk), 8);
        p.Outlined(Slant(170, 352, 280, 40), Volt, 8);
        p.Fill(Painter.Letters("TGX FOOTBALL", 310, 384, 34), Ink);
    });

    /// <summary>A six-sided medal with room for a figure or an icon.</summary>
    public static Sprite Medal(Metal metal) => Drawing.Fixed(("Medal", metal), 64, 64, margin: 10, draw: p =>
    {
        p.Shadow(Hexagon(32, 32, 30), 3, 3);
        p.Outlined(Hexagon(32, 32, 30), metal.Sheen, 2, metal.Highlight);
        p.Outlined(Hexagon(32, 32, 24), Brush.Down(metal.Highlight, metal.Body), 2, metal.Shade);
    });

    /// <summary>An icon in ink on a six-sided tile, as power-ups wear.</summary>
    public static Sprite Token(Sprite icon, Color color) => Drawing.Fixed(("Token", icon, color), 64, 64, p =>
    {
        var face = Brush.Down(color.Lighter(0.4f), color, color.Darker(0.3f));
        p.Outlined(Hexagon(32, 32, 30), face, 3, color.Lighter(0.6f));
        p.Ghost(icon, 32, 32, 42, Ink);
    });

    /// <summary>Winged chevrons, shown as a card rises to a rarity.</summary>
    public static Sprite Upgrade(Metal metal) => Drawing.Fixed(("Upgrade", metal), 200, 200, margin: 20, draw: p =>
    {
        using (p.Place(20, 20, 0.8f))
        {
            DrawWingedShield(p, metal, Brush.Down(metal.Shade, metal.Deep));
            p.Outlined("M100 46L144 80V104L100 70L56 104V80ZM100 90L144 124V146L100 114L56 146V124Z",
                Brush.Down(White, metal.Highlight, metal.Body), 6, metal.Deep);
        }
    });

    /// <summary>A competition's crest: a picture on a shield above a ribbon with its name.</summary>
    public static Sprite Competition(Metal metal, Sprite picture, string name) =>
        Drawing.Fixed(("Competition", metal, picture, name), 256, 256, p =>
        {
            using var place = p.Place(28, 22);
            DrawWingedShield(p, metal, Brush.Around(0.5f, 0.35f, 0.7f, Steel, Panel, Ink));
            p.Picture(picture, 100, 84, 104);
            p.Stroke(Slant(2, 130, 196, 44), White, 12);
            p.Outlined(Slant(2, 130, 196, 44), Brush.Down(metal.Highlight, metal.Body), 6);
            p.Fill(Painter.Letters(name, 99, 166, 40, maxWidth: 178), metal.Deep);
        });

    [AssetFolder("UI/PostSeason/")]
    public static Sprite? PostSeason(string name) => name switch
    {
        "IronCup_Crest" => InEachLanguage("IronCup_Crest", "IRON CUP",
            name => Competition(Metal.Gold, Pictures.Trophy, name.ToUpperInvariant())),
        "Playoff_Crest" => Competition(Metal.Silver, Pictures.LeagueCrest, "PLAYOFFS"),
        "Playoff_Crest_FR" => Competition(Metal.Silver, Pictures.LeagueCrest, "ÉLIMINATOIRES"),
        "Background_Ironcup" => Surfaces.Tile(LookOf(Metal.Gold), Form.Square, brightness: 0.45f),
        "Background_Playoff" => Surfaces.Tile(LookOf(Metal.Silver), Form.Square, brightness: 0.35f),
        _ => null,
    };

    /// <summary>A picture that carries a term, drawn in both languages; it shows the one of the moment.</summary>
    private static Sprite InEachLanguage(string name, string term, Func<string, Sprite> draw) =>
        Sprite.InEachLanguage(name, draw(Localiser.Terms[term].En), draw(Localiser.Terms[term].Fr));

    /// <summary>A metal as a club's colours, to dress a tile in.</summary>
    public static TeamLook LookOf(Metal metal) => new(metal.Shade, metal.Deep, metal.Body, Pictures.LeagueCrest);

    /// <summary>A crest in white alone.</summary>
    public static Sprite OneColor(Sprite crest) =>
        Drawing.Fixed(("OneColor", crest), 216, 216, p => p.Ghost(crest, 108, 108, 216, White));

    private static void DrawWingedShield(Painter p, Metal metal, Brush field)
    {
        const string wing = "M-20 44H40V66H-8ZM-4 74H40V96H8ZM12 104H40V126H24Z";
        p.BothSides(100, () => p.Outlined(wing, Brush.Across(metal.Highlight, metal.Body, metal.Shade), 7));
        p.Outlined(Shield, metal.Sheen, 8);
        using (p.Place(14, 14, 0.86f))
        {
            p.Outlined(Shield, field, 4, metal.Deep);
        }
    }
}
