namespace IronCup.Frame;

/// <summary>Shuffling and random picking, from the run's seeded source.</summary>
public static class EnumerableExtension
{
    /// <summary>The order is drawn anew each time the result is read.</summary>
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source) => source.OrderBy(_ => Rng.NewGuid());

    /// <summary>So many different elements, or all of them when there are fewer.</summary>
    public static IEnumerable<T> PickRandom<T>(this IEnumerable<T> source, int count) => Shuffle(source).Take(count);

    /// <summary>The source must not be empty.</summary>
    public static T PickRandom<T>(this IEnumerable<T> source) => source.PickRandom(1).Single();
}
