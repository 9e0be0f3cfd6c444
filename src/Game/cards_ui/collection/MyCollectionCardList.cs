/*
 * Keeps a scrolling grid of rows and passes each tap on as OnCardChosen. Initialize makes the rows
 * and must come first, since it replaces the whole set; Refresh then puts the nth card into the
 * nth row, so the caller's order is the order on screen.
 */
using IronCup.Art;
using IronCup.Data;

namespace IronCup.CardsUi;

/// <summary>The collection's rows. They are made once; a refresh refills them in place and hides the rest.</summary>
public sealed class MyCollectionCardList : Component
{
    private const int Columns = 3;

    private UiNode _content = null!;
    private List<MyCollectionCardBlade> _cards = [];

    public event Action<PlayerCard>? OnCardChosen;

    /// <summary>
    /// The width is that of three cells and the two gaps between them; the subtraction drops the
    /// gap after the last column.
    /// </summary>
    public static UiNode Build() => Mvc.Widget<MyCollectionCardList>(list => Theme.ScrollY(
        Ui.Grid(Columns, MyCollectionCardBlade.Size, Space.S).Padded(0, Space.XS, 0, Space.S)
            .Aligned(Anchor.TopLeft).Wide(Columns * (MyCollectionCardBlade.Size.X + Space.S) - Space.S)
            .As(out list._content)).Named("CardList"));

    public void Initialize(List<PlayerCard> newCards)
    {
        var owned = DataManager.Instance.CardsData.ownedCards.Select(card => card.graphic).ToHashSet();
        _cards =
        [
            .. newCards.OrderBy(card => card.lastName, StringComparer.CurrentCulture)
                .Select(card => CreateCardBlade(card, owned.Contains(card.graphic))),
        ];
    }

    public void Refresh(List<PlayerCard> newCards)
    {
        // With five rows and three cards, rows 0 to 2 are filled and shown, and the other two get
        // null and are hidden. With seven cards, the loop below makes two more rows.
        foreach (var (index, row) in _cards.Index())
        {
            row.Refresh(newCards.ElementAtOrDefault(index));
            row.Node.SetActive(index < newCards.Count);
        }

        foreach (var card in newCards.Skip(_cards.Count))
            _cards.Add(CreateCardBlade(card, owned: false));
    }

    public MyCollectionCardBlade CreateCardBlade(PlayerCard fromCard, bool owned)
    {
        MyCollectionCardBlade.Build().As(out MyCollectionCardBlade row).SetParent(_content);
        row.OnCardSelected += HandleCardSelected;
        row.Refresh(fromCard);
        // Has to follow Refresh, which sets the dimming from its own count; the caller's flag has
        // the last word.
        row.SetQuantity(owned ? 1 : 0);
        return row;
    }

    public void HandleCardSelected(PlayerCard card) => OnCardChosen?.Invoke(card);
}
