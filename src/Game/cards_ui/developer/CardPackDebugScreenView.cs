/*
 * Lists the packs, describes the one tapped and draws cards from it. The tap stores the pack in
 * _selectedCardPack, and Open works from that, so it does nothing until a pack has been tapped.
 */
using IronCup.Data;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>Lets a tester draw any pack without paying for it or keeping its cards.</summary>
public sealed partial class CardPackDebugScreenView : View
{
    private Text _cardPackDetailsText = null!;
    private UiNode _cardListContent = null!;
    private UiNode _cardPackListContent = null!;
    private CardPack? _selectedCardPack;

    protected override void OnStart()
    {
        foreach (var pack in CardManager.Instance.CardPacks)
            CardPackDebugRow.Add(_cardPackListContent, pack).OnCardPackClicked += OnCardPackClicked;
    }

    /// <summary>
    /// Entries 1 to 3 and 2 to 1 come out as "[1:3],[2:1]"; no entries give an empty text.
    /// </summary>
    private static string Describe<T>(IEnumerable<KeyValuePair<int, T>> byRarity) =>
        string.Join(',', byRarity.Select(entry => $"[{entry.Key}:{entry.Value}]"));

    private void OnCardPackClicked(CardPack cardPack)
    {
        _selectedCardPack = cardPack;
        _cardPackDetailsText.Value = string.Format(
            "Name: {0}, Packs: {1}, Price: {2}, Card Count: {3}, G-Rarity: {4}, Drop Rate: {5}",
            cardPack.Name, cardPack.PackCount, cardPack.Price, cardPack.CardCount,
            Describe(cardPack.GuaranteedRarity), Describe(cardPack.RarityDropRate));
    }

    private void OnOpenPackClicked()
    {
        if (_selectedCardPack is not { } pack)
            return;
        // Removes the cards of the previous draw, so the list shows the latest one alone.
        _cardListContent.DestroyChildrenNow();
        // OpenPack runs once for each of the PackCount packs, so a count of 3 lists the cards of
        // three draws together. OfType also drops nulls.
        foreach (var card in Enumerable.Repeat(pack, pack.PackCount).SelectMany(CardManager.Instance.OpenPack)
            .OfType<PlayerCard>())
        {
            PlayerCardDebugRow.Add(_cardListContent, card);
        }
    }
}
