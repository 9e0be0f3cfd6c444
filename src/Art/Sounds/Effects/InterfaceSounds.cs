/*
 * Recipes for menu, transition, kicking and camera sounds, which SoundBank hands to its clips as
 * delegates. Each lays short signals on the Mix it is given, placing them by start time, level and
 * pan. All but Scroll end in a reverb, directly or through Wipe, and it covers only what was added
 * before it, so it has to come last. Noise and drift are drawn from the mix's seeded random
 * source, so changing the order of calls changes how a recipe sounds.
 */
using static IronCup.Art.Sounds.Foley;

namespace IronCup.Art.Sounds;

/// <summary>Buttons, wipes and meters. Whatever has a pitch is in the key of the music.</summary>
internal static class InterfaceSounds
{
    public static void Click(Mix mix) => mix
        .Add(Switch(mix, Note.Pitch("B5")))
        .Add(Switch(mix, Note.Pitch("E6")), 0.35, at: 0.04)
        .Reverb(0.15, 0.1);

    public static void Done(Mix mix) => mix
        .Add(Switch(mix, Note.Pitch("E5")))
        .Add(Mallet(0.25, "B5"), 0.5, at: 0.01, pan: -0.2)
        .Add(Mallet(0.4, "E6"), 0.6, at: 0.09, pan: 0.2)
        .Reverb(0.4, 0.2);

    /// <summary>
    /// The switch falls at 0.045 s, just before the whoosh peaks at 0.05 s, so the two are heard as
    /// one tick.
    /// </summary>
    public static void Scroll(Mix mix) => mix
        .Add(mix.Whoosh(0.17, 0.05, 1200, 3800), 0.7)
        .Add(Switch(mix, Note.Pitch("G6")), 0.6, at: 0.045);

    public static void Error(Mix mix) => mix
        .Add(Buzzer(0.11, "B2"))
        .Add(Buzzer(0.24, "G2"), at: 0.14)
        .Reverb(0.25, 0.12);

    public static void Countdown(Mix mix) => mix
        .Add(Switch(mix, Note.Pitch("E5")))
        .Add(Mallet(0.22, "B5"), 0.6)
        .Reverb(0.3, 0.18);

    public static void ControlsAppear(Mix mix) => mix
        .Add(mix.Whoosh(0.2, 0.12, 600, 3000), 0.5)
        .Add(Mallet(0.16, "E5"), 0.6, at: 0.06, pan: -0.3)
        .Add(Mallet(0.25, "B5"), 0.7, at: 0.12, pan: 0.3)
        .Reverb(0.3, 0.2);

    /// <summary>Two panels sweeping across the screen from left to right.</summary>
    public static void Wipe(Mix mix, double hertz) => mix
        .Add(mix.Whoosh(0.5, 0.2, hertz / 7, hertz), pan: -0.6)
        .Add(mix.Whoosh(0.55, 0.2, hertz / 5, hertz * 1.5), 0.8, at: 0.1, pan: 0.6)
        .Add(mix.Whoosh(0.65, 0.28, 70, 220), 0.7)
        .Reverb(0.4, 0.2);

    public static void WipeWithCrowd(Mix mix, double hertz)
    {
        // Comes first so that the reverb that closes Wipe takes in the crowd as well.
        Crowd.Cheer(mix, 0.5);
        Wipe(mix, hertz);
    }

    public static void Turnover(Mix mix)
    {
        // Lands between the climaxes of Wipe's sweeps, which fall at 0.2, 0.28 and 0.3 s.
        mix.Add(mix.Boom(0.6), 0.6, at: 0.24);
        Wipe(mix, 2000);
    }

    /// <summary>The two crests fly in from either side and clash.</summary>
    public static void VersusAppear(Mix mix) => mix
        .AddWide(() => mix.Whoosh(0.55, 0.44, 250, 3000), 0.7)
        .Add(mix.Boom(1.5), at: 0.45)
        .Add(Ring(1.2, Note.Pitch("E4"), 1.5, 2.41, 3.83, 5.2, 7.7), 0.4, at: 0.45)
        .AddWide(() => DrumKit.Crash(mix), 0.3, at: 0.45)
        .Reverb(1.3, 0.35);

