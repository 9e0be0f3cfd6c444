using System.Text.Json;
using System.Text.RegularExpressions;
using IronCup.Services;
using Microsoft.Data.Sqlite;

namespace IronCup.Data.Tests;

/// <summary>
/// The shipped PlayerCards.db, read as raw rows: the rules that its authors must keep and that no loader would notice
/// being broken until a player met them.
/// </summary>
public sealed partial class CatalogueTableTests : DataTest
{
    private static readonly string[] Clubs = ["QV", "RDR", "NFD", "STP", "BLC", "KBR", "PRL", "LKS", "RVT"];

    // Each slot of a side, and the one position that may fill it; the kicker shares the quarterback's 2.
    private static readonly (int Slot, string Position)[] Slots =
    [
        (1, "C"), (2, "QB"), (2, "K"), (3, "RB"), (4, "WR"), (5, "WR"), (6, "WR"), (7, "OL"), (8, "OL"),
        (21, "DL"), (22, "LB"), (23, "S"), (24, "DB"), (25, "DB"), (26, "DB"), (27, "DL"), (28, "DL"),
    ];

    private static readonly List<Dictionary<string, object?>> Cards;
    private static readonly List<Dictionary<string, object?>> Packs;
    private static readonly List<Dictionary<string, object?>> Federation;

    static CatalogueTableTests()
    {
        var path = Path.Combine(AppContext.BaseDirectory, CardManager.DATABASE_NAME);
        using var database = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        database.Open();
        (Cards, Packs, Federation) =
            (Rows(database, "PlayerCards"), Rows(database, "CardPacks"), Rows(database, "SpecialRosters"));
    }

    /// <summary>A player is the rows that share a portrait.</summary>
    private static List<IGrouping<string, Dictionary<string, object?>>> Players =>
        Cards.GroupBy(card => (string)card["card_graphic"]!).ToList();

    private static Dictionary<string, Dictionary<string, object?>> ByGuid =>
        Cards.ToDictionary(card => (string)card["guid"]!);

    private static List<Dictionary<string, object?>> Stars =>
        CardManager.AllStarCardGuids.Select(guid => ByGuid[guid]).ToList();

    [Fact]
    public void TheTablesHaveTheColumnsThatTheLoaderReads()
    {
        Assert.Equal(
            ["guid", "first_name", "last_name", "team", "number", "position", "rarity", "overall", "skin_tone",
                "all_star", "card_graphic", "in_roster", "collectable"],
            Cards[0].Keys);
        Assert.Equal(["PlayerGuid", "Team", "Position"], Federation[0].Keys);
        Assert.Equal(
            ["Guid", "Name", "Price", "PackCount", "CardCount", "PackGraphic", "StorePackGraphic", "CanPurchase",
                "AnimateCards", "GuaranteedPlayersJSON", "GuaranteedPositionsJSON", "GuaranteedOverallJSON",
                "GuaranteedRarityJSON", "RarityDropRateJSON", "ItemsJSON"],
            Packs[0].Keys);
    }

    [Fact]
    public void EveryCardIsWellFormedOnItsOwn()
    {
        Assert.Distinct(Cards.Select(card => card["guid"]));
        Assert.All(Cards, card =>
        {
            Assert.Matches(GuidForm(), (string)card["guid"]!);
            Assert.DoesNotContain(
                card["guid"], new[] { Guid.Empty.ToString(), Constants.RookieGuid, Constants.OpponentRookieGuid });
            Assert.True(card["first_name"] is string { Length: > 0 } && card["last_name"] is string { Length: > 0 });
            Assert.Contains(card["team"], Clubs);
            Assert.InRange((long)card["number"]!, 0, 99);
            Assert.Contains(card["position"], Slots.Select(slot => slot.Position));
            Assert.InRange((long)card["skin_tone"]!, 1, 4);
            Assert.Equal(1L, card["collectable"]);
            Assert.InRange((long)card["overall"]! - (60 + (10 * (long)card["rarity"]!)), 0, 9);
        });
    }

    [Fact]
    public void NothingButRaritySetsAPlayersCardsApart()
    {
        var players = Players;
        Assert.Distinct(players.Select(player => (player.First()["first_name"], player.First()["last_name"])));
        Assert.All(players, player =>
        {
            Assert.Single(player.DistinctBy(card =>
                (card["first_name"], card["last_name"], card["team"], card["number"], card["position"],
                    card["skin_tone"], card["all_star"])));
            Assert.Single(player, card => (long)card["in_roster"]! != 0);
            long[] rarities = (long)player.First()["all_star"]! == 1 || (string)player.First()["position"]! == "QB"
                ? [0, 1, 2, 3]
                : [0, 1, 2];
            Assert.Equal(rarities, player.Select(card => (long)card["rarity"]!).Order());
        });
    }

    [Fact]
    public void EveryClubFieldsAWholeSideFromItsOwnPlayersAtAnAgreedDifficulty()
    {
        var players = Players;
        Assert.Equal(153, players.Count);
        Assert.All(Clubs, club =>
        {
            var side = Cards.Where(card => (string)card["team"]! == club && (long)card["in_roster"]! != 0).ToList();
            Assert.Equal(17, players.Count(player => (string)player.First()["team"]! == club));
            Assert.Equal(Slots.Order(), side.Select(SlotOf).Order());
            Assert.InRange(side.Average(card => (long)card["overall"]!), 66, 76);
        });
    }

