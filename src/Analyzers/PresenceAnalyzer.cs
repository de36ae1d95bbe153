/*
 * Reports an error where a stored reference to a scene member is tested for null. Roslyn calls
 * Check for each operation of the registered kinds; Check picks out the operand under test, strips
 * its conversions with Bare, and reports it if both IsSceneMember and IsStored agree. The methods
 * share no state but the read-only descriptor, so they can run on several threads at once.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Tollbridge.Analyzers;

/// <summary>A destroyed object is not null, so a null test on a stored scene reference is a bug that waits. This makes it an error.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class PresenceAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor rule = new(
        "TB0001", "A null test misses destroyed objects", "'{0}' may be destroyed without being null: use Exists() or Live()",
        "Correctness", DiagnosticSeverity.Error, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterOperationAction(
            Check, OperationKind.Binary, OperationKind.IsPattern, OperationKind.ConditionalAccess, OperationKind.Coalesce, OperationKind.CoalesceAssignment);
    }

    static void Check(OperationAnalysisContext context)
    {
        // Each arm yields the expression under test, so `door == null` and `null != door` both
        // give `door`. Anything else gives null, which ends the check below.
        var tested = Bare(context.Operation switch
        {
            IBinaryOperation test when IsNull(test.RightOperand) => test.LeftOperand,
            IBinaryOperation test when IsNull(test.LeftOperand) => test.RightOperand,
            IIsPatternOperation test when IsNullTest(test.Pattern) => test.Value,
            IConditionalAccessOperation access when !IsEngineCommand(access) => access.Operation,
            ICoalesceOperation coalesce => coalesce.Value,
            ICoalesceAssignmentOperation coalesce => coalesce.Target,
            _ => null,
        });
        // The type is missing when no arm matched, and also for a bare null literal, as in `null
        // == null`.
        if (tested?.Type is { } type && IsSceneMember(type) && IsStored(tested))
        {
            context.ReportDiagnostic(Diagnostic.Create(rule, tested.Syntax.GetLocation(), tested.Syntax.ToString()));
        }
    }

    /// <summary>
    /// Comparing with null can wrap the operand in a conversion to object, which would hide both
    /// its own type and the kind of expression it is.
    /// </summary>
    static IOperation? Bare(IOperation? operation) => operation is IConversionOperation conversion ? Bare(conversion.Operand) : operation;

    static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };

    /// <summary>
    /// `is null`, `is not null`, `is { }` and `is { } door` count as null tests. `is { Open: true
    /// }` asks for more than presence, and `is Door door` is a declaration pattern, so both pass.
    /// </summary>
    static bool IsNullTest(IPatternOperation pattern) => pattern switch
    {
        INegatedPatternOperation negated => IsNullTest(negated.Pattern),
        IConstantPatternOperation constant => IsNull(constant.Value),
        IRecursivePatternOperation recursive => recursive.PropertySubpatterns.IsEmpty,
        _ => false,
    };

    /// <summary>
    /// Matches by name alone, whatever the namespace. AllInterfaces includes inherited ones, so a
    /// class deep below the implementing one is found too.
    /// </summary>
    static bool IsSceneMember(ITypeSymbol type) => type.Name == "ISceneMember" || type.AllInterfaces.Any(face => face.Name == "ISceneMember");

    static bool IsInEngine(ISymbol? symbol) => symbol?.ContainingAssembly?.Name == "Tollbridge.Engine";

    // Telling a destroyed engine component to do something is harmless.
    static bool IsEngineCommand(IConditionalAccessOperation access) => access.Parent is IExpressionStatementOperation && IsInEngine(access.Operation.Type);

    // The engine empties a class's own static instance, and neither calls nor the engine's properties hand out the dead.
    static bool IsStored(IOperation value) => value switch
    {
        IMemberReferenceOperation { Member.IsStatic: true } => false,
        IMemberReferenceOperation reference => !IsInEngine(reference.Member),
        ILocalReferenceOperation or IParameterReferenceOperation or IArrayElementReferenceOperation => true,
        _ => false,
    };
}
