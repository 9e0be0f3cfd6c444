using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace IronCup.Data;

/// <summary>
/// One kind of pack: a row of the catalogue's CardPacks table. Everyone shares the one object, so what the store
/// changes on it holds for the rest of the run. Guarantees keep the order of their JSON; rarities are given by value.
/// </summary>
public sealed class CardPack
{
    public string Guid { get; set; } = "";

    public string Name { get; set; } = "";

    /// <summary>In gems.</summary>
    public int Price { get; set; }

    /// <summary>How many packs one purchase opens.</summary>
    public int PackCount { get; set; }

    public int CardCount { get; set; }

    /// <summary>A term whose translation is the path of the pack's picture.</summary>
    public string PackGraphic { get; set; } = "";

    /// <summary>A term whose translation is the path of its picture in the store.</summary>
    public string StorePackGraphic { get; set; } = "";

    /// <summary>1 when the store sells it.</summary>
    public int CanPurchase { get; set; }

    public int AnimateCards { get; set; }

    public string? GuaranteedPlayersJSON { get; init; }

    public string? GuaranteedPositionsJSON { get; init; }

    public string? GuaranteedOverallJSON { get; init; }

    public string? GuaranteedRarityJSON { get; init; }

    public string? RarityDropRateJSON { get; init; }

    public string? ItemsJSON { get; init; }

    /// <summary>The price in money, for a pack that the store has bound to a product.</summary>
    public string? PriceString { get; set; }

    public PurchaseItemModel? PurchaseItem { get; set; }

    /// <summary>Whether it is filled with all-stars; the store sets this once their product is bought.</summary>
    public bool AllStarPack { get; set; }

    /// <summary>The GUIDs of cards that it always holds.</summary>
    public List<string> GuaranteedPlayers => field ??= Parse<List<string>>(GuaranteedPlayersJSON);

    /// <summary>How many Bronze cards of each position code it holds.</summary>
    public OrderedDictionary<string, int> GuaranteedPositions =>
        field ??= Parse<OrderedDictionary<string, int>>(GuaranteedPositionsJSON);

    /// <summary>For each position code, the rarity of one card that beats the pack's others of that position.</summary>
    public OrderedDictionary<string, int> GuaranteedOverall =>
        field ??= Parse<OrderedDictionary<string, int>>(GuaranteedOverallJSON);

    /// <summary>How many cards of each rarity it holds.</summary>
    public OrderedDictionary<int, int> GuaranteedRarity =>
        field ??= Parse<OrderedDictionary<int, int>>(GuaranteedRarityJSON);

    /// <summary>For each rarity, the chance from 0 to 1 that a drawn card is raised to it.</summary>
    public OrderedDictionary<int, float> RarityDropRate =>
        field ??= Parse<OrderedDictionary<int, float>>(RarityDropRateJSON);

    /// <summary>Packs hold nothing but cards, whatever <see cref="ItemsJSON"/> says.</summary>
    public List<string> Items => [];

    /// <summary>A product sells the pack whose name, without its blanks, is the product's key.</summary>
    public bool IsSoldAs(string productKey) =>
        Name.Replace(" ", "").Equals(productKey, StringComparison.OrdinalIgnoreCase);

    private static T Parse<T>(string? json)
        where T : class, new() =>
        (string.IsNullOrWhiteSpace(json) ? null
            : JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)DataJson.Default.GetTypeInfo(typeof(T))!)) ?? new();
}
