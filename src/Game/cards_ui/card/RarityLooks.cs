using IronCup.Art;
using IronCup.Enums;

namespace IronCup.CardsUi;

public static class RarityLooks
{
    extension(CardRarity rarity)
    {
        /// <summary>The metal that a card of this rarity is struck in.</summary>
        public Metal Metal => rarity switch
        {
            CardRarity.Bronze => Metal.Bronze,
            CardRarity.Silver => Metal.Silver,
            CardRarity.Gold => Metal.Gold,
            CardRarity.Diamond => Metal.Diamond,
            _ => Metal.Rookie,
        };
    }
}
