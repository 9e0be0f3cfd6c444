/*
 * Builds two sheets of 2D art and hands them to Sheet.Show, one of player cards and figures, the
 * other of objects and icons. Card turns each entry of the Players table into a filled card face,
 * and the two Row overloads turn sprite names or sprites into pictures of one height. Nothing is
 * kept between the sheets, so either can be shown without the other.
 */
using IronCup.Art;
using IronCup.Enums;

namespace IronCup.Piloting;

/// <summary>Specimen sheets of the 2D art.</summary>
internal static class IllustrationSheets
{
    /// <summary>
    /// One specimen for each metal shown, each with its own club and position. The rating also
    /// decides the jersey number in Card.
    /// </summary>
    private static readonly Specimen[] Players =
    [
        new(Metal.Bronze, "Bronze", Team.Prairieland, "Tobin", "Harlwick", "OL", 58),
        new(Metal.Silver, "Silver", Team.Lakeshore, "Émile", "Varnoux", "WR", 72),
        new(Metal.Gold, "Gold", Team.Riverton, "Jory", "Maddrell", "LB", 85),
        new(Metal.Diamond, "Diamond", Team.Belcourt, "Dax", "Okorell", "QB", 96),
        new(Metal.Rookie, "Rookie", Team.QV, "Sam", "Tessaly", "RB", 64),
    ];

    [Picture("Illustration")]
    private static void CardsAndFigures(Pilot pilot) => Sheet.Show(pilot, TeamLook.League,
        Ui.Row(Space.S, Players.Select(Card)).Holding(Ui.Image(CardArt.Back)),
        Ui.Row(Space.M,
            Row(340, "UI/QuickplayAvatars/", "KBR_RUN"),
            Ui.Column(0,
                Row(230, "UI/QuickplayAvatars/", "RDR_DIVE"),
                Row(130, "UI/Helmets/18_helmet_", "left_NFD", "right_STP")),
            Theme.Picture(Emblems.Logo, 190),
            Theme.Picture(Pictures.Hollis, 320)));

    /// <summary>
    /// The icon grid reads the public properties of Icons by reflection, so a new icon joins the
    /// sheet by itself, while a property that is not a static Sprite would make the sheet throw.
    /// </summary>
    [Picture("IllustrationObjects")]
    private static void Objects(Pilot pilot) => Sheet.Show(pilot, TeamLook.League,
        Row(190, "UI/Packs/", "Starter", "Single", "Snap", "Elite", "SuperElite", "AllStar")
            .Holding(Row(170, "UI/PostSeason/", "Playoff_Crest", "IronCup_Crest")),
        Row(170, "UI/StoreBundles/", "GemPack1000", "GemPack2500", "GemPack8000", "GemPack30000",
            "Promotion_welcomebundle"),
        Row(92, Pictures.Trophy, Pictures.Padlock, Pictures.Hand, Pictures.Arrow, Pictures.Video,
            Emblems.Upgrade(Metal.Gold),
            Emblems.Medal(Metal.Silver), Emblems.Token(Icons.Snowflake, Palette.Sky),
            Emblems.Token(Icons.Bolt, Palette.Gold)),
        Ui.Grid(27, new(32), 12, typeof(Icons).GetProperties()
            .Select(icon => Theme.Icon((Sprite)icon.GetValue(null)!))));

    /// <summary>
    /// The folder is joined on as a plain prefix, so it may end inside a file name:
    /// "UI/Helmets/18_helmet_" and "left_NFD" ask for "UI/Helmets/18_helmet_left_NFD".
    /// </summary>
    private static UiNode Row(float height, string folder, params string[] names) =>
        Row(height, names.Select(name => Assets.Require<Sprite>(folder + name)));

    private static UiNode Row(float height, params IEnumerable<Sprite> sprites) =>
        Ui.Row(Space.M, sprites.Select(sprite => Theme.Picture(sprite, height)));

    private static UiNode Card(Specimen player)
    {
        var club = Sheet.Club(player.Club);
        var card = CardFace.Build(out var face);
        face.ShowMetal(player.Metal);
        face.ShowTeam(club.Look);
        // The number is taken from the rating to vary it: 96 gives 4 and 58 gives 42. A rating of
        // 100 would give 0.
        face.Portrait.Sprite = CardArt.Portrait(PlayerLook.For(player.Last, club.Look, number: 100 - player.Rating));
        (face.Rarity.Value, face.Rating.Value, face.RatingLabel.Value) = (player.Rarity, $"{player.Rating}", "SKL");
        (face.FirstName.Value, face.LastName.Value) = (player.First, player.Last);
        (face.Position.Value, face.Club.Value) = (player.Position, club.nickname);
        return card;
    }

    private sealed record Specimen(
        Metal Metal, string Rarity, Team Club, string First, string Last, string Position, int Rating);
}
