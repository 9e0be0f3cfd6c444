/*
 * Checks the shipped text files and fonts as data, without starting a game. The entries of all
 * JSON files are read once into a static list that the tests share, and most checks collect the
 * offending entries and expect none, so that a failure names the terms to mend.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace IronCup.Frame.Tests;

public sealed partial class TextTests
{
    private const char NoBreakSpace = '\u00A0';

    /// <summary>
    /// The web options match property names without regard to case, so "en" in a file fills En.
    /// </summary>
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
        // The blank checks come first, so a missing text is reported before its placeholders are
        // sought. Sets are compared, so the two languages may order or repeat placeholders
        // differently.
        Assert.Empty(Entries
            .Where(entry => string.IsNullOrWhiteSpace(entry.Text.En) || string.IsNullOrWhiteSpace(entry.Text.Fr)
                || !PlaceholdersOf(entry.Text.En).SetEquals(PlaceholdersOf(entry.Text.Fr)))
            .Select(entry => $"{entry.Term} in {entry.File}"));
    }

    /// <summary>
    /// The same term may stand in several files as long as its texts are equal.
    /// </summary>
    [Fact]
    public void NoTermIsDefinedTwiceDifferently() => Assert.Empty(Entries
        .GroupBy(entry => entry.Term)
        .Where(definitions => definitions.DistinctBy(entry => entry.Text).Count() > 1)
        .Select(definitions =>
            $"{definitions.Key} in {string.Join(" and ", definitions.Select(entry => entry.File))}"));

    [Fact]
    public void FrenchPutsANoBreakSpaceBeforeItsTallMarks() => Assert.Empty(Entries
        .Where(entry => TallMarkWithoutNoBreakSpace().IsMatch(entry.Text.Fr))
        .Select(entry => $"{entry.Term} in {entry.File}: {entry.Text.Fr}"));

    [Fact]
    public void EveryFontDrawsEveryLetterOfTheTexts()
    {
        // A line feed breaks the line and needs no glyph.
        var letters = Entries.SelectMany(entry => entry.Text.En + entry.Text.Fr).Where(letter => letter != '\n')
            .Append(NoBreakSpace).Distinct().ToArray();
        var fonts = Directory.GetFiles(Path.Combine(Assets.ContentFolder, "Fonts"), "*.ttf");

        Assert.NotEmpty(fonts);
        Assert.All(fonts, file =>
        {
            using var font = new SKFont(Font.FromFile($"Fonts/{Path.GetFileNameWithoutExtension(file)}").Typeface);
            // Glyph 0 is the font's sign for a missing character. Comparing strings makes a
            // failure list the letters that the font lacks.
            Assert.Equal("", new string([.. letters.Where(letter => font.GetGlyph(letter) == 0)]));
        });
    }

    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The closing brace is left out, so "{0}" and "{0:N0}" both count as "{0".
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();

    /// <summary>A colon, semicolon, exclamation or question mark after a letter or a plain space.</summary>
    [GeneratedRegex(@"[^\u00A0][:;!?]")]
    private static partial Regex TallMarkWithoutNoBreakSpace();
}
