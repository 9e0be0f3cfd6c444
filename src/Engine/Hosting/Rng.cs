namespace IronCup.Engine;

/// <summary>The run's seeded source of chance. The same seed and the same input give the same game.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.
    /// </summary>
    public static int Range(int min, int max) =>
        max >= min ? World.Current.Random.Next(min, max) : min - World.Current.Random.Next(min - max);

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>Repeats with the seed, so it must never serve as a secret.</summary>
    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        World.Current.Random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
