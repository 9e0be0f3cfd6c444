namespace IronCup.Art.Sounds;

/// <summary>Plays one note.</summary>
internal delegate Signal Instrument(double seconds, double hertz);

/// <summary>The pitched instruments of the band.</summary>
internal static class Instruments
{
    /// <summary>A section of players, each a little out of tune, scooping up to the note as it brightens.</summary>
    public static Signal Brass(double seconds, double hertz)
    {
        var lip = Curve.Glide(0.965, 1, 0.018) * hertz;
        var brightness = Curve.Through((0, 700), (0.035, 5200), (0.3, 2900));
        return Signal.Saw(seconds, lip * Curve.Wobble(5.3, 0.003))
            .With(Signal.Saw(seconds, lip * 1.005, 0.2f), 0.7)
            .With(Signal.Saw(seconds, lip * 0.994 * Curve.Wobble(4.4, 0.003), 0.9f), 0.4)
            .LowPass(brightness, 1).Boost(1300, 1, 1.8f).Drive(1.6).Fade(0.012, 0.05);
    }

    /// <summary>Root, fifth and octave through an overdriven amplifier. Short notes are damped with the palm.</summary>
    public static Signal Guitar(double seconds, double hertz)
    {
        var damping = seconds < 0.25 ? Curve.Glide(3500, 420, 0.035) : Curve.Glide(4500, 1500, 0.4);
        return Signal.Saw(seconds, hertz)
            .With(Signal.Saw(seconds, hertz * 1.497, 0.1f), 0.8)
            .With(Signal.Saw(seconds, hertz * 2.006, 0.7f), 0.4)
            .LowPass(damping).HighPass(200).Gain(Curve.Glide(1, 0.15, seconds / 2)).Drive(14)
            .HighPass(110).Boost(600, 0.8, 0.55f).LowPass(3800, 1.2).LowPass(6000).Fade(0.003, 0.03);
    }

    public static Signal Bass(double seconds, double hertz) =>
        Signal.Saw(seconds, hertz).LowPass(Curve.Glide(2200, 420, 0.07), 1.6).With(Signal.Sine(seconds, hertz), 0.6)
            .Drive(1.8).Gain(Curve.Glide(1, 0.6, 0.2)).Fade(0.004, 0.03);

    public static Signal Pluck(double seconds, double hertz) =>
        Signal.Saw(seconds * 2, hertz).With(Signal.Saw(seconds * 2, hertz * 1.008), 0.7)
            .LowPass(Curve.Glide(7000, 900, 0.05), 1.8).Struck();
}
