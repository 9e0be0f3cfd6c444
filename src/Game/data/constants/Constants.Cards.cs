using IronCup.Enums;

namespace IronCup.Data;

public static partial class Constants
{
    /// <summary>The player's own rookie card.</summary>
    public const string RookieGuid = "c9fe9885-6ddc-49e9-b47a-073f105277bc";

    /// <summary>The card that stands in for the other player's rookie in an online match.</summary>
    public const string OpponentRookieGuid = "42f21993-794a-4ae3-a454-bda2cd038563";

    /// <summary>The pack behind a single-card reward.</summary>
    public const string SingleCardGuid = "752b1b75-c7e0-4368-a692-b367c7bb3a2c";

    /// <summary>The pack that the tutorial hands out; it fills both lineups.</summary>
    public const string StarterPackGuid = "52fe9e8c-192c-46e9-9f2c-d68101a29d84";

    /// <summary>The colours behind the catalogue's skin tones 1 to 4.</summary>
    public static readonly IReadOnlyList<Color> SkinTones =
        [Color.Hex("#f5bd94"), Color.Hex("#c08d6a"), Color.Hex("#a07456"), Color.Hex("#68513e")];

    public static readonly IReadOnlyDictionary<CardRarity, Color> CardColors = new Dictionary<CardRarity, Color>
    {
        [CardRarity.Unique] = Color.FromBytes(255, 105, 180),
        [CardRarity.Bronze] = Color.FromBytes(105, 71, 59),
        [CardRarity.Silver] = Color.FromBytes(94, 106, 120),
        [CardRarity.Gold] = Color.FromBytes(169, 109, 49),
        [CardRarity.Diamond] = Color.FromBytes(113, 226, 234),
    };

    public static readonly IReadOnlyDictionary<PackType, string> PackColorsHEX = new Dictionary<PackType, string>
    {
        [PackType.Standard] = "#DADADAFF",
        [PackType.Elite] = "#989898FF",
        [PackType.SuperElite] = "#EEBE00FF",
    };

    /// <summary>The name of each rarity but the rookie's, in the language of the moment.</summary>
    public static IReadOnlyDictionary<CardRarity, string> LocalizedRarityStrings => new Dictionary<CardRarity, string>
    {
        [CardRarity.Bronze] = Localiser.Get("BRONZE"),
        [CardRarity.Silver] = Localiser.Get("SILVER"),
        [CardRarity.Gold] = Localiser.Get("GOLD"),
        [CardRarity.Diamond] = Localiser.Get("DIAMOND"),
    };
}
