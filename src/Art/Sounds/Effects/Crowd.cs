using static IronCup.Art.Sounds.Vowel;

namespace IronCup.Art.Sounds;

/// <summary>
/// The stands. A handful of single voices are made and then scattered by the hundred at different speeds, over a
/// breathy roar that stands for all those too far away to make out.
/// </summary>
internal static class Crowd
{
    private const int Takes = 14;

    private static readonly Vowel[] Speech = [Ah, Aw, Eh, Ee, Oh, Oo, Uh];
    private static readonly Vowel[][] Cheers = [[Ee, Eh, Ah, Ah], [Oo, Oh, Oo], [Eh, Eh, Ee], [Oh, Ah, Ah], [Uh, Ah]];

    public static void Murmur(Mix mix)
    {
        Din(mix, Uh, 0.16);
        Scatter(mix, () => Chatter(mix), 130, 0.4, 0, mix.Seconds);
        Scatter(mix, () => Chatter(mix), 16, 0.9, 0, mix.Seconds);
        Scatter(mix, () => Shout(mix, 1.2), 16, 0.32, 0, mix.Seconds);
        Scatter(mix, () => Clap(mix), 60, 0.35, 0, mix.Seconds);
        mix.Reverb(1.8, 0.6);
    }

    public static void Buzz(Mix mix)
    {
        Din(mix, Ah, 0.3);
        Scatter(mix, () => Chatter(mix), 120, 0.3, 0, mix.Seconds);
        Scatter(mix, () => Shout(mix, 1.6), 110, 0.36, 0, mix.Seconds);
        Scatter(mix, () => Clap(mix), 260, 0.6, 0, mix.Seconds);
        Scatter(mix, () => FingerWhistle(mix), 6, 0.2, 0, mix.Seconds);
        mix.Reverb(1.8, 0.6);
    }

    /// <summary>Everyone on their feet to put the kicker off: stamp, stamp, stamp, stamp.</summary>
    public static void Uproar(Mix mix)
    {
        Din(mix, Ah, 0.4);
        Scatter(mix, () => Shout(mix, 2.2), 110, 0.4, 0, mix.Seconds);
        Scatter(mix, () => FingerWhistle(mix), 10, 0.3, 0, mix.Seconds);
        for (var beat = 0.1; beat < mix.Seconds; beat += 0.375)
        {
            Scatter(mix, () => Foley.Thump(0.2, 75), 6, 0.6, beat, 0.04);
            Scatter(mix, () => Clap(mix), 20, 1.3, beat, 0.07);
        }

        mix.Reverb(1.6, 0.55);
    }

    /// <summary>A cheer that breaks out, turns into applause and has died away by the end of the clip.</summary>
    public static void Cheer(Mix mix, double level = 1)
    {
        var seconds = mix.Seconds * 0.8;
        mix.AddWide(() => Roar(mix, seconds, Eh, Ah, Ah).Fade(0.25, seconds * 0.7), 0.45 * level);
        Scatter(mix, () => Shout(mix, seconds * 0.5), 50, 0.34 * level, 0, 0.3);
        Scatter(mix, () => Shout(mix, seconds * 0.35), 30, 0.28 * level, 0.3, seconds * 0.45);
        Scatter(mix, () => FingerWhistle(mix), 4, 0.24 * level, 0.2, seconds * 0.4);
        Scatter(mix, () => Clap(mix), (int)(50 * seconds), 0.7 * level, 0.25, seconds * 0.6);
        Scatter(mix, () => Clap(mix), (int)(20 * seconds), 0.3 * level, seconds * 0.6, seconds * 0.4);
        mix.Reverb(1.5, 0.55);
    }

    /// <summary>"Ohh-aww", sinking in pitch.</summary>
    public static void Groan(Mix mix)
    {
        var sinking = Curve.Through((0, 1), (0.25, 1.2), (1.7, 0.62));
        mix.AddWide(() => Roar(mix, 2, Oh, Aw, Aw, Oh).Fade(0.2, 1.4), 0.2);
        Scatter(mix, () => Voice(mix, 1.8, sinking * mix.Pick([170, 190, 320]), Oh, Aw, Aw, Oh).Fade(0.15, 1.2),
            45, 0.3, 0, 0.25);
        mix.Reverb(1.5, 0.55);
    }

    /// <summary>One throat: an unsteady buzz with some breath in it.</summary>
    public static Signal Voice(Mix mix, double seconds, Curve hertz, params Vowel[] vowels) =>
        Say(Signal.Saw(seconds, hertz * mix.Drift(6, 0.035) * mix.Drift(90, 0.012)).With(mix.Noise(seconds), 0.3),
            vowels);

    private static Signal Shout(Mix mix, double seconds)
    {
        var arc = Curve.Through((0, 0.75), (seconds * mix.Between(0.15, 0.4), 1), (seconds * 1.2, 0.72));
        return Voice(mix, seconds, arc * mix.Between(210, 520), mix.Pick(Cheers)).Fade(0.12, seconds * 0.6);
    }

    private static Signal Chatter(Mix mix)
    {
        var syllables = Enumerable.Range(0, 8).Select(_ => mix.Pick(Speech)).ToArray();
        return Voice(mix, 1.5, mix.Drift(4, 0.2) * mix.Between(110, 250), syllables)
            .Gain(Curve.Wobble(mix.Between(3.5, 5.5), 0.85) * mix.Drift(5, 0.7)).Fade(0.1, 0.3);
    }

    private static Signal Clap(Mix mix) => mix.Noise(0.035).BandPass(mix.Between(900, 2400), 2).Struck();

    private static Signal FingerWhistle(Mix mix)
    {
        var swoop = Curve.Through((0, 0.65), (0.14, 1), (mix.Between(0.3, 0.5), 0.96), (0.8, mix.Between(0.6, 1.1)));
        return Signal.Sine(0.75, swoop * mix.Drift(40, 0.008) * mix.Between(2300, 3000)).Fade(0.08, 0.25);
    }

    private static Signal Roar(Mix mix, double seconds, params Vowel[] vowels) =>
        Say(mix.Noise(seconds), vowels).With(mix.Noise(seconds).BandPass(420, 0.8).LowPass(2500), 0.7)
            .Gain(mix.Drift(3, 0.18));

    /// <summary>An endless roar, as swells that overlap by half and so add up to an even power.</summary>
    private static void Din(Mix mix, Vowel vowel, double level)
    {
        const int swells = 4;
        var seconds = 2 * mix.Seconds / swells;
        var swell = new Curve(time => Math.Sin(Math.PI * time / seconds));
        for (var i = 0; i < swells; i++)
            mix.AddWide(() => Roar(mix, seconds, vowel, Aw, vowel).Gain(swell), level, i * seconds / 2);
    }

    private static void Scatter(Mix mix, Func<Signal> make, int count, double level, double at, double spread)
    {
        var takes = Enumerable.Range(0, Math.Min(count, Takes)).Select(_ => make()).ToArray();
        for (var i = 0; i < count; i++)
        {
            // Few people sit near and many far; it is the near ones that tell a crowd from a waterfall.
            var distance = mix.Between(1, 4);
            mix.Add(mix.Pick(takes), level / distance, at + spread * (i + mix.Between(0, 1)) / count,
                pan: mix.Between(-1, 1), speed: mix.Between(0.85, 1.18));
        }
    }
}
