/*
 * Recipes for the four power-up sounds, each run by a SoundBank clip on its own Mix. They layer
 * tones and noise from Foley, often as a separate take on each side, and close with a reverb over
 * the whole.
 */
namespace IronCup.Art.Sounds;

/// <summary>One signature for each power-up.</summary>
internal static class PowerUpSounds
{
    /// <summary>A turbine spooling up and tearing past.</summary>
    public static void Speed(Mix mix)
    {
        var revs = Curve.Through((0, 90), (0.5, 660), (0.85, 480));
        // A function, not a stored signal, because AddWide calls it twice and each call draws a
        // new drift.
        Signal Turbine() => Signal.Saw(0.85, revs * mix.Drift(20, 0.02)).LowPass(revs * 6, 3).Drive(2).Fade(0.1, 0.45);
        mix.AddWide(Turbine, 0.3)
            .Add(mix.Whoosh(0.9, 0.42, 500, 4500))
            .Add(Foley.Thump(0.2, 80), 0.5)
            .Reverb(0.5, 0.2);
    }

    /// <summary>Frost spreading, with splinters that ring out of tune.</summary>
    public static void Ice(Mix mix)
    {
        mix.AddWide(() => mix.Crackle(0.8, 6000, 300).Fade(0.01, 0.6)).Add(mix.Slap(0.1, 2500), 0.8);
        for (var i = 0; i < 16; i++)
        {
            var splinter = Foley.Ring(0.35, mix.Between(2200, 5200), 1.47, 2.09);
            // Level falls from 0.4 to 0.1 over the sixteen splinters; a count above twenty would
            // take it below zero.
            mix.Add(splinter, 0.4 - i * 0.02, i * 0.035, mix.Between(-1, 1));
        }

        mix.Reverb(0.9, 0.4);
    }

    public static void Ghost(Mix mix)
    {
        var wail = Curve.Through((0, 330), (0.35, 620), (1.1, 360)) * Curve.Wobble(6.5, 0.035);
        // The second voice, 1.19 times higher, sits about a minor third above.
        mix.Add(Signal.Sine(1.1, wail).Drive(1.3).Fade(0.2, 0.6), 0.6, pan: -0.4)
            .Add(Signal.Sine(1.1, wail * 1.19).Fade(0.3, 0.6), 0.35, at: 0.06, pan: 0.4)
            .AddWide(() => mix.Noise(1.1).BandPass(wail * 2, 7).Fade(0.15, 0.7), 0.6)
            .Reverb(1.2, 0.8);
    }

    public static void Boom(Mix mix) => mix
        .Add(mix.Boom(1.2))
        .AddWide(() => mix.Crackle(0.9, 1800, 150).Struck(), 0.4, at: 0.05)
        .Reverb(1, 0.3);
}
