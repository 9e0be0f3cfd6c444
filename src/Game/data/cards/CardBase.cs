using IronCup.Enums;

namespace IronCup.Data;

/// <summary>Anything that can come out of a pack.</summary>
public abstract class CardBase
{
    /// <summary>The card's identity in saves, lineups and packs.</summary>
    public string guid = "";

    public int dropWeight;
    public CardRarity rarity;
    public string image = "";
}
