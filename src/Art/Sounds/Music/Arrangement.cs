using static IronCup.Art.Sounds.DrumKit;
using static IronCup.Art.Sounds.Instruments;

namespace IronCup.Art.Sounds;

/// <summary>
/// The sections that a song is played in. Bass and kick drum are added after the reverb, which keeps them tight.
/// </summary>
internal static class Arrangement
{
    private const string Backbeat = "....x.......x...";
    private const string Gallop = "C2:2 C2:1 C2:1 C2:2 C2:1 C2:1 C2:2 C2:1 C2:1 C2:2 C2:1 C2:1";
    private const string Arpeggio = "C4:1 G4:1 C5:1 G4:1 C5:1 G5:1 C5:1 G4:1";

    /// <summary>Four bars of drumline and riff, with the brass calling from the stands.</summary>
    public static void Intro(Mix mix, Song song)
    {
        var band = new Band(mix).Crash(0).Rise(3)
            .Drum(Clap, Backbeat, 0..4, 0.6)
            .Drum(Tom, "x..x..x...o.o.o.", 0..4, 0.45, pan: -0.3)
            .Drum(Hat, "x.o.x.o.x.o.x.oo", 0..4, 0.2, pan: 0.4)
            .Drum(Snare, "..oo..o.oo.o..oo", 1..3, 0.35, pan: 0.2)
            .Drum(Snare, "o.ooo.ooxoxoxxxx", 3..4, 0.55);
        FollowChords(song, 4, (bar, root) =>
        {
            Guitars(band, song.Riff, bar, 0.17, root);
            band.Play(Brass, "C4:3 C4:3", bar, 0.24, root, pan: -0.3)
                .Play(Brass, "G4:3 G4:3", bar, 0.2, root, pan: 0.3);
        });
        mix.Reverb(1.2, 0.3);
        LowEnd(band, song, song.Riff, song.Kick, 4);
    }

    /// <summary>Eight bars of the hook over a rock beat.</summary>
    public static void Theme(Mix mix, Song song)
    {
        var band = new Band(mix).Crash(0).Crash(4)
            .Drum(Snare, Backbeat, 0..7, 0.75)
            .Drum(Clap, Backbeat, 0..8, 0.35, pan: -0.2)
            .Drum(Hat, "x.o.x.o.x.o.x...", 0..8, 0.26, pan: 0.4)
            .Drum(OpenHat, "..............x.", 0..7, 0.22, pan: 0.4)
            .Drum(Snare, "....x...xoxo..xx", 7..8, 0.7)
            .Drum(Tom, "..........xoxx..", 7..8, 0.55, pan: -0.3);
        Horns(band, song.Hook, 0);
        FollowChords(song, 8, (bar, root) => Guitars(band, song.Riff, bar, 0.2, root));
        mix.Reverb(1.2, 0.3);
        LowEnd(band, song, song.Riff, song.Kick, 8);
    }

    /// <summary>Eight bars at twice the drive: a break for the synthesiser, then the hook's answer.</summary>
    public static void DoubleTime(Mix mix, Song song)
    {
        var band = new Band(mix).Crash(0).Crash(4).Crash(6).Rise(3).Rise(7)
            .Drum(Snare, "..x...x...x...x.", 0..7, 0.6)
            .Drum(Hat, "xoxoxoxoxoxoxoxo", 0..8, 0.2, pan: 0.4)
            .Drum(Snare, "..x...x.xoxoxxxx", 7..8, 0.65);
        Horns(band, $"{song.Opening} | {song.Answer}", 4);
        FollowChords(song, 8, (bar, root) =>
        {
            var level = bar < 4 ? 0.42 : 0.16;
            Guitars(band, Gallop, bar, 0.2, root);
            band.Play(Pluck, Arpeggio, bar, level, root, pan: -0.4).Play(Pluck, Arpeggio, bar + 0.5, level, root, 0.4);
        });
        mix.Reverb(1.2, 0.3);
        LowEnd(band, song, Gallop, "x...x...x...x..o", 8);
    }

    /// <summary>Two bars: the whole band hits three times and lets the last ring.</summary>
    /// <param name="fanfare">The brass's three notes.</param>
    public static void Outro(Mix mix, string fanfare, int bar = 0)
    {
        const string hits = "x..x..x.........";
        const string cadence = "E2:3 D2:3 E2:14";
        var band = new Band(mix).Crash(bar).Crash(bar + 0.375).Drum(Snare, hits, bar..(bar + 1), 0.6);
        Horns(band, fanfare, bar);
        Guitars(band, cadence, bar, 0.22, 1);
        mix.Add(mix.Boom(2), 0.35, (bar + 0.375) * Band.Bar).Reverb(1.5, 0.35);
        band.Play(Bass, cadence, bar, 0.21).Drum(Kick, hits, bar..(bar + 1), 0.58);
    }

    /// <summary>Two bars of the hook, and the outro.</summary>
    public static void Victory(Mix mix, Song song)
    {
        var band = new Band(mix).Crash(0)
            .Drum(Snare, "..x...x...x...xo", 0..2, 0.6)
            .Drum(Hat, "xoxoxoxoxoxoxoxo", 0..2, 0.2, pan: 0.4);
        Horns(band, song.Opening, 0);
        FollowChords(song, 2, (bar, root) => Guitars(band, song.Riff, bar, 0.2, root));
        Outro(mix, "B4:3 D5:3 E5:14", bar: 2);
        LowEnd(band, song, song.Riff, song.Kick, 2);
    }

    /// <summary>Trumpets, with trombones an octave below.</summary>
    private static void Horns(Band band, string tune, int bar) =>
        band.Play(Brass, tune, bar, 0.37, pan: 0.15).Play(Brass, tune, bar, 0.2, transpose: 0.5, pan: -0.25);

    /// <summary>Two players, one on each side, the second a shade late and sharp.</summary>
    private static void Guitars(Band band, string riff, int bar, double level, double root) =>
        band.Play(Guitar, riff, bar, level, root, pan: -0.9).Play(Guitar, riff, bar + 0.006, level, root * 2.006, 0.9);

    private static void LowEnd(Band band, Song song, string riff, string kick, int bars)
    {
        band.Drum(Kick, kick, 0..bars, 0.58);
        FollowChords(song, bars, (bar, root) => band.Play(Bass, riff, bar, 0.21, root));
    }

    /// <summary>Calls back with each bar and the ratio that moves a figure written on C to that bar's chord.</summary>
    private static void FollowChords(Song song, int bars, Action<int, double> play)
    {
        var roots = Note.Pitches(song.Roots);
        for (var bar = 0; bar < bars; bar++) play(bar, roots[bar % roots.Length] / Note.Pitch("C2"));
    }
}
