/*
 * Fills a column with cards, highest rating first, and keeps the last one tapped in SelectedCard.
 * Initialize may be called again, since it removes the old rows first; null cards give an empty
 * list.
 */
using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>A developer's list of cards, best first, that remembers the one last tapped.</summary>
public sealed class PlayerCardDebugDeckList : Component
{
    private UiNode _cardsContainer = null!;

    /// <summary>
    /// Null until a row is tapped or a caller sets it.
    /// </summary>
    public PlayerCard? SelectedCard { get; set; }

    public static UiNode Build(string title) =>
        Mvc.Widget<PlayerCardDebugDeckList>(list => DeveloperLayout.List(title, out list._cardsContainer));

    public void Initialize(IEnumerable<PlayerCard>? cards)
    {
        _cardsContainer.DestroyChildrenNow();
        foreach (var card in (cards ?? []).OrderByDescending(card => card.overall))
            PlayerCardDebugRow.Add(_cardsContainer, card).OnCardSelected += OnCardSelected;
    }

    private void OnCardSelected(PlayerCard? card) => SelectedCard = card;
}
