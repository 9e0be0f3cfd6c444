/*
 * Compares two sets of namespace pairs, those in the guide's table and those read from the
 * compiled game, and fails on a difference in either direction. The guide is read from the folder
 * that the tests run in.
 */
using System.Text.RegularExpressions;

namespace IronCup.Tests;

/// <summary>The game's namespaces refer to one another only along the edges that the guide lists.</summary>
public sealed partial class NamespaceEdgeTests
{
    private const string Guide = "architecture.md";

    [Fact]
    public void TheNamespacesReferToOneAnotherAsTheGuideSays()
    {
        // A row with IronCup.A in its first cell and IronCup.B and IronCup.C in its second splits
        // at the bars into four parts, the outer two empty, and gives two edges.
        var listed = ListedEdges();
        var used = NamespaceReferences.Read(typeof(MainScene).Assembly, "IronCup");

        var unlisted = used.Where(edge => !listed.Contains(edge.Key))
            .Select(edge => $"  {edge.Key.From} -> {edge.Key.To}: {edge.Value.FromType} uses {edge.Value.ToType}");
        var unused = listed.Where(edge => !used.ContainsKey(edge)).Select(edge => $"  {edge.From} -> {edge.To}");
        var faults = string.Join("\n", Section("Not in the guide's table", unlisted)
            .Concat(Section("In the guide's table but no longer used; take them out", unused)));

        Assert.True(faults.Length == 0, $"Edges between namespaces ({Guide}, Between the features):\n{faults}");
    }

    /// <summary>
    /// With no lines there is no heading either, so the joined text stays empty when nothing is
    /// wrong.
    /// </summary>
    private static IEnumerable<string> Section(string heading, IEnumerable<string> lines) =>
        lines.Any() ? lines.Prepend(heading + ":") : [];

    /// <summary>The rows of the guide's table: a namespace in backticks, then those that it may use.</summary>
    private static HashSet<(string From, string To)> ListedEdges() =>
    [
        .. from line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, Guide))
           let cells = line.Split('|')
           where cells.Length > 3 && cells[1].Trim().StartsWith("`IronCup")
           let source = cells[1].Trim().Trim('`')
           from to in Names().Matches(cells[2])
           select (source, to.Groups[1].Value),
    ];

    [GeneratedRegex("`(IronCup[A-Za-z_.]*)`")]
    private static partial Regex Names();
}
