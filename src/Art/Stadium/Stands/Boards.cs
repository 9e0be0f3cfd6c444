/*
 * Makes two shared meshes of board panels, and the sheets of four designs that they show. Hang
 * gives each bay one panel in each mesh, at the field wall in one and on the balcony in the other,
 * and Add picks the half of a design that falls on that bay. The meshes hold only places in a
 * sheet, so a sheet can change with the match or the language as long as it keeps its rows.
 */
using IronCup.Art.Geometry;

namespace IronCup.Art.Stadium;

/// <summary>
/// The lit boards round the field and the balcony. The league's banners alternate with the clubs' own.
/// </summary>
internal static class Boards
{
    private const float BoardHeight = 2.1f;
    private const int Width = 1024;
    private const int Height = 128;
    private const int Designs = 4;

    public static Mesh Banners { get; } = Hang("Banners", turn: 0);

    public static Mesh ClubBoards { get; } = Hang("Club Boards", turn: 1);

    [Asset("Materials/Banner_EN")]
    private static Material EnglishBanners() => LeagueBanners(static text => text.En);

    public static Material For(Occasion occasion)
    {
        var (home, away, _) = occasion;
        return Sheet("Club boards", [Cheer(home), Cheer(away), Name(home), Name(away)]);

        static Design Name(Club club) => new(club.Name, club.Look.Primary, club.Look.Crest);
        static Design Cheer(Club club) =>
            Name(club) with { Words = Localiser.Get("BOARD_CHEER").Replace("{0}", club.Name) };
    }

    [Asset("Materials/Banner_FR")]
    private static Material FrenchBanners() => LeagueBanners(static text => text.Fr);

    /// <summary>
    /// The third design takes no wording, so it reads the same in both languages.
    /// </summary>
    private static Material LeagueBanners(Func<Translation, string> wording) => Sheet("Banners",
    [
        new(wording(Localiser.Terms["BOARD_GAME_DAY"]), Color.Hex("#2F4FD8"), Pictures.Ball),
        new(wording(Localiser.Terms["IRON CUP"]), Palette.Gold, Pictures.Trophy),
        new("TGX FOOTBALL", Scenery.Navy, Pictures.LeagueCrest),
        new(wording(Localiser.Terms["BOARD_GET_LOUD"]), Palette.Volt, Pictures.Ball),
    ]);

    /// <summary>A board spans two bays, and this mesh has every second board.</summary>
    private static Mesh Hang(string name, int turn) => Scenery.Panels(name, boards =>
    {
        foreach (var bay in Bowl.Bays)
        {
            // Bays 47 and 0 share board 0, bays 1 and 2 share board 1, and so on to board 23. With
            // turn 0, bay 3 gets board 2, which is even and hangs on the field wall with design 1;
            // bay 1 gets board 1, which goes to the balcony.
            var board = (bay.Index + 1) % Bowl.Bays.Length / 2;
            if (board % 2 == turn)
                Add(boards, bay, board / 2, depth: -0.1f, foot: Terraces.PaddingHeight);
            else
                Add(boards, bay, board / 2 + 1, Terraces.BalconyDepth - 0.1f, Terraces.BalconyFoot + 0.25f);
        }
    });

    private static void Add(ColorMeshBuilder boards, Bay bay, int design, float depth, float foot)
    {
        var top = foot + BoardHeight;
        // An odd bay shows the left half of the design and the even bay after it the right half,
        // so the words run on across the rib. Design numbers go past 3 and wrap round to the four
        // rows.
        var (left, row) = ((bay.Index + 1) % 2 * 0.5f, (float)(design % Designs));
        boards.Quad(bay.At(0, depth, top), bay.At(1, depth, top), bay.At(1, depth, foot), bay.At(0, depth, foot),
            Color.White, new(left, row / Designs, left + 0.5f, (row + 1) / Designs));
    }

    private static Material Sheet(string name, Design[] designs) =>
        Scenery.Board(Scenery.Picture(name, Width, Height * Designs, paint =>
        {
            foreach (var (row, design) in designs.Index())
            {
                using (paint.Place(0, row * Height))
                    Draw(paint, design);
            }
        }));

    private static void Draw(Painter paint, Design design)
    {
        var face = Shapes.Rect(0, 0, Width, Height);
        var ink = Palette.LabelOn(design.Color);
        paint.Fill(face, Brush.Down(design.Color.Lighter(0.12f), design.Color.Darker(0.3f)));
        paint.BothSides(Width / 2f, () =>
        {
            for (var i = 0; i < 2; i++)
                paint.Fill($"M{22 + i * 40} 22h24l30 42l-30 42h-24l30 -42Z", ink.WithAlpha(0.25f + i * 0.2f));
        });
        paint.Picture(design.Emblem, 172, Height / 2f, 96);
        paint.Picture(design.Emblem, Width - 172, Height / 2f, 96);
        // At most 540 wide about 508, the words span 238 to 778, between the emblems' centres at
        // 172 and 852.
        paint.Fill(Painter.Letters(design.Words.ToUpperInvariant(), Width / 2f - 4, 99, 102, maxWidth: 540), ink);
        paint.Stroke(face, Scenery.Night, 8);
    }

    private sealed record Design(string Words, Color Color, Sprite Emblem);
}
