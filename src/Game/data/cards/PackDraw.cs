using IronCup.Enums;

namespace IronCup.Data;

/// <summary>
/// The slots of one pack while it is being drawn. Each step fills from the first empty slot on. A guarantee that
/// cannot be met is logged, and leaves its slot to the later steps.
/// </summary>
/// <param name="pool">The cards that packs may hold.</param>
internal sealed class PackDraw(int size, List<PlayerCard> pool)
{
    private readonly PlayerCard?[] _slots = new PlayerCard?[size];

    public IReadOnlyList<PlayerCard?> Slots => _slots;

    private int FirstEmptySlot => Array.IndexOf(_slots, null);

    private IEnumerable<PlayerCard> Placed => _slots.OfType<PlayerCard>();

    /// <summary>Fills the pack with different cards out of these, as far as they go.</summary>
    public void FillFrom(IEnumerable<PlayerCard> cards)
    {
        var remaining = cards.Distinct().ToList();
        while (FirstEmptySlot >= 0 && PickFrom(remaining) is { } card)
        {
            _slots[FirstEmptySlot] = card;
            remaining.Remove(card);
        }
    }

    public void AddPlayers(IEnumerable<string> guids)
    {
        foreach (var guid in guids)
        {
            Guarantee(
                () => pool.Find(card => card.guid == guid),
                "[CardManager]OpenPack- No more room in the cards for guaranteed player card.",
                $"[CardManager]OpenPack- The guaranteed card can not be found with guid '{guid}'");
        }
    }

    public void AddPositions(IEnumerable<KeyValuePair<string, int>> counts)
    {
        foreach (var code in counts.SelectMany(entry => Enumerable.Repeat(entry.Key, Math.Max(0, entry.Value))))
        {
            Guarantee(
                () => PickNewPlayer(card => card.positionString == code && card.rarity == CardRarity.Bronze),
                "[CardManager]OpenPack- No more room in the cards for guaranteed position card.",
                $"[CardManager]OpenPack- No cards with position of '{code}' for guaranteed position.");
        }
    }

    /// <summary>Adds, for each position, a card of the given rarity that beats those drawn so far.</summary>
    public void AddBetterCards(IEnumerable<KeyValuePair<string, int>> rarities)
    {
        foreach (var (code, rarity) in rarities)
        {
            var bar = Placed.Where(card => card.positionString == code).Max(card => (int?)card.overall) ?? 0;
            Guarantee(
                () => PickNewPlayer(
                    card => card.positionString == code && card.rarity == (CardRarity)rarity && card.overall > bar),
                "[CardManager]OpenPack- No more room in the cards for guaranteed overall card.",
                $"[CardManager]OpenPack- No greater overall card with position of '{code}'.");
        }
    }

    /// <summary>Fills the remaining slots: with the guaranteed rarities while they last, then with Bronze.</summary>
    public void FillByRarity(IEnumerable<KeyValuePair<int, int>> counts)
    {
        var owed = new Queue<CardRarity>(
            counts.SelectMany(entry => Enumerable.Repeat((CardRarity)entry.Key, Math.Max(1, entry.Value))));
        for (var slot = 0; slot < _slots.Length; slot++)
        {
            if (_slots[slot] is null)
            {
                var rarity = owed.TryDequeue(out var guaranteed) ? guaranteed : CardRarity.Bronze;
                var pick = PickNewPlayer(card => card.rarity == rarity);
                Place(slot, pick, "[CardManager]OpenPack- The player card is null.");
            }
        }
    }

    private static PlayerCard? PickFrom(List<PlayerCard> cards) =>
        cards.Count > 0 ? cards[Rng.Range(0, cards.Count)] : null;

    private PlayerCard? PickNewPlayer(Predicate<PlayerCard> fits) =>
        PickFrom(pool.FindAll(card => fits(card) && !Placed.Any(card.IsSamePlayer)));

    private void Guarantee(Func<PlayerCard?> pick, string whenFull, string whenNone)
    {
        if (FirstEmptySlot < 0)
            Log.Warning(whenFull);
        else
            Place(FirstEmptySlot, pick(), whenNone);
    }

    private void Place(int slot, PlayerCard? card, string whenNone)
    {
        _slots[slot] = card;
        if (card is null)
            Log.Warning(whenNone);
    }
}
