/*
 * Composes the sounds of handling cards and opening a pack. Each public method writes one effect
 * into the Mix it is given, layering short signals by level, start time and pan, and where it
 * calls Reverb, does so last. Flick is the shared building block for the snap of a card.
 */
using static IronCup.Art.Sounds.Foley;

namespace IronCup.Art.Sounds;

/// <summary>Card stock, foil wrappers and the ceremony of opening a pack.</summary>
internal static class CardSounds
{
    public static void Select(Mix mix) => mix
        .Add(Flick(mix))
        .Add(Thump(0.1, 150), 0.5, at: 0.015)
        .Reverb(0.2, 0.12);

    /// <summary>A card slides across and is snapped down in its place.</summary>
    public static void Place(Mix mix) => mix
        .Add(mix.Whoosh(0.14, 0.09, 1500, 4500), 0.45, pan: -0.3)
        .Add(Flick(mix).With(mix.Slap(0.06, 900), 0.7), at: 0.09)
        .Add(Thump(0.16, 105), 0.6, at: 0.1)
        .Reverb(0.3, 0.15);

    /// <summary>A riffle that gathers pace, and the deck squared on the table.</summary>
    public static void Shuffle(Mix mix)
    {
        // Start times bunch up: the gap shrinks from about 0.030 to 0.015 seconds, and the last
        // flick starts at 0.426, ahead of the thump at 0.5. Pan alternates between -0.5 and 0.5.
        for (var i = 0; i < 20; i++)
            mix.Add(Flick(mix), mix.Between(0.4, 0.8), i * (0.03 - i * 0.0004), i % 2 - 0.5, mix.Between(0.9, 1.4));

        mix.Add(Thump(0.08, 160).With(mix.Slap(0.05, 1200)), 0.7, at: 0.5);
    }

    public static void Rustle(Mix mix) =>
        mix.AddWide(() => mix.Crackle(0.55, 3600, 220).Gain(Curve.Wobble(9, 0.6)).Fade(0.02, 0.2));

    public static void Shimmer(Mix mix) => mix
        .Sparkle(26, 0.5, 0, 0.7)
        .AddWide(() => mix.Whoosh(1.1, 0.2, 5000, 10000), 0.3)
        .Reverb(1.1, 0.6);

    /// <summary>The strip rips faster and faster, comes free and flies off.</summary>
    public static void Tear(Mix mix)
    {
        // A falling sawtooth, one tooth for each whole number the product passes. The rate is 60 +
        // 300 * time, so it climbs from 60 teeth a second to 174 at 0.38.
        var teeth = new Curve(time => 1 - time * (60 + 150 * time) % 1);
        mix.AddWide(() => mix.Crackle(0.38, 2800, 700).Boost(Curve.Through((0, 1000), (0.38, 4500)), 2, 3)
                .Gain(teeth).Drive(2).Fade(0.02, 0.03))
            .Add(Flick(mix).With(Thump(0.06, 160), 0.7), at: 0.36)
            .Add(mix.Whoosh(0.45, 0.1, 700, 3000), 0.5, at: 0.36, pan: 0.5)
            .Reverb(0.4, 0.15);
    }

    public static void Leap(Mix mix) => mix
        .Add(mix.Whoosh(0.42, 0.2, 350, 3600).Gain(Curve.Wobble(28, 0.45)))
        .Add(mix.Whoosh(0.3, 0.08, 120, 450), 0.6)
        .Reverb(0.3, 0.15);

    public static void DrumRoll(Mix mix)
    {
        // Until the pack bursts.
        const double seconds = 1.15;
        const int strokes = 28;
        for (var i = 0; i < strokes; i++)
        {
            // Multiplying by 0.6 first keeps the division in floating point; i / strokes alone
            // would be zero throughout.
            var swell = 0.25 + 0.6 * i / strokes;
            mix.Add(DrumKit.Snare(mix), swell * mix.Between(0.75, 1), seconds * i / strokes, i % 2 * 0.4 - 0.2);
        }

        // The last roll stroke falls at about 1.11, so this louder hit lands one even step later.
        mix.Add(DrumKit.Snare(mix).With(DrumKit.Kick(mix), 0.8), 1.2, seconds)
            .AddWide(() => DrumKit.Crash(mix), 0.5, seconds)
            .Reverb(0.8, 0.25);
    }

    public static void Cheer(Mix mix)
    {
        // Crowd.Cheer ends with its own Reverb, so none is added here.
        mix.Sparkle(12, 0.18, 0, 0.5);
        Crowd.Cheer(mix);
    }

    private static Signal Flick(Mix mix) => mix.Slap(0.06, 3400).With(mix.Slap(0.02, 1300), 0.9, at: 0.012);
}
