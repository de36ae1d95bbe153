using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tollbridge.Analyzers;

/// <summary>
/// A field's name joins its words by their capitals. The naming rules of the style file cannot say that an underscore may
/// only lead a name, so this does; like them, it takes its severity from there.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class NamingAnalyzer : DiagnosticAnalyzer
{
    static readonly DiagnosticDescriptor rule = new(
        "TB0002", "A field's words are joined by an underscore", "'{0}' joins its words with an underscore: join them by their capitals",
        "Naming", DiagnosticSeverity.Warning, isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [rule];

    public override void Initialize(AnalysisContext context)
    {
        context.EnableConcurrentExecution();
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.RegisterSymbolAction(Check, SymbolKind.Field);
    }

    static void Check(SymbolAnalysisContext context)
    {
        var field = (IFieldSymbol)context.Symbol;
        if (!field.IsImplicitlyDeclared && field.Name.IndexOf('_', 1) >= 0)
        {
            context.ReportDiagnostic(Diagnostic.Create(rule, field.Locations[0], field.Name));
        }
    }
}
