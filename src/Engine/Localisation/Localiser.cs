using System.Text.Json;

namespace IronCup.Engine;

/// <summary>One term in both languages.</summary>
public sealed record Translation(string En, string Fr);

/// <summary>
/// Translates terms. The texts are the files in "content/Texts"; the chosen language outlives the run.
/// </summary>
public static class Localiser
{
    public const string English = "English (CA)";
    public const string French = "French (CA)";

    /// <summary>How the warning about an unknown term begins.</summary>
    public const string MissingTermWarning = "No text for the term";

    private const string LanguageKey = "LANGUAGE";

    private static readonly Lazy<Dictionary<string, Translation>> Table = new(ReadTable);

    public static event Action? LanguageChanged
    {
        add => World.Current.LanguageChanged += value;
        remove => World.Current.LanguageChanged -= value;
    }

    public static IReadOnlyDictionary<string, Translation> Terms => Table.Value;

    /// <summary><see cref="English"/> or <see cref="French"/>.</summary>
    public static string Language
    {
        get => Preferences.GetString(LanguageKey, English);
        set
        {
            if (value == Language)
                return;
            Preferences.Set(LanguageKey, value);
            World.Current.LanguageChanged?.Invoke();
        }
    }

    public static bool IsFrench => Language == French;

    /// <summary>The term's text in the current language; an unknown term is logged and stands for itself.</summary>
    public static string Get(string term)
    {
        if (Terms.TryGetValue(term, out var translation))
            return IsFrench ? translation.Fr : translation.En;
        Log.Warning($"{MissingTermWarning} \"{term}\".");
        return term;
    }

    private static Dictionary<string, Translation> ReadTable()
    {
        Dictionary<string, Translation> table = [];
        var folder = Path.Combine(Assets.ContentFolder, "Texts");
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json").Order().ToArray() : [])
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var term in document.RootElement.EnumerateObject())
                table.TryAdd(term.Name, new Translation(Read(term.Value, "en"), Read(term.Value, "fr")));
        }

        return table;

        static string Read(JsonElement term, string language) =>
            term.TryGetProperty(language, out var text) ? text.GetString() ?? "" : "";
    }
}
