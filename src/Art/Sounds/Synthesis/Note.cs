using NWaves.Utils;

namespace IronCup.Art.Sounds;

/// <summary>A note of a tune. Its start and length are counted in sixteenths.</summary>
internal readonly record struct Note(double Hertz, int Start, int Length)
{
    private const string Rest = "-";

    /// <summary>The frequency of a name such as "F#4".</summary>
    public static double Pitch(string name) => Scale.NoteToFreq(name[..^1], name[^1] - '0');

    public static double[] Pitches(string names) => [.. names.Split(' ').Select(Pitch)];

    /// <summary>Reads names with lengths, as in "E4:3 -:1 G4:12 | B4:16". A dash is a rest.</summary>
    public static IEnumerable<Note> Read(string tune)
    {
        var start = 0;
        foreach (var word in tune.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var length = int.Parse(parts[1]);
            if (parts[0] != Rest) yield return new Note(Pitch(parts[0]), start, length);
            start += length;
        }
    }
}
