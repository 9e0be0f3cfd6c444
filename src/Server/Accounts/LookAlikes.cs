using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace IronCup.Server;

/// <summary>
/// How a name looks in the name font: two names with the same key draw alike, though they may differ in characters,
/// as <c>Bill</c> and <c>BiII</c> do. Names are shown as they were typed, so the key keeps capitals and small letters
/// apart where the font does.
/// </summary>
internal static class LookAlikes
{
    private static readonly FrozenDictionary<char, string> StandsFor = Read();

    public static string KeyOf(string name)
    {
        // Only a name stored before names kept to the font's characters can hold others, which have no parts here.
        var parts = NameCharacters.AreDrawn(name) ? NameForms.Decomposed(name) : name;
        var key = new StringBuilder(parts.Length);
        foreach (var character in parts)
        {
            if (StandsFor.TryGetValue(character, out var standIn))
                key.Append(standIn);
            else
                key.Append(character);
        }

        return key.ToString();
    }

    private static FrozenDictionary<char, string> Read()
    {
        using var reader = new StreamReader(typeof(LookAlikes).Assembly.GetManifestResourceStream("LookAlikes")!);
        Dictionary<char, string> standsFor = [];
        while (reader.ReadLine() is { } line)
        {
            if (line.StartsWith('#'))
                continue;

            var characters = line.Split(' ').Select(code => (char)int.Parse(code, NumberStyles.HexNumber)).ToArray();
            standsFor[characters[0]] = new string(characters[1..]);
        }

        return standsFor.ToFrozenDictionary();
    }
}
