namespace IronCup.Art.Sounds;

/// <summary>A pitch, cutoff or gain that moves with time. Times are seconds from the start of the signal.</summary>
internal readonly struct Curve(Func<double, double> valueAt)
{
    public double this[double time] => valueAt(time);

    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve a, Curve b) => new(time => a[time] * b[time]);

    /// <summary>Closes in on a value, by about two thirds of what is left in each <paramref name="lag"/>.</summary>
    public static Curve Glide(double from, double to, double lag) =>
        new(time => to + (from - to) * Math.Exp(-time / lag));

    /// <summary>Swings about 1 by <paramref name="depth"/>: a vibrato on a pitch, a tremolo on a gain.</summary>
    public static Curve Wobble(double hertz, double depth) =>
        new(time => 1 + depth * Math.Sin(Math.Tau * hertz * time));

    /// <summary>Eases from point to point and holds the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(time =>
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (time >= to.Time) continue;
            var share = Math.Max(0, (time - from.Time) / (to.Time - from.Time));
            return double.Lerp(from.Value, to.Value, share * share * (3 - 2 * share));
        }

        return points[^1].Value;
    });
}
