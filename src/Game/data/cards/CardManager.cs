using IronCup.Enums;
using IronCup.Frame;
using Microsoft.Data.Sqlite;

namespace IronCup.Data;

/// <summary>
/// The catalogue of every card and pack. Each card is one object for the whole run, which owned cards and opened
/// packs refer to; only the queries that say so make copies.
/// </summary>
public sealed partial class CardManager : Manager, IDisposable
{
    public const string DATABASE_NAME = "PlayerCards.db";

    private const int OpponentRookieOverall = 60;

    private SqliteFile? _connection;

    public static CardManager Instance { get; private set; } = null!;

    /// <summary>The catalogue's cards, then the player's rookie, then the opponent's.</summary>
    public List<CardBase> Cards { get; private set; } = [];

    /// <summary>In store order.</summary>
    public List<CardPack> CardPacks { get; private set; } = [];

    public RookieCard Rookie { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        SetupDatabase();
        LoadCardsFromDatabase();
        LoadCardPacksFromDatabase();
    }

    // The rookie takes its looks and rating from the saves, which the data manager has loaded by now.
    public override void PostInit()
    {
        Rookie = PlayerCard.CreateInstance<RookieCard>();
        Cards.Add(Rookie);
        Cards.Add(new PlayerCard
        {
            guid = Constants.OpponentRookieGuid,
            firstName = "A",
            lastName = "ROOKIE",
            team = Team.QV,
            overall = OpponentRookieOverall,
            rarity = CardRarity.Bronze,
            skinTone = Constants.SkinTones[0],
        });
    }

    public CardBase? FindCard(string? guid) => Cards.Find(card => card.guid == guid);

    public T? FindCard<T>(string? guid)
        where T : CardBase => FindCard(guid) as T;

    /// <summary>The first card of exactly that class.</summary>
    public T? FindCard<T>()
        where T : CardBase => (T?)Cards.Find(card => card.GetType() == typeof(T));

    public List<T> GetAllCards<T>()
        where T : CardBase => [.. Cards.OfType<T>()];

    public List<CardBase> GetCardsOfRarity(CardRarity rarity) => Cards.FindAll(card => card.rarity == rarity);

    /// <summary>Neither rookie is collectable, and only the player's own counts as "the rookie".</summary>
    public List<PlayerCard> GetPlayerCards(bool includeRookie = false, bool includeUnCollectable = false) =>
    [
        .. Cards.OfType<PlayerCard>()
            .Where(card => (includeRookie || card is not RookieCard) && (includeUnCollectable || card.collectable)),
    ];

    /// <summary>The same player's collectable card of another rarity, if there is one.</summary>
    public PlayerCard? GetPlayerCardOfRarity(PlayerCard playerCard, CardRarity rarity) =>
        GetPlayerCards().Find(card => card.rarity == rarity && card.IsSamePlayer(playerCard));

    /// <summary>Copies of all of a player's cards, lowest rarity first.</summary>
    public List<PlayerCard> GetPlayerCardsByRarity(string guid) => Query<PlayerCardDataModel>(
            """
            SELECT * FROM PlayerCards
            WHERE card_graphic = (SELECT card_graphic FROM PlayerCards WHERE guid = $guid)
            ORDER BY rarity ASC
            """,
            new SqliteParameter("$guid", guid))
        .ConvertAll(row => row.ToDisplayCard());

    public void UpdateRookieName() => Rookie.UpdateName();

    public void Dispose()
    {
        _connection?.Dispose();
        _connection = null;
    }

    protected override void OnDestroy() => Dispose();

    private void SetupDatabase()
    {
        var packaged = Path.Combine(AppContext.BaseDirectory, DATABASE_NAME);
        var path = Path.Combine(Host.DataFolder, DATABASE_NAME);
        try
        {
            File.Copy(packaged, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Starting without a catalogue would drop every owned card from the next save. The original serves as
            // well as a copy; if even that is missing, opening it throws and stops the start-up.
            Log.Warning("[CardManager]SetupDatabase- Could not copy the catalogue: " + failure.Message);
            path = packaged;
        }

        _connection = new SqliteFile(path);
        Log.Info("[CardManager]SetupDatabase- Database Path: " + path);
    }

    private void LoadCardsFromDatabase() =>
        Cards = [.. Query<PlayerCardDataModel>("SELECT * FROM PlayerCards").Select(row => row.ToCard())];

    private void LoadCardPacksFromDatabase()
    {
        if (_connection is null)
            Log.Warning("[CardManager]LoadCardPacksFromDatabase - No database connection to retrieve card packs.");

        CardPacks = Query<CardPack>("SELECT * FROM CardPacks");
    }

    private List<T> Query<T>(string sql, params SqliteParameter[] parameters)
        where T : new() => _connection?.Query<T>(sql, parameters) ?? [];
}
