/*
 * Builds single drum strokes as signals, using the Mix only as a source of noise and adding
 * nothing to it. Band.Drum makes a stroke once and repeats it through a pattern, while crashes are
 * made afresh for each side by AddWide. Mix.Add later scales the stroke to its peak, so levels
 * here set only the balance within it.
 */
using static IronCup.Art.Sounds.Foley;

namespace IronCup.Art.Sounds;

/// <summary>One stroke on each drum.</summary>
internal static class DrumKit
{
    /// <summary>
    /// Thump starts at 2.8 times its pitch, so this drops from 151 to 54 Hz.
    /// </summary>
    public static Signal Kick(Mix mix) => Thump(0.3, 54).With(mix.Slap(0.02, 3000), 0.35).Drive(1.4);

    public static Signal Snare(Mix mix) =>
        mix.Noise(0.24).HighPass(900).LowPass(9000).Struck().With(Ring(0.13, 196, 1.68, 2.3), 0.9).Drive(2);

    /// <summary>Several hands, never quite together.</summary>
    public static Signal Clap(Mix mix) =>
        mix.Slap(0.22, 1400).With(mix.Slap(0.03, 1100), 1, 0.011).With(mix.Slap(0.03, 1700), 0.9, 0.023).Drive(1.5);

    public static Signal Tom(Mix mix) => Thump(0.36, 98).With(mix.Slap(0.05, 1200), 0.4);

    public static Signal Hat(Mix mix) => Cymbal(mix, 0.07, 7500);

    public static Signal OpenHat(Mix mix) => Cymbal(mix, 0.28, 6500);

    public static Signal Crash(Mix mix) => Cymbal(mix, 1.8, 3800);

    /// <summary>Unrelated pitches, overdriven together, make the thicket of overtones that metal has.</summary>
    private static Signal Cymbal(Mix mix, double seconds, double hertz) =>
        new[] { 317.3, 541.9, 803.1, 1129.7 }
            .Aggregate(Signal.Sine(seconds, 1733), (metal, mode) => metal.With(Signal.Sine(seconds, mode), 0.6))
            .Drive(30).HighPass(hertz).With(mix.Noise(seconds).HighPass(hertz), 0.8)
            .HighPass(hertz / 2).LowPass(13000).Struck();
}
