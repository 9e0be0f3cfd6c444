/*
 * Keeps a list of weighted items and turns the weights into running totals that a single random
 * roll can search. Changes go through Edit, which marks the totals stale, and draws and
 * percentages go through Calculated, which rebuilds them only when they are stale.
 */
namespace IronCup.Frame;

/// <summary>Draws one of its items at random, each as often as its weight says.</summary>
public sealed class WeightRandomizer<T>(int size = 0)
{
    private readonly List<RandomObject> _items = new(size);
    private int _weightCount;
    private bool _isCalculated;

    public List<T> Items => _items.ConvertAll(entry => entry.Item);

    public void Add(T item, int weight) => Edit().Add(new RandomObject(item, weight));

    /// <summary>
    /// Takes out the first equal item only, and does nothing when there is none.
    /// </summary>
    public void Remove(T item)
    {
        if (Items.IndexOf(item) is var index and >= 0)
            RemoveAt(index);
    }

    public void RemoveAt(int index) => Edit().RemoveAt(index);

    public void ChangeWeight(T item, int weight)
    {
        if (Items.IndexOf(item) is var index and >= 0)
            ChangeWeightAt(index, weight);
    }

    public void ChangeWeightAt(int index, int weight) => Edit()[index] = new RandomObject(GetObjectAt(index), weight);

    public void Reset() => Edit().Clear();

    public void Recalculate()
    {
        _weightCount = 0;
        // Weights 2, 0 and 3 give running totals of 2, 2 and 5. The percentages need the final
        // total, hence the second pass.
        foreach (var entry in _items)
            entry.RandomIndex = _weightCount += entry.Weight;
        _items.ForEach(entry => entry.CalculateDropPercentage(_weightCount));
        _isCalculated = true;
    }

    /// <summary>An entry's chance, from 0 to 100, to two decimals.</summary>
    public float GetDropPercentageAt(int index) => Calculated()[index].DropPercentage;

    /// <summary>-1 when nothing has any weight.</summary>
    public int GetRandomIndex()
    {
        var entries = Calculated();
        var roll = Rng.Range(0, _weightCount);
        // With totals 2, 2 and 5, a roll of 1 finds the first entry and a roll of 2 the third, so
        // a zero weight is passed over.
        return entries.FindIndex(entry => entry.RandomIndex > roll);
    }

    public T GetObjectAt(int index) => _items[index].Item;

    public T? GetRandomObject() => GetRandomIndex() is var index and >= 0 ? GetObjectAt(index) : default;

    private List<RandomObject> Calculated()
    {
        if (!_isCalculated)
            Recalculate();
        return _items;
    }

    private List<RandomObject> Edit()
    {
        _isCalculated = false;
        return _items;
    }

    private sealed record RandomObject(T Item, int Weight)
    {
        /// <summary>The total of the weights up to and including this one.</summary>
        public int RandomIndex { get; set; } = -1;

        public float DropPercentage { get; private set; }

        /// <summary>
        /// The division is done in doubles, since integers would drop the fraction: 1 of 3 becomes
        /// 0.3333, then 33.33.
        /// </summary>
        public void CalculateDropPercentage(int totalWeight) =>
            DropPercentage = totalWeight > 0 ? (float)Math.Round((double)Weight / totalWeight, 4) * 100 : 0;
    }
}
