using IronCup.Data;
using IronCup.Enums;

namespace IronCup.CardsUi;

/// <summary>How cards compete for a slot: by rating, then by rarity, and among equals the earliest wins.</summary>
public static class CardRanking
{
    extension(IEnumerable<PlayerCard> cards)
    {
        public PlayerCard? BestFor(FormationPositionNew position) =>
            cards.Where(card => card.position == position).MaxBy(card => (card.overall, card.rarity));

        public PlayerCard? WorstFor(FormationPositionNew position) =>
            cards.Where(card => card.position == position).MinBy(card => (card.overall, card.rarity));

        /// <summary>A slot's choices: its own card, the rookie, then each player's rarest, best first.</summary>
        public IEnumerable<PlayerCard> AsChoices(PlayerCard? currentCardInSlot)
        {
            var choices = CardManager.Instance.FilterHighestRatedCardList(cards)
                .OrderByDescending(card => card is RookieCard).ThenByDescending(card => card.overall);
            return currentCardInSlot is null ? choices : choices.Prepend(currentCardInSlot);
        }
    }
}
