/*
 * Splits a command line into plain words and named options in the constructor, and turns option
 * text into typed values only when it is asked for. A malformed number or size is therefore
 * reported on reading, not on construction.
 */
using System.Text.Json;
using IronCup.Desktop;

namespace IronCup.Piloting;

/// <summary>A command's words and its <c>--name value</c> options.</summary>
public sealed class Arguments
{
    /// <summary>
    /// These take no value. A switch missing from this list would swallow the argument after it.
    /// </summary>
    private static readonly string[] Switches = ["window", "developer", "verbose"];

    private readonly Dictionary<string, string> _options = [];

    public Arguments(IReadOnlyList<string> args)
    {
        for (var i = 0; i < args.Count; i++)
        {
            // For example, "bench --downs 3 --window" gives the word "bench", downs as "3" and
            // window as an empty text. A value is taken even if it begins with dashes, and a
            // repeated option keeps its last value.
            if (!args[i].StartsWith("--"))
                Words.Add(args[i]);
            else if (args[i][2..] is var name && Switches.Contains(name))
                _options[name] = "";
            else
                _options[name] = ++i < args.Count ? args[i] : throw new PilotException($"--{name} needs a value.");
        }
    }

    public List<string> Words { get; } = [];

    public IEnumerable<string> OptionNames => _options.Keys;

    public PilotOptions Options => new()
    {
        Seed = Number("seed", 1),
        Data = Text("data"),
        Server = Text("server") is { } server ? new Uri(server) : null,
        Size = SettingsReader.ParseSize(Text("size") ?? "1280x720"),
        Language = Text("lang") ?? "en",
        Developer = _options.ContainsKey("developer"),
        IsWatched = _options.ContainsKey("window"),
        IsVerbose = _options.ContainsKey("verbose"),
    };

    /// <summary>Prints a command's closing line of JSON.</summary>
    public static void Report(object figures) =>
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));

    public string? Text(string name) => _options.GetValueOrDefault(name);

    /// <summary>
    /// The fallback serves only an absent option; text that is present but is not a whole number
    /// throws.
    /// </summary>
    public int Number(string name, int fallback) => Text(name) is not { } text ? fallback
        : int.TryParse(text, out var number) ? number
        : throw new PilotException($"--{name} needs a whole number, not \"{text}\".");
}