    [Fact]
    public void TheAllStarsAreThreeGoldCardsAClubAndTheFederationFieldsThemInTheirOwnPositions()
    {
        var (stars, byGuid) = (Stars, ByGuid);
        Assert.All(stars, star => Assert.Equal(2L, star["rarity"]));
        Assert.All(Clubs, club => Assert.Equal(3, stars.Count(star => (string)star["team"]! == club)));
        Assert.Equal(
            stars.Select(star => (string)star["card_graphic"]!).Order(),
            Players.Where(player => (long)player.First()["all_star"]! == 1).Select(player => player.Key).Order());

        Assert.All(Federation, row => Assert.Equal("FED", row["Team"]));
        var fielded = Federation.Select(row => (Slot: row["Position"], Card: byGuid[(string)row["PlayerGuid"]!]));
        Assert.Subset(stars.ToHashSet(), fielded.Select(row => row.Card).ToHashSet());
        Assert.Equal(
            Slots.Order(), fielded.Select(row => ((int)(long)row.Slot!, (string)row.Card["position"]!)).Order());
    }

    [Fact]
    public void ThePacksStandInStoreOrderAndDrawOnlyWhatExists()
    {
        var starter = Packs[0];
        Assert.Equal([Constants.StarterPackGuid, Constants.SingleCardGuid], Packs.Take(2).Select(pack => pack["Guid"]));
        Assert.Equal((18L, null), (starter["CardCount"], starter["RarityDropRateJSON"]));
        Assert.Equal(
            """{"C":1,"QB":1,"RB":1,"WR":3,"OL":2,"K":1,"DL":3,"LB":1,"S":1,"DB":3}""",
            starter["GuaranteedPositionsJSON"]);
        Assert.Equal("""{"QB":1}""", starter["GuaranteedOverallJSON"]);
        Assert.Equal(1L, Packs[1]["CardCount"]);
        Assert.Equal(("Snap Pack", 1L, 500L), (Packs[2]["Name"], Packs[2]["CanPurchase"], Packs[2]["Price"]));
        var allStar = Packs.Single(pack => (string)pack["Name"]! == "2018 All Star Pack");
        Assert.Equal(0L, allStar["CanPurchase"]);
        Assert.Equal("2018allstarpack", ((string)allStar["Name"]!).ToLowerInvariant().Replace(" ", ""));
        var store = new LocalStoreClient(0, StoreFault.None);
        Assert.DoesNotContain("pack", store.ApplicationId, StringComparison.OrdinalIgnoreCase);
        var byGuid = ByGuid;
        Assert.All(Packs, pack =>
        {
            Assert.InRange((long)pack["PackCount"]!, 1, 9);
            if ((long)pack["CanPurchase"]! == 1)
                Assert.Equal(5L, pack["CardCount"]);
            foreach (var term in new[] { pack["PackGraphic"], pack["StorePackGraphic"] })
                Assert.True(Localiser.Terms.ContainsKey((string)term!), $"No term {term}");
            if (Json<Dictionary<string, int>>(pack["GuaranteedRarityJSON"]) is { Count: > 0 } rarity)
                Assert.Contains(rarity.Keys.First(), new[] { "1", "2" });
            var rates = Json<Dictionary<string, double>>(pack["RarityDropRateJSON"]) ?? [];
            Assert.All(rates.Values, rate => Assert.InRange(rate, 0.001, 1));
            Assert.All(Json<string[]>(pack["GuaranteedPlayersJSON"]) ?? [], guid => Assert.Contains(guid, byGuid));
        });
    }

    [Fact]
    public void TheCataloguesCodesHaveWordsInBothLanguages()
    {
        string[] terms =
        [
            "QV_GULLS", "REDROCK_WRANGLERS", "NORTHFIELD_HUSKIES", "STEELPORT_SMELTERS", "BELCOURTCOMETS",
            "KINGSBRIDGE_RAVENS", "PRAIRIELAND_HARVESTERS", "LAKESHORE_MARINERS", "RIVERTON_THUNDERHAWKS",
            "TEAM_FEDERATION", "CENTER", "DEFENSIVE_BACK", "DEFENSIVE_LINE", "KICKER", "LINEBACKER", "OFFENSIVE_LINE",
            "QUARTERBACK", "RUNNING_BACK", "SAFETY", "RECEIVER", "BRONZE", "SILVER", "GOLD", "DIAMOND", "THE", "ROOKIE",
        ];
        Assert.All(terms, term => Assert.True(
            Localiser.Terms.TryGetValue(term, out var text) && text is { En.Length: > 0, Fr.Length: > 0 }, term));
    }

    private static (int, string) SlotOf(Dictionary<string, object?> card) =>
        ((int)(long)card["in_roster"]!, (string)card["position"]!);

    private static List<Dictionary<string, object?>> Rows(SqliteConnection database, string table)
    {
        using var command = database.CreateCommand();
        command.CommandText = $"SELECT * FROM {table} ORDER BY rowid";
        using var reader = command.ExecuteReader();
        var rows = new List<Dictionary<string, object?>>();
        while (reader.Read())
        {
            rows.Add(Enumerable.Range(0, reader.FieldCount)
                .ToDictionary(reader.GetName, column => reader.IsDBNull(column) ? null : reader.GetValue(column)));
        }

        return rows;
    }

    private static T? Json<T>(object? text) => text is string json ? JsonSerializer.Deserialize<T>(json) : default;

    [GeneratedRegex("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$")]
    private static partial Regex GuidForm();
}
