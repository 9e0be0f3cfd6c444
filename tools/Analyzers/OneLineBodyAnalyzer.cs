using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace IronCup.Analyzers;

/// <summary>
/// A body that is one statement on one line stands without braces. Bodies over several lines keep them, and so does
/// every branch of an if and else chain that has such a body (the compiler's own brace rule asks for both).
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class OneLineBodyAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "IC0001";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A one-line body takes no braces",
        "Remove the braces around this one-line body",
        "Style",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "A body of a single statement on a single line is written without braces.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxNodeAction(
            Analyze,
            SyntaxKind.IfStatement,
            SyntaxKind.ElseClause,
            SyntaxKind.ForStatement,
            SyntaxKind.ForEachStatement,
            SyntaxKind.ForEachVariableStatement,
            SyntaxKind.WhileStatement);
    }

    private static void Analyze(SyntaxNodeAnalysisContext context)
    {
        if (Body(context.Node) is not BlockSyntax block || !CouldStandAlone(context.Node, block))
            return;
        if (IfChain(context.Node) is { } chain && !chain.All(branch => CouldStandAlone(branch, Body(branch)!)))
            return;
        context.ReportDiagnostic(Diagnostic.Create(Rule, block.OpenBraceToken.GetLocation()));
    }

    /// <summary>The statement that the node runs: an if's own branch, an else's, or a loop's.</summary>
    internal static StatementSyntax? Body(SyntaxNode node) => node switch
    {
        IfStatementSyntax ifStatement => ifStatement.Statement,
        ElseClauseSyntax { Statement: not IfStatementSyntax } elseClause => elseClause.Statement,
        ForStatementSyntax forStatement => forStatement.Statement,
        CommonForEachStatementSyntax forEach => forEach.Statement,
        WhileStatementSyntax whileStatement => whileStatement.Statement,
        _ => null,
    };

    /// <summary>
    /// Whether the body, with or without braces, is one statement on one line under a heading on one line, which can
    /// lose its braces without changing its meaning or losing a comment.
    /// </summary>
    internal static bool CouldStandAlone(SyntaxNode owner, StatementSyntax body)
    {
        var statement = body;
        if (body is BlockSyntax block)
        {
            if (block.Statements.Count != 1 || HasComments(block.OpenBraceToken) || HasComments(block.CloseBraceToken))
                return false;
            statement = block.Statements[0];
            if (HasComments(statement.GetFirstToken()) || HasComments(statement.GetLastToken()))
                return false;
        }
        // Declarations cannot stand alone, and a nested if could take the owner's else for its own.
        if (statement is LocalDeclarationStatementSyntax or LocalFunctionStatementSyntax or LabeledStatementSyntax)
            return false;
        if (statement is IfStatementSyntax or BlockSyntax)
            return false;
        return OnOneLine(owner.SpanStart, Heading(owner).Span.End, owner.SyntaxTree)
            && OnOneLine(statement.SpanStart, statement.Span.End, owner.SyntaxTree);
    }

    private static SyntaxToken Heading(SyntaxNode owner) => owner switch
    {
        IfStatementSyntax ifStatement => ifStatement.CloseParenToken,
        ElseClauseSyntax elseClause => elseClause.ElseKeyword,
        ForStatementSyntax forStatement => forStatement.CloseParenToken,
        CommonForEachStatementSyntax forEach => forEach.CloseParenToken,
        WhileStatementSyntax whileStatement => whileStatement.CloseParenToken,
        _ => owner.GetFirstToken(),
    };

    /// <summary>Every if and plain else of the chain that the node belongs to, or null outside a chain.</summary>
    private static ImmutableArray<SyntaxNode>? IfChain(SyntaxNode node)
    {
        var ifStatement = node as IfStatementSyntax ?? (node.Parent as IfStatementSyntax);
        if (ifStatement is null)
            return null;
        while (ifStatement.Parent is ElseClauseSyntax { Parent: IfStatementSyntax outer })
            ifStatement = outer;
        if (ifStatement.Else is null)
            return null;
        var branches = ImmutableArray.CreateBuilder<SyntaxNode>();
        while (true)
        {
            branches.Add(ifStatement);
            if (ifStatement.Else is not { } elseClause)
                break;
            if (elseClause.Statement is IfStatementSyntax next)
            {
                ifStatement = next;
                continue;
            }
            branches.Add(elseClause);
            break;
        }
        return branches.ToImmutable();
    }

    private static bool HasComments(SyntaxToken token) =>
        token.LeadingTrivia.Concat(token.TrailingTrivia).Any(trivia =>
            !trivia.IsKind(SyntaxKind.WhitespaceTrivia) && !trivia.IsKind(SyntaxKind.EndOfLineTrivia));

    private static bool OnOneLine(int start, int end, SyntaxTree tree)
    {
        var lines = tree.GetText().Lines;
        return lines.GetLineFromPosition(start).LineNumber == lines.GetLineFromPosition(end).LineNumber;
    }
}
