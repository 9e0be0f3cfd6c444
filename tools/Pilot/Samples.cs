namespace IronCup.Piloting;

/// <summary>What the benchmarks report of the times they take.</summary>
internal static class Samples
{
    /// <summary>The sample that this share of the others lie at or below (0.5 for the median); 0 if none.</summary>
    public static double Percentile(this IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToList();
        return sorted.Count == 0 ? 0 : sorted[(int)((sorted.Count - 1) * share)];
    }
}