    public static void VersusDisappear(Mix mix) => mix
        .AddWide(() => mix.Whoosh(0.85, 0.18, 200, 3400))
        .Add(Signal.Sine(0.7, Curve.Glide(190, 42, 0.2)).Fade(0.1, 0.5), 0.35)
        .Reverb(0.6, 0.3);

    /// <summary>A ratchet winding up.</summary>
    public static void KickAim(Mix mix)
    {
        var wind = Curve.Through((0, Note.Pitch("E3")), (0.55, Note.Pitch("E4")));
        // The square root makes the clicks quicken: they start at 0, 0.062 and 0.11 s and end at
        // 0.30 s, while pitch climbs from 600 to 1320 Hz and level from 0.5 to 0.9.
        for (var i = 0; i < 9; i++) mix.Add(Switch(mix, 600 + 90 * i), 0.5 + 0.05 * i, 0.15 * Math.Sqrt(i + 1) - 0.15);
        // Drift is called inside the lambda, so each side gets its own wavering. The cutoff
        // follows the pitch at five times its frequency, which keeps the tone's colour steady as
        // it rises.
        mix.AddWide(() => Signal.Saw(0.55, wind * mix.Drift(8, 0.01)).LowPass(wind * 5, 3).Fade(0.15, 0.2), 0.16)
            .Reverb(0.3, 0.15);
    }

    /// <summary>A bolt sliding home.</summary>
    public static void KickLocked(Mix mix) => mix
        .Add(Switch(mix, 1300), 0.7)
        .Add(Thump(0.16, 95).With(Switch(mix, 700), 1.2), at: 0.055)
        .Add(Chime(0.4, Note.Pitch("E6")), 0.35, at: 0.055)
        .Reverb(0.35, 0.2);

    public static void Gems(Mix mix)
    {
        foreach (var (i, pitch) in Note.Pitches("B5 E6 G6 B6 E7").Index())
            mix.Add(Chime(0.6, pitch).With(mix.Slap(0.012, 7000), 0.5), 0.8, i * 0.06, i * 0.25 - 0.5);

        // The bells start at 0.25 s, just after the fifth chime at 0.24 s.
        mix.Sparkle(10, 0.3, 0.25, 0.35).Reverb(0.7, 0.3);
    }

    /// <summary>The shutter's two clacks, the pop of the bulb and the whine as it recharges.</summary>
    public static void CameraFlash(Mix mix, double hertz) => mix
        .Add(Switch(mix, hertz).With(mix.Slap(0.05, 5000), 0.8))
        .Add(mix.Slap(0.2, hertz * 2), 0.5, at: 0.01)
        .Add(Switch(mix, hertz * 0.7), 0.8, at: 0.075)
        .Add(Signal.Sine(0.35, Curve.Glide(hertz * 2, 8000, 0.2)).Fade(0.05, 0.25), 0.04, at: 0.08)
        .Reverb(0.3, 0.15);

    private static Signal Switch(Mix mix, double hertz) =>
        Knock(hertz).With(mix.Slap(0.014, 4500), 0.7).With(Thump(0.045, 170), 0.35);

    /// <summary>
    /// Ring shortens and softens the higher overtones: for 0.4 s, the one at ratio 2 lasts 0.28 s
    /// at level 0.35.
    /// </summary>
    private static Signal Mallet(double seconds, string note) => Ring(seconds, Note.Pitch(note), 2, 3.98);

    /// <summary>
    /// The ratio 2.04 misses the octave on purpose: on a 100 Hz note, 204 Hz beats against the 200
    /// Hz overtone four times a second.
    /// </summary>
    private static Signal Buzzer(double seconds, string note) =>
        Signal.Saw(seconds, Note.Pitch(note)).With(Signal.Saw(seconds, Note.Pitch(note) * 2.04), 0.7)
            .Drive(2).LowPass(Curve.Glide(2400, 800, 0.08), 1.5).Fade(0.004, 0.05);
}
