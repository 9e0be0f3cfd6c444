/*
 * Shows the saved lineups on a board and lets a developer change them by slot, by best fit or by
 * clearing. A tapped slot is stored in _assigningSlot while the picker is open, and the picker's
 * callback puts the card there. The best-lineup and clear buttons touch only the side on show.
 */
using IronCup.Data;
using IronCup.Frame;
using IronCup.Match;

namespace IronCup.CardsUi;

/// <summary>Lets a developer try cards in the slots. It saves nothing.</summary>
public sealed partial class PlayerCardAssignRosterScreenView : View
{
    private FormationBoard _board = null!;
    /// <summary>
    /// The slot waiting for the picker's answer; OnPlayerCardSelected resets it to null.
    /// </summary>
    private PlayerCardAssignRosterPositionSlot? _assigningSlot;

    private List<PlayerCardAssignRosterPositionSlot> ShownSlots =>
        _board.OffencePage.IsActive ? _board.OffenceSlots : _board.DefenceSlots;

    public override void Initialize()
    {
        VirtualControls.Instance.OrNull()?.Node.SetActive(false);
        // Must come before the board and the best lineup, which need card data to work on.
        DataManager.Instance.CardsData ??= new PlayerCardsDataModel();
        _board.ShowSavedLineups(OnAssignSlot);
        OnOffenseSelected();
    }

    public void OnAssignSlot(PlayerCardAssignRosterPositionSlot slot)
    {
        _assigningSlot = slot;
        var screen = ViewManager.LoadScreen(GameScreen.PlayerCardAssignCardScreen);
        if (screen?.View<PlayerCardSelectCardScreenView>() is not { } picker)
            return;
        // Cards fielded on either side are not offered again. That includes the slot's own card,
        // which the picker gets separately.
        var fielded = _board.OffenceSlots.Concat(_board.DefenceSlots).Select(each => each.PlayerCard).ToHashSet();
        var candidates = CardManager.Instance.OwnedCardsForPosition(slot.Position, distinct: true, includeRookie: true);
        candidates.RemoveAll(fielded.Contains);
        picker.Initialize(candidates, slot.PlayerCard);
        picker.OnPlayerCardSelectedCallback += OnPlayerCardSelected;
    }

    /// <summary>
    /// A null card empties the slot, just as clearing the lineup does.
    /// </summary>
    public void OnPlayerCardSelected(PlayerCard? card)
    {
        _assigningSlot?.AssignCard(card);
        _assigningSlot = null;
    }

    public void OnOffenseSelected() => _board.ShowOnly(isOffence: true);

    public void OnDefenseSelected() => _board.ShowOnly(isOffence: false);

    public void OnClearLineupSelected() => ShownSlots.ForEach(slot => slot.AssignCard(null));

    /// <summary>Unlike the player's own, this one fields copies of one card side by side.</summary>
    public void OnBestLineupSelected()
    {
        // A copy, so that removing cards below leaves the owned ones alone. Slots choose in order
        // and each card leaves the pool once used, so an earlier slot can take a card that would
        // also have suited a later one.
        var pool = DataManager.Instance.CardsData.ownedCards.ToList();
        foreach (var slot in ShownSlots)
        {
            var best = pool.BestFor(slot.Position);
            slot.AssignCard(best);
            if (best is not null)
                pool.Remove(best);
        }
    }

    public void OnBackButtonSelected() => ViewManager.PopView();
}
