using System.Text.Json;
using System.Text.RegularExpressions;

namespace IronCup.Frame.Tests;

public sealed partial class TextTests
{
    private static readonly List<(string File, string Term, Translation Text)> Entries =
    [
        .. from file in Directory.GetFiles(Path.Combine(Assets.ContentFolder, "Texts"), "*.json")
           from term in JsonElement.Parse(File.ReadAllText(file)).EnumerateObject()
           select (Path.GetFileName(file), term.Name, term.Value.Deserialize<Translation>(JsonSerializerOptions.Web)!),
    ];

    [Fact]
    public void EveryTermHasBothLanguagesWithTheSamePlaceholders()
    {
        Assert.NotEmpty(Entries);
        Assert.Empty(Entries
            .Where(entry => string.IsNullOrWhiteSpace(entry.Text.En) || string.IsNullOrWhiteSpace(entry.Text.Fr)
                || !PlaceholdersOf(entry.Text.En).SetEquals(PlaceholdersOf(entry.Text.Fr)))
            .Select(entry => $"{entry.Term} in {entry.File}"));
    }

    [Fact]
    public void NoTermIsDefinedTwiceDifferently() => Assert.Empty(Entries
        .GroupBy(entry => entry.Term)
        .Where(definitions => definitions.DistinctBy(entry => entry.Text).Count() > 1)
        .Select(definitions =>
            $"{definitions.Key} in {string.Join(" and ", definitions.Select(entry => entry.File))}"));

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
