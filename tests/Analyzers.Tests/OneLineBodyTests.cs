/*
 * Checks the analyzer that reports needless braces around a one-line body, and the fix that
 * removes them. Each snippet is wrapped in a small class by Method, compiled in memory by Document
 * and analysed by Diagnostics. The first test only counts reports; the second applies the fix
 * until no report is left and compares the whole text.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CodeActions;
using Microsoft.CodeAnalysis.CodeFixes;
using Microsoft.CodeAnalysis.Diagnostics;

namespace IronCup.Analyzers.Tests;

public sealed class OneLineBodyTests
{
    /// <summary>
    /// Each braced body counts by itself, so a chain of if, else if and else gives 3. Without its
    /// braces, the body in "if (a) { if (b) F(); } else F();" would hand the else to the inner if,
    /// and a declaration such as "var x = 1;" does not compile as a bare body.
    /// </summary>
    [Theory]
    [InlineData("if (a) { F(); }", 1)]
    [InlineData("if (a)\n{\n    F();\n}", 1)]
    [InlineData("if (a)\n    F();", 0)]
    [InlineData("for (var i = 0; i < 2; i++) { F(); }", 1)]
    [InlineData("foreach (var x in new[] { 1 }) { F(); }", 1)]
    [InlineData("while (a) { F(); }", 1)]
    [InlineData("if (a) { F(); } else if (b) { F(); } else { F(); }", 3)]
    // A body or a heading over several lines keeps its braces, and so does every branch of its chain.
    [InlineData("if (a)\n{\n    G(1,\n        2);\n}", 0)]
    [InlineData("if (a &&\n    b)\n{\n    F();\n}", 0)]
    [InlineData("if (a) { F(); } else if (b) { F(); F(); } else { F(); }", 0)]
    // So does a body that would mean something else without them, or that would lose a comment.
    [InlineData("if (a) { if (b) F(); } else F();", 0)]
    [InlineData("if (a) { var x = 1; }", 0)]
    [InlineData("if (a) { F(); } // Why.", 0)]
    [InlineData("if (a)\n{\n    // Why.\n    F();\n}", 0)]
    [InlineData("while (a) { }", 0)]
    public async Task OnlyABracedOneLineBodyIsReported(string body, int reported)
    {
        var document = Document(body);

        Assert.Equal(reported, (await Diagnostics(document)).Length);
    }

    [Fact]
    public async Task TheFixLeavesTheStatementIndentedUnderItsHeading()
    {
        // Two bodies are reported here, one under each heading, so the loop below has to run
        // twice.
        var document = Document("if (a)\n{\n    F();\n}\nelse\n{\n    G(1, 2);\n}\nF();");

        // Only the first report is used in each round, because a fix changes the text and the
        // positions of the others no longer hold. A fix that left its report standing would keep
        // this loop running.
        while ((await Diagnostics(document)).FirstOrDefault() is { } diagnostic)
        {
            var fixes = new List<CodeAction>();
            // The fix is called directly, as an editor would call it, and its offers are
            // collected. Exactly one is expected.
            await new OneLineBodyFix().RegisterCodeFixesAsync(
                new CodeFixContext(document, diagnostic, (fix, _) => fixes.Add(fix), TestContext.Current.CancellationToken));
            var change = (await Assert.Single(fixes).GetOperationsAsync(TestContext.Current.CancellationToken))
                .OfType<ApplyChangesOperation>().Single();
            // Solutions are immutable: the changed text is found only in the new solution, under
            // the same document id.
            document = change.ChangedSolution.GetDocument(document.Id)!;
        }

        Assert.Equal(
            Method("if (a)\n    F();\nelse\n    G(1, 2);\nF();"),
            (await document.GetTextAsync(TestContext.Current.CancellationToken)).ToString());
    }

    /// <summary>The body of a method, indented to its place in a class.</summary>
    private static string Method(string body) =>
        "class C\n{\n    void F() { }\n    void G(int x, int y) { }\n\n    void M(bool a, bool b)\n    {\n"
        + string.Join("\n", body.Split('\n').Select(line => line.Length == 0 ? line : "        " + line))
        + "\n    }\n}\n";

    /// <summary>
    /// A library needs no Main, and the core library is the only reference, so snippets can use
    /// just its types and the members that Method declares.
    /// </summary>
    private static Document Document(string body) =>
        new AdhocWorkspace().CurrentSolution
            .AddProject("Sample", "Sample", LanguageNames.CSharp)
            .WithCompilationOptions(new Microsoft.CodeAnalysis.CSharp.CSharpCompilationOptions(
                OutputKind.DynamicallyLinkedLibrary))
            .AddMetadataReference(MetadataReference.CreateFromFile(typeof(object).Assembly.Location))
            .AddDocument("C.cs", Method(body));

    private static async Task<ImmutableArray<Diagnostic>> Diagnostics(Document document)
    {
        var compilation = (await document.Project.GetCompilationAsync(TestContext.Current.CancellationToken))!;
        // A snippet that does not compile fails here, rather than passing as one with nothing to
        // report.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        return await compilation
            .WithAnalyzers([new OneLineBodyAnalyzer()])
            .GetAnalyzerDiagnosticsAsync(TestContext.Current.CancellationToken);
    }
}
