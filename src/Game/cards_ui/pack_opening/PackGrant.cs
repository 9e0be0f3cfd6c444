using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>What opened cards do to the collection and the lineups.</summary>
public static class PackGrant
{
    /// <summary>Owned copies that an upgrade uses up, besides the opened one.</summary>
    public const int OwnedCopiesPerUpgrade = Constants.General.CARDS_TO_UPGRADE - 1;

    /// <summary>
    /// Merges duplicates, again and again, leaving in <paramref name="opened"/> what the player really gets.
    /// </summary>
    public static void UpgradeCards(List<PlayerCard> opened, List<PlayerCard> owned)
    {
        var received = opened.ToList();
        while (CardManager.Instance.UpgradeCards(ref received) is { Count: > 0 } upgraded)
        {
            opened.AddRange(upgraded);
            foreach (var consumed in received)
            {
                RemoveCopy(opened, consumed);
                for (var copy = 0; copy < OwnedCopiesPerUpgrade; copy++)
                    RemoveCopy(owned, consumed);
            }

            received = upgraded;
        }
    }

    /// <summary>Gives each slot of the saved lineups the best new card of the player who is in it.</summary>
    public static void UpdateRoster(List<PlayerCard> received, PlayerCardsDataModel cards)
    {
        foreach (var lineup in new[] { cards.OffensiveLineup, cards.DefensiveLineup })
        {
            foreach (var (slot, guid) in lineup.ToList())
            {
                if (CardManager.Instance.FindCard<PlayerCard>(guid) is { } fielded)
                    lineup[slot] = BestOfPlayer(fielded, received).guid;
            }
        }
    }

    /// <summary>The highest-rated card of a fielded card's player; that card itself unless another beats it.</summary>
    public static PlayerCard BestOfPlayer(PlayerCard fielded, IEnumerable<PlayerCard> candidates) =>
        candidates.Where(fielded.IsSamePlayer).Prepend(fielded).MaxBy(card => card.overall)!;

    private static void RemoveCopy(List<PlayerCard> cards, PlayerCard card)
    {
        if (cards.FindIndex(each => each.guid == card.guid && each.rarity == card.rarity) is >= 0 and var index)
            cards.RemoveAt(index);
    }
}
