using System.Text.RegularExpressions;

namespace IronCup.Protocol;

/// <summary>The word lists that a check uses.</summary>
[Flags]
public enum ProfanityLists
{
    English = 1,
    French = 2,
    All = English | French,
}

/// <summary>
/// Finds offensive words in a name, whatever their case, accents, digits standing in for letters or invisible
/// characters slipped between them.
/// </summary>
public static partial class ProfanityFilter
{
    private const string Disguises = "àâäçéèêëîïôöùûü013457@$";
    private const string PlainForm = "aaaceeeeiioouuuoieastas";
    private const char WholeWordMark = '=';

    private static readonly string[] English = Load("profanity-en");
    private static readonly string[] French = Load("profanity-fr");

    public static bool Contains(string text, ProfanityLists lists = ProfanityLists.All)
    {
        text = HiddenCharacters.Strip(text);
        var plain = Undisguise(text);
        var words = Word().Matches(text).Select(word => Undisguise(word.Value)).Append(plain).ToHashSet();

        return (lists.HasFlag(ProfanityLists.English) && English.Any(IsPresent))
            || (lists.HasFlag(ProfanityLists.French) && French.Any(IsPresent));

        bool IsPresent(string entry) => entry[0] == WholeWordMark ? words.Contains(entry[1..]) : plain.Contains(entry);
    }

    private static string Undisguise(string text) => string.Concat(
        text.ToLowerInvariant().Select(c => Disguises.IndexOf(c) is >= 0 and var at ? PlainForm[at] : c));

    private static string[] Load(string list)
    {
        using var reader = new StreamReader(typeof(ProfanityFilter).Assembly.GetManifestResourceStream(list)!);
        return
        [
            .. reader.ReadToEnd().Split('\n')
                .Where(line => !line.StartsWith('#'))
                .SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
        ];
    }

    /// <summary>Names have no spaces, so a word ends where the letters do or where the case changes.</summary>
    [GeneratedRegex(@"\p{Lu}?\p{Ll}+|\p{Lu}+(?!\p{Ll})")]
    private static partial Regex Word();
}
