namespace IronCup.Art.Sounds;

/// <summary>Plays tunes and drum patterns on to a mix, in time. Each distinct note is made only once.</summary>
internal sealed class Band(Mix mix)
{
    /// <summary>In seconds, at 128 beats a minute: two bars last whole frames, so clips join in time.</summary>
    public const double Bar = 1.875;

    private const int StepsPerBar = 16;
    private const double Step = Bar / StepsPerBar;
    private const double Legato = 0.94;

    private readonly Dictionary<(Instrument, int, double), Signal> _notes = [];

    /// <param name="transpose">A ratio of frequencies: 2 is an octave up.</param>
    public Band Play(Instrument instrument, string tune, double bar, double level, double transpose = 1, double pan = 0)
    {
        foreach (var note in Note.Read(tune))
        {
            var hertz = note.Hertz * transpose;
            if (!_notes.TryGetValue((instrument, note.Length, hertz), out var sound))
                _notes[(instrument, note.Length, hertz)] = sound = instrument(note.Length * Step * Legato, hertz);

            mix.Add(sound, level, bar * Bar + note.Start * Step, pan);
        }

        return this;
    }

    /// <summary>Repeats a bar of sixteenths, in which "x" is a full stroke, "o" a soft one and "." none.</summary>
    public Band Drum(Func<Mix, Signal> drum, string pattern, Range bars, double level, double pan = 0)
    {
        var stroke = drum(mix);
        for (var step = bars.Start.Value * StepsPerBar; step < bars.End.Value * StepsPerBar; step++)
        {
            var force = pattern[step % StepsPerBar] switch { 'x' => 1, 'o' => 0.55, _ => 0 };
            if (force > 0) mix.Add(stroke, level * force * mix.Between(0.9, 1), step * Step, pan);
        }

        return this;
    }

    public Band Crash(double bar)
    {
        mix.AddWide(() => DrumKit.Crash(mix), 0.36, bar * Bar);
        return this;
    }

    /// <summary>A rush of air that fills a bar and sweeps into the next.</summary>
    public Band Rise(double bar)
    {
        mix.AddWide(() => mix.Whoosh(Bar, Bar - 0.04, 400, 6000), 0.3, bar * Bar);
        return this;
    }
}
