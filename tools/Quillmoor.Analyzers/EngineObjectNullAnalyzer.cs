using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Quillmoor.Analyzers;

/// <summary>
/// A destroyed engine object is equal to null but is no null reference, so `?.`, `??` and `is null` pass it by. A field or
/// property may keep one after its object is gone: test it with `== null`, or write `OrNull()` before the operator.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class EngineObjectNullAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "QM0001";

    private const string EngineObject = "Quillmoor.Engine.Scenes.EngineObject";

    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "A stored engine object is tested for null by an operator that does not see a destroyed one",
        "'{0}' may hold a destroyed {1}, which '{2}' takes for alive: compare it with == null, or write {0}.OrNull(){2}",
        "Engine",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxNodeAction(OnConditionalAccess, SyntaxKind.ConditionalAccessExpression);
        context.RegisterSyntaxNodeAction(OnCoalesce, SyntaxKind.CoalesceExpression, SyntaxKind.CoalesceAssignmentExpression);
    }

    private static void OnConditionalAccess(SyntaxNodeAnalysisContext context) =>
        Check(context, ((ConditionalAccessExpressionSyntax)context.Node).Expression, "?.");

    private static void OnCoalesce(SyntaxNodeAnalysisContext context)
    {
        var left = context.Node switch
        {
            BinaryExpressionSyntax binary => binary.Left,
            AssignmentExpressionSyntax assignment => assignment.Left,
            _ => null,
        };
        if (left is not null)
            Check(context, left, context.Node is AssignmentExpressionSyntax ? "??=" : "??");
    }

    /// <summary>Only a static field or property of the game's own: what a class keeps for all, such as a singleton's `main`.</summary>
    private static void Check(SyntaxNodeAnalysisContext context, ExpressionSyntax tested, string operation)
    {
        var symbol = context.SemanticModel.GetSymbolInfo(tested, context.CancellationToken).Symbol;
        var (isStatic, type) = symbol switch
        {
            IFieldSymbol field => (field.IsStatic, field.Type),
            IPropertySymbol property => (property.IsStatic && property.SetMethod is not null, property.Type),
            _ => (false, null),
        };
        if (!isStatic || type is null || !IsEngineObject(type))
            return;

        context.ReportDiagnostic(Diagnostic.Create(Rule, tested.GetLocation(), tested.ToString(), type.Name, operation));
    }

    private static bool IsEngineObject(ITypeSymbol type)
    {
        for (var basis = type; basis is not null; basis = basis.BaseType)
        {
            if (basis.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat) == "global::" + EngineObject)
                return true;
        }

        return false;
    }
}
