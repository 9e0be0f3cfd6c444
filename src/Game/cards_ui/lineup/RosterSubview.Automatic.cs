using IronCup.Data;

namespace IronCup.CardsUi;

// The best and the worst lineups that the owned cards allow.
public sealed partial class RosterSubview
{
    /// <summary>The slots of one side that should change, each with its new card.</summary>
    public static Dictionary<PlayerCardAssignRosterPositionSlot, PlayerCard> GetBestLineupSlotCards(
        IReadOnlyList<PlayerCardAssignRosterPositionSlot> slots)
    {
        var pool = OwnedCards.Distinct().ToList();
        var plan = slots.Select(slot => slot.PlayerCard).ToArray();

        // Everybody who is fielded first gets their own best card, and leaves the bench.
        for (var i = 0; i < plan.Length; i++)
        {
            if (plan[i] is not { } fielded)
                continue;
            plan[i] = PackGrant.BestOfPlayer(fielded, pool);
            pool.RemoveAll(fielded.IsSamePlayer);
        }

        // Whoever then loses a slot to a better player goes back on the bench, and may win a later one.
        for (var i = 0; i < plan.Length; i++)
        {
            var position = slots[i].Position;
            if (pool.BestFor(position) is not { } best)
            {
                Log.Info($"[RosterSubview]GetBestLineupSlotCards- There are no best cards for position '{position}'.");
                continue;
            }

            var replaced = plan[i];
            if (replaced?.overall >= best.overall)
                continue;
            plan[i] = best;
            pool.RemoveAll(best.IsSamePlayer);
            if (replaced is not null && !plan.Any(card => card?.IsSamePlayer(replaced) == true))
                pool.Add(replaced);
        }

        return slots.Zip(plan).Where(pick => pick.Second != pick.First.PlayerCard)
            .ToDictionary(pick => pick.First, pick => pick.Second!);
    }

    public bool IsBestLineup() =>
        GetBestLineupSlotCards(AssignedOffence).Count == 0 && GetBestLineupSlotCards(AssignedDefence).Count == 0;

    public void SetToBestLineup()
    {
        AssignBestLineup(AssignedOffence);
        AssignBestLineup(AssignedDefence);
        OnRosterUpdatedCallback?.Invoke(true);
        UpdateAverage();
    }

    public void AssignBestLineup(List<PlayerCardAssignRosterPositionSlot> slots)
    {
        var changes = GetBestLineupSlotCards(slots);
        if (changes.Count == 0)
            return;
        foreach (var (slot, card) in changes)
            slot.AssignCard(card);
        ChangedSlots(changes.Keys);
    }

    public void SetToWorstLineup()
    {
        AssignWorstLineup(AssignedOffence);
        AssignWorstLineup(AssignedDefence);
        UpdateAverage();
    }

    /// <returns>The slots that changed.</returns>
    public List<PlayerCardAssignRosterPositionSlot> AssignWorstLineup(List<PlayerCardAssignRosterPositionSlot> slots)
    {
        var pool = OwnedCards.Distinct().ToList();
        List<PlayerCardAssignRosterPositionSlot> changed = [];
        foreach (var slot in slots)
        {
            var worst = pool.WorstFor(slot.Position);
            if (worst != slot.PlayerCard)
            {
                slot.AssignCard(worst);
                changed.Add(slot);
            }

            if (worst is not null)
                pool.Remove(worst);
        }

        OnRosterUpdatedCallback?.Invoke(true);
        ChangedSlots(changed);
        return changed;
    }
}
