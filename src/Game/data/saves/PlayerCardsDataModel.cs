using System.Diagnostics.CodeAnalysis;

namespace IronCup.Data;

/// <summary>The cards that the player owns and the two lineups made from them. All clubs share them.</summary>
public sealed class PlayerCardsDataModel : SaveLoadModel
{
    public const string CARD_KEY = "cards";
    public const string OFFENSE_KEY = "offensive_lineup";
    public const string DEFENSE_KEY = "defensive_lineup";
    public const string STANDARD_PACKS_KEY = "unopened_packs_standard";

    private const char EntrySeparator = ',';
    private const char SlotSeparator = ':';

    /// <summary>One entry for each copy, oldest first. Copies of a card are the catalogue's one object.</summary>
    public List<PlayerCard> ownedCards = [];

    private Dictionary<string, string>? _offensiveLineup = [];
    private Dictionary<string, string>? _defensiveLineup = [];

    /// <summary>The card in each offensive slot, the kicker's included, both by GUID.</summary>
    [AllowNull]
    public Dictionary<string, string> OffensiveLineup
    {
        get => _offensiveLineup ??= [];
        set => _offensiveLineup = value;
    }

    /// <summary>The card in each defensive slot, both by GUID.</summary>
    [AllowNull]
    public Dictionary<string, string> DefensiveLineup
    {
        get => _defensiveLineup ??= [];
        set => _defensiveLineup = value;
    }

    /// <summary>Both lineups in a new dictionary, offence first; null while either is missing.</summary>
    public Dictionary<string, string>? CompleteLineup => _offensiveLineup is null || _defensiveLineup is null
        ? null
        : _offensiveLineup.UnionBy(_defensiveLineup, slot => slot.Key).ToDictionary();

    public override Dictionary<string, string> Save() => new()
    {
        [CARD_KEY] = string.Join(EntrySeparator, ownedCards.Select(card => card.guid)),
        [OFFENSE_KEY] = FormatLineup(OffensiveLineup),
        [DEFENSE_KEY] = FormatLineup(DefensiveLineup),
    };

    public override void Load(Dictionary<string, string>? data)
    {
        if (!HasData(data))
            return;

        ownedCards = [.. Entries(data, CARD_KEY).Select(CardManager.Instance.FindCard).OfType<PlayerCard>()];
        _offensiveLineup = ParseLineup(Entries(data, OFFENSE_KEY));
        _defensiveLineup = ParseLineup(Entries(data, DEFENSE_KEY));
    }

    private static string[] Entries(Dictionary<string, string> data, string key) =>
        data.GetValueOrDefault(key)?.Split(EntrySeparator, StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static string FormatLineup(Dictionary<string, string> lineup) =>
        string.Join(EntrySeparator, lineup.Select(slot => $"{slot.Key}{SlotSeparator}{slot.Value}"));

    private static Dictionary<string, string> ParseLineup(string[] entries)
    {
        var lineup = new Dictionary<string, string>();
        foreach (var entry in entries)
        {
            if (entry.Split(SlotSeparator) is [var slot, var card, ..])
                lineup[slot] = card;
        }

        return lineup;
    }
}
