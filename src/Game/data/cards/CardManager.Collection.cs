using IronCup.Enums;

namespace IronCup.Data;

// Questions about the owned cards. Nothing here changes them.
public sealed partial class CardManager
{
    private static List<PlayerCard> OwnedCards => DataManager.Instance.CardsData.ownedCards;

    /// <summary>Finds which newly received cards, not yet among the owned ones, are a fifth copy.</summary>
    /// <param name="receivedCards">Replaced by just those cards.</param>
    /// <returns>The next-rarity card that each of them turns into, in the same order.</returns>
    public List<PlayerCard> UpgradeCards(ref List<PlayerCard> receivedCards)
    {
        receivedCards = receivedCards.FindAll(WillCardBeUpgraded);
        return [.. receivedCards.Select(UpgradeOf).OfType<PlayerCard>()];
    }

    /// <summary>Whether receiving this card now would complete an upgrade.</summary>
    public bool WillCardBeUpgraded(PlayerCard card) => UpgradeOf(card) is not null
        && GetTotalOwnedPlayerCardOfRarityByGuid(card.guid, card.rarity) + 1 >= Constants.General.CARDS_TO_UPGRADE;

    public int GetTotalOwnedPlayerCardOfRarityByGuid(string guid, CardRarity rarity) =>
        OwnedCards.Count(card => card.guid == guid && card.rarity == rarity);

    public int GetTotalOwnedPlayerCardByGuid(string guid) => OwnedCards.Count(card => card.guid == guid);

    /// <summary>The owned cards that fit a lineup slot. The rookie fits any, and comes first.</summary>
    public List<PlayerCard> OwnedCardsForPosition(FormationPositionNew position, bool distinct, bool includeRookie)
    {
        var cards = OwnedCards.Where(card => card.position == position);
        if (includeRookie && FindCard<RookieCard>() is { } rookie)
            cards = cards.Prepend(rookie);

        return [.. distinct ? cards.Distinct() : cards];
    }

    /// <summary>One card for each player: the one of the highest rarity.</summary>
    public List<PlayerCard> FilterHighestRatedCardList(IEnumerable<PlayerCard> cards) =>
        [.. cards.GroupBy(card => card.graphic).Select(player => player.MaxBy(card => card.rarity)!)];

    /// <summary>One card for each player: the one of the lowest rarity.</summary>
    public List<PlayerCard> FilterLowestRatedCardList(IEnumerable<PlayerCard> cards) =>
        [.. cards.GroupBy(card => card.graphic).Select(player => player.MinBy(card => card.rarity)!)];

    private PlayerCard? UpgradeOf(PlayerCard card) => card.rarity is >= CardRarity.Bronze and < CardRarity.Diamond
        ? GetPlayerCardOfRarity(card, card.rarity + 1)
        : null;
}
