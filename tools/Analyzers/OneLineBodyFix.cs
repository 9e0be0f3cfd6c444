/*
 * Offers the edit that answers OneLineBodyAnalyzer's diagnostic, by putting a block's only
 * statement in the block's place.
 */
using System.Collections.Immutable;
using System.Composition;
using System.Linq;
using System.Threading.Tasks;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CodeActions;
using Microsoft.CodeAnalysis.CodeFixes;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Formatting;

namespace IronCup.Analyzers;

/// <summary>Takes the braces off a one-line body, leaving the statement on its own line under its heading.</summary>
[ExportCodeFixProvider(Microsoft.CodeAnalysis.LanguageNames.CSharp), Shared]
public sealed class OneLineBodyFix : CodeFixProvider
{
    public override ImmutableArray<string> FixableDiagnosticIds => [OneLineBodyAnalyzer.Id];

    public override FixAllProvider GetFixAllProvider() => WellKnownFixAllProviders.BatchFixer;

    public override async Task RegisterCodeFixesAsync(CodeFixContext context)
    {
        var root = await context.Document.GetSyntaxRootAsync(context.CancellationToken).ConfigureAwait(false);
        // The analyzer reports at the open brace, so the token where the span starts has the block
        // itself as its parent.
        if (root?.FindToken(context.Span.Start).Parent is not BlockSyntax block)
            return;
        context.RegisterCodeFix(
            CodeAction.Create(
                "Remove the braces",
                _ => Task.FromResult(context.Document.WithSyntaxRoot(root.ReplaceNode(block, Unbraced(block)))),
                nameof(OneLineBodyFix)),
            context.Diagnostics);
    }

    private static StatementSyntax Unbraced(BlockSyntax block)
    {
        // Single holds because the analyzer reports only blocks of exactly one statement; any
        // other count would throw.
        var statement = block.Statements.Single();
        // The block's outer trivia replaces the statement's own, which keeps the line break after
        // the heading. Only whitespace is lost, as the analyzer passes over blocks with comments
        // there. The annotation has the formatter set the indent anew.
        return statement
            .WithLeadingTrivia(block.GetLeadingTrivia())
            .WithTrailingTrivia(block.GetTrailingTrivia())
            .WithAdditionalAnnotations(Formatter.Annotation);
    }
}
