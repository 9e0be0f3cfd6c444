using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace IronCup.Server;

/// <summary>
/// The canonical composition (NFC) and decomposition (NFD) of texts made of the characters that the name font
/// draws. The runtime carries no Unicode data of its own (its globalisation is invariant, so it leaves every text as
/// it is), and the few hundred compositions that such texts can meet come with the server.
/// </summary>
internal static class NameForms
{
    private static readonly (FrozenDictionary<char, string> Parts, FrozenDictionary<(char, char), char> Whole) Table =
        Read();

    /// <summary>The text with every letter and its marks composed into one character where Unicode has one.</summary>
    public static string Composed(string text)
    {
        var decomposed = Decomposed(text);
        var composed = new StringBuilder(decomposed.Length);
        var (starter, lastClass) = (-1, 0);
        foreach (var character in decomposed)
        {
            // A mark joins the starter unless a mark of the same class or higher stands between them.
            var @class = ClassOf(character);
            var adjacent = starter == composed.Length - 1;
            if (starter >= 0 && (adjacent || (lastClass != 0 && lastClass < @class))
                && Table.Whole.TryGetValue((composed[starter], character), out var whole))
            {
                composed[starter] = whole;
                continue;
            }

            if (@class == 0)
                starter = composed.Length;
            lastClass = @class;
            composed.Append(character);
        }

        return composed.ToString();
    }

    /// <summary>The text with every character taken apart into a letter and its marks, in canonical order.</summary>
    public static string Decomposed(string text)
    {
        var decomposed = new StringBuilder(text.Length * 2);
        foreach (var character in text)
            AppendParts(decomposed, character);

        // Marks of different classes sit in the order of their classes; of one class, as they came.
        for (var at = 1; at < decomposed.Length; at++)
        {
            for (var back = at; back > 0; back--)
            {
                var (before, after) = (ClassOf(decomposed[back - 1]), ClassOf(decomposed[back]));
                if (after == 0 || before <= after)
                    break;

                (decomposed[back - 1], decomposed[back]) = (decomposed[back], decomposed[back - 1]);
            }
        }

        return decomposed.ToString();
    }

    private static void AppendParts(StringBuilder decomposed, char character)
    {
        if (!Table.Parts.TryGetValue(character, out var parts))
        {
            decomposed.Append(character);
            return;
        }

        foreach (var part in parts)
            AppendParts(decomposed, part);
    }

    /// <summary>
    /// The canonical combining class of each mark that the font draws: how near the letter a mark sits, which
    /// decides the order of two marks. Every other character that a name can hold is a starter, of class 0.
    /// </summary>
    private static int ClassOf(char character) => character switch
    {
        >= '\u0335' and <= '\u0338' => 1,
        '\u0327' or '\u0328' => 202,
        '\u031B' => 216,
        '\u0323' or '\u0326' => 220,
        >= '\u0300' and <= '\u0314' => 230,
        _ when CharUnicodeInfo.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark =>
            throw new ArgumentException($"U+{(int)character:X4} is not a mark that the name font draws."),
        _ => 0,
    };

    private static (FrozenDictionary<char, string>, FrozenDictionary<(char, char), char>) Read()
    {
        using var reader = new StreamReader(typeof(NameForms).Assembly.GetManifestResourceStream("Compositions")!);
        var (parts, whole) = (new Dictionary<char, string>(), new Dictionary<(char, char), char>());
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;

            var characters = line.Split(' ').Select(code => (char)int.Parse(code, NumberStyles.HexNumber)).ToArray();
            parts[characters[0]] = new string(characters[1..]);

            // One that stands for another is only ever taken apart.
            if (characters.Length == 3)
                whole[(characters[1], characters[2])] = characters[0];
        }

        return (parts.ToFrozenDictionary(), whole.ToFrozenDictionary());
    }
}
