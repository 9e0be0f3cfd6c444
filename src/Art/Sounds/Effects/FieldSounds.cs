/*
 * Composes the sounds of play on the field, each public method writing one effect into the Mix it
 * is given. The private helpers make the recurring materials (horn, ball, pads and turf) from the
 * Foley and Mix primitives, and the public methods layer them by level, start time and pan. Voices
 * and cheering come from Crowd. Some effects take a pitch or a length, so that one recipe serves
 * several variants.
 */
using static IronCup.Art.Sounds.Foley;

namespace IronCup.Art.Sounds;

/// <summary>What is heard on the grass: bodies, boots, the ball, the referee and the horns.</summary>
internal static class FieldSounds
{
    /// <summary>The pea rattles round the chamber, chopping the tone and bending its pitch on each turn.</summary>
    public static void Whistle(Mix mix)
    {
        const double seconds = 0.62;
        const double peaHertz = 37;
        // The same peaHertz drives this pitch wobble and the gain wobble below, which keeps bend
        // and chop at one rate: about 23 turns in 0.62 seconds.
        var pitch = Curve.Through((0, 2450), (0.04, 2900), (0.5, 2930), (seconds, 2650))
            * Curve.Wobble(peaHertz, 0.035) * mix.Drift(70, 0.008);
        // The noise is filtered around the moving pitch, so the breath follows the tone as it
        // bends.
        var blast = Signal.Sine(seconds, pitch)
            .With(Signal.Sine(seconds, pitch * 2), 0.12)
            .With(mix.Noise(seconds).BandPass(pitch, 4), 0.4)
            .Gain(Curve.Wobble(peaHertz, 0.55) * mix.Drift(25, 0.2)).Fade(0.015, 0.07);
        mix.Add(blast).Reverb(0.9, 0.22);
    }

    /// <summary>The quarterback's bark, and its echo off the far stand.</summary>
    public static void Hut(Mix mix)
    {
        var pitch = Curve.Through((0, 190), (0.05, 235), (0.17, 165));
        var bark = Crowd.Voice(mix, 0.17, pitch, Vowel.Uh, Vowel.Ah, Vowel.Uh).Fade(0.014, 0.025).Drive(2.5);
        // The breath lasts 0.075 seconds and the bark enters at 0.05, so they overlap and run
        // together. The bark ends at 0.22; its duller copy starts at 0.31, clear of it.
        mix.Add(Vowel.Say(mix.Noise(0.075), Vowel.Uh).Fade(0.04, 0.02), 0.4)
            .Add(bark, at: 0.05)
            .Add(mix.Slap(0.06, 4200), 0.3, at: 0.265)
            .Add(bark.LowPass(1500), 0.14, at: 0.31, pan: 0.5)
            .Reverb(0.7, 0.2);
    }

    public static void Stampede(Mix mix)
    {
        const int steps = 36;
        for (var i = 0; i < steps; i++)
        {
            // The random delay stays below the 0.035 spacing, so steps are uneven but never change
            // order.
            var (at, pan) = (i * 0.035 + mix.Between(0, 0.03), mix.Between(-0.8, 0.8));
            // The cast matters: integer division would give 0 for every step and the herd would
            // not fade away. The last step keeps 1/36 of its level.
            var level = mix.Between(0.5, 1) * (1 - (double)i / steps);
            mix.Add(Thump(0.09, mix.Between(70, 115)).With(Turf(mix, 0.08), 0.5), level, at, pan);
            // Twelve of the 36 steps also rattle pads, on the side opposite the boot.
            if (i % 3 == 1) mix.Add(Pads(mix), level * 0.7, at, -pan);
        }

        mix.Reverb(0.5, 0.15);
    }

    /// <summary>
    /// The hit comes first, with pads left and then right 0.03 seconds later, the grunt at 0.05 and
    /// the body meeting the ground at 0.25.
    /// </summary>
    public static void Tackle(Mix mix) => mix
        .Add(Thump(0.3, 68).With(mix.Slap(0.2, 500), 1.6).Drive(2.2))
        .Add(Pads(mix), 0.9, pan: -0.3)
        .Add(Pads(mix), 0.7, at: 0.03, pan: 0.3)
        .Add(Crowd.Voice(mix, 0.2, Curve.Glide(175, 95, 0.1), Vowel.Uh, Vowel.Oo).Fade(0.015, 0.12), 0.5, at: 0.05)
        .Add(Thump(0.22, 66).With(Turf(mix, 0.22), 0.6), 0.55, at: 0.25)
        .Reverb(0.5, 0.15);

