using IronCup.Data;
using IronCup.Enums;
using IronCup.Frame;

namespace IronCup.CardsUi;

/// <summary>The lineup editor. It changes only its slots: saving them is up to its host.</summary>
public sealed partial class RosterSubview : Component
{
    private PlayerCardAssignRosterPositionSlot? _assigningSlot;

    /// <summary>How many of each card were owned when the slots last caught up with the collection.</summary>
    private Dictionary<PlayerCard, int> _knownCopies = [];

    /// <summary>True for a change that can be saved, false for a switch of sides.</summary>
    public event Action<bool>? OnRosterUpdatedCallback;

    public List<PlayerCardAssignRosterPositionSlot> AssignedOffence => _board.OffenceSlots;

    public List<PlayerCardAssignRosterPositionSlot> AssignedDefence => _board.DefenceSlots;

    /// <summary>The offence, then the defence.</summary>
    public IEnumerable<PlayerCardAssignRosterPositionSlot> Slots => AssignedOffence.Concat(AssignedDefence);

    private static List<PlayerCard> OwnedCards => DataManager.Instance.CardsData.ownedCards;

    public void Init()
    {
        ChangedSlots(null);
        AssignExistingLineups();
        UpdateAverage();
    }

    public void SetToOffence() => ShowSide(isOffence: true);

    public void SetToDefence() => ShowSide(isOffence: false);

    public void OnAssignSlot(PlayerCardAssignRosterPositionSlot slot)
    {
        AudioManager.Instance.PlaySound("51_Select_Position_Card");
        _assigningSlot = slot;
        if (ViewManager.LoadModal(Modals.SlotAssign)?.View<SlotAssignView>() is not { } modal)
            return;
        MyCollectionScreenView.Stacked?.IsFocused = false;
        modal.SetupCardView(CandidatesFor(slot), slot.Position, slot.PlayerCard);
        modal.OnCardSelected += OnPlayerCardSelected;
        AnalyticsManager.Instance.LogMetric(AnalyticsKeys.MyTeam_PositionAssigned, isTimed: true);
    }

    public void OnPlayerCardSelected(PlayerCard card)
    {
        if (_assigningSlot is null)
        {
            Log.Info("No Assignment Slot Set");
            return;
        }

        _assigningSlot.AssignCard(card);
        AnalyticsManager.Instance.EndLogMetric(AnalyticsKeys.MyTeam_PositionAssigned, new Dictionary<string, string>
        {
            ["position"] = _assigningSlot.Position.ToString(),
            ["new_player"] = $"{card.firstName} {card.lastName}",
        });
        _assigningSlot = null;
        UpdateAverage();
        OnRosterUpdatedCallback?.Invoke(true);
    }

    /// <summary>
    /// Improves the slots as pack opening has improved the saved lineups. Otherwise the next save would bring back
    /// cards that an upgrade has used up.
    /// </summary>
    public void FieldNewCards()
    {
        var copies = CountOwnedCopies();
        var gained = copies.Keys.Where(card => copies[card] > _knownCopies.GetValueOrDefault(card)).ToList();
        _knownCopies = copies;
        foreach (var slot in Slots)
        {
            if (slot.PlayerCard is { } fielded)
                slot.AssignCard(PackGrant.BestOfPlayer(fielded, gained));
        }

        RefreshView();
    }

    /// <summary>Marks exactly these slots, on both sides.</summary>
    public void ChangedSlots(ICollection<PlayerCardAssignRosterPositionSlot>? slots)
    {
        foreach (var slot in Slots)
            slot.SetChanged(slots?.Contains(slot) ?? false);
    }

    public void RefreshView() => UpdateAverage();

    public void UpdateAverage() => _averageDisplay.Value = SkillOf([.. Slots]).ToString();

    /// <summary>An empty slot counts, as zero.</summary>
    private static int SkillOf(List<PlayerCardAssignRosterPositionSlot> slots) =>
        slots.Sum(slot => slot.PlayerCard?.overall ?? 0) / slots.Count;

    private static Dictionary<PlayerCard, int> CountOwnedCopies() => OwnedCards.CountBy(card => card).ToDictionary();

    private void AssignExistingLineups()
    {
        _board.ShowSavedLineups(OnAssignSlot);
        _knownCopies = CountOwnedCopies();
    }

    private void ShowSide(bool isOffence)
    {
        _board.ShowOnly(isOffence);
        UpdateAverage();
        OnRosterUpdatedCallback?.Invoke(false);
    }

    /// <summary>Nobody plays in two slots, but a slot may take another card of its own player.</summary>
    private List<PlayerCard> CandidatesFor(PlayerCardAssignRosterPositionSlot slot) => CardManager.Instance
        .OwnedCardsForPosition(slot.Position, distinct: true, includeRookie: true)
        .FindAll(card => card != slot.PlayerCard
            && !Slots.Any(other => other != slot && other.PlayerCard?.IsSamePlayer(card) == true));
}
