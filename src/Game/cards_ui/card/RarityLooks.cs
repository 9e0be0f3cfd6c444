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

        /// <summary>
        /// The header and frame under a tint: the rookie's are blank and take the tint as their colour; the other
        /// rarities' metals are shown under white, that is as they are.
        /// </summary>
        public Metal HeaderIn(Color tint) => rarity is >= CardRarity.Bronze and <= CardRarity.Diamond
            ? rarity.Metal
            : Metal.Tinted(tint, Metal.Rookie.Pattern);
    }
}