    public static void Catch(Mix mix, double hertz) => mix
        .Add(Ball(mix, 0.13, hertz))
        .Add(mix.Slap(0.05, hertz * 11), 0.9, at: 0.008)
        .Reverb(0.3, 0.14);

    public static void Kick(Mix mix) => mix
        .Add(Ball(mix, 0.22, 96).With(mix.Slap(0.04, 1700), 0.9).Drive(2))
        .Add(mix.Whoosh(0.6, 0.1, 500, 1500), 0.2, at: 0.02)
        .Reverb(0.8, 0.25);

    public static void Bounce(Mix mix)
    {
        // The gaps shrink with the level, 0.24, 0.16 and then 0.09 seconds, as a ball losing
        // height would land.
        foreach (var (at, level) in new[] { (0, 1), (0.24, 0.45), (0.4, 0.2), (0.49, 0.08) })
            mix.Add(Ball(mix, 0.14, mix.Between(92, 108)).With(Turf(mix, 0.1), 0.25), level, at);
    }

    public static void Spin(Mix mix) => mix
        .Add(mix.Whoosh(0.2, 0.09, 400, 1500), 0.7, pan: -0.4)
        .Add(mix.Whoosh(0.3, 0.1, 500, 2400), at: 0.12, pan: 0.4);

    /// <summary>
    /// Both layers meet at hertz / 4: for 1400, the upper one spans 350 to 1400 and the lower 90 to
    /// 350.
    /// </summary>
    public static void Swing(Mix mix, double hertz) => mix
        .Add(mix.Whoosh(0.4, 0.14, hertz / 4, hertz).Gain(Curve.Wobble(hertz / 35, 0.3)), pan: -0.2)
        .Add(mix.Whoosh(0.42, 0.17, 90, hertz / 4), 0.8, pan: 0.2);

    public static void AirHorn(Mix mix, double hertz, double seconds) =>
        mix.Add(Horn(mix, seconds, hertz, 1.26)).Reverb(0.8, 0.3);

    /// <summary>The cannon, the stadium's horn, and the stands erupting.</summary>
    public static void Touchdown(Mix mix)
    {
        // Reeds at 1, 1.5 and 2 times E3 sound a fifth and an octave. Crowd.Cheer comes last and
        // brings the Reverb.
        mix.Add(Horn(mix, 1.5, Note.Pitch("E3"), 1.5, 2), 0.5, at: 0.05).Add(mix.Boom(1), 0.6);
        Crowd.Cheer(mix);
    }

    /// <summary>Reeds that sag in pitch as the air comes and goes, through a flared bell.</summary>
    private static Signal Horn(Mix mix, double seconds, double hertz, params double[] otherReeds)
    {
        // The points stay in time order only while seconds is above 0.125.
        var pitch = Curve.Through((0, 0.86), (0.045, 1), (seconds - 0.08, 0.995), (seconds, 0.9)) * hertz;
        // The appended 1.007 is a slightly sharp twin of the main reed, which makes the horn beat:
        // at 220 hertz the two differ by about 1.5 hertz. The reeds are summed before Drive so
        // that they distort together as one horn.
        return otherReeds.Append(1.007)
            .Aggregate(Reed(1), (horn, ratio) => horn.With(Reed(ratio), 0.5))
            .Drive(3).HighPass(hertz * 0.8).Boost(1500, 1.5, 3).LowPass(5000).Fade(0.015, 0.07);

        // Each reed asks for its own Drift, so the reeds waver separately.
        Signal Reed(double ratio) => Signal.Saw(seconds, pitch * ratio * mix.Drift(30, 0.003));
    }

    /// <summary>Leather over air: a thud with a short, hollow ring inside.</summary>
    private static Signal Ball(Mix mix, double seconds, double hertz) =>
        Thump(seconds, hertz).With(mix.Slap(0.06, 750), 0.8).With(Ring(0.09, hertz * 3.3, 1.6, 2.4), 0.3);

    private static Signal Pads(Mix mix) => mix.Slap(0.09, 2300).With(Knock(mix.Between(600, 1000)), 0.9).Drive(2);

    private static Signal Turf(Mix mix, double seconds) => mix.Crackle(seconds, 1700, 400).Struck();
}
