/*
 * Compiles the Game and Content sources in memory with Roslyn and works out, from how values flow,
 * which string constants reach a translated text or a notification. Each search goes through Read,
 * which builds the two compilations and hands them to a Reader with a test for the root
 * parameters; the Reader does its work in its constructor and leaves the result in Texts. Faults
 * holds that result against the localization catalogue. TextsVerb prints the faults, or the texts
 * themselves, and finds the sources through SourceRoot, so it must run from a build inside the
 * source tree.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tollbridge.Tools;

/// <summary>
/// Finds every English text that the game can show, by reading its source: whatever reaches the translating calls of
/// <see cref="L10n"/>, directly or through a method parameter or a field that ends up there. Nobody keeps the list.
/// </summary>
public static class TextCensus
{
    /// <summary>The translating calls, and which argument each translates.</summary>
    static readonly (string Type, string Method, int Argument)[] Roots =
    [
        ("L10n", "Text", 0), ("L10n", "Format", 0), ("L10n", "Message", 0), ("L10n", "Label", 0), ("L10n", "Set", 1),
    ];

    /// <summary>The texts, each with the first place that shows it.</summary>
    public static SortedDictionary<string, string> Find(string root) => Read(root, IsShown);

    /// <summary>
    /// The texts that the device shows outside the game, as they stand: the reminders. They have no language of the player's,
    /// so they need no row; any of them that the game also shows itself is among <see cref="Find"/>'s.
    /// </summary>
    public static SortedDictionary<string, string> FindSentAsTheyStand(string root) => Read(root, IsSentToTheDevice);

    /// <summary>
    /// Both finders run this same search and differ only in isRoot, which picks the parameters that
    /// the Reader starts from. Nothing is cached: each call parses and binds both projects anew.
    /// </summary>
    static SortedDictionary<string, string> Read(string root, Func<IParameterSymbol, bool> isRoot)
    {
        // The .NET host lists here the assemblies that the running tool can load. The tool's own
        // Tollbridge builds are left out, because Game and Content are compiled from source below
        // and a built copy would declare the same types twice; only the engine is taken as built.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => !Path.GetFileName(path).StartsWith("Tollbridge.") || path.EndsWith("Tollbridge.Engine.dll"))
            .Select(path => MetadataReference.CreateFromFile(path))
            .ToList();
        var game = Compile(root, "Game", ["Tollbridge.Game"], references);
        // Content refers to Game as a compilation, not as a built file, so a Game method called
        // from Content is the symbol declared in Game's source, and a sink learnt in one project
        // counts in the other.
        var content = Compile(root, "Content", ["Tollbridge.Game", "static Tollbridge.Content.Things"], [.. references, game.ToMetadataReference()]);
        return new Reader([game, content], isRoot).Texts;
    }

    /// <summary>
    /// A string parameter is a root by its name alone, whatever type declares it, or by its place
    /// in a translating call. Ordinals count from 0, so Set is matched on its second parameter and
    /// the other calls on their first. Renaming a "source" parameter elsewhere takes it out of the
    /// roots.
    /// </summary>
    static bool IsShown(IParameterSymbol parameter) =>
        parameter.Type.SpecialType == SpecialType.System_String
        && (parameter.Name is "source" or "sourceOrKey"
            || (parameter.ContainingType.Name == "L10n" && parameter.Ordinal == (parameter.ContainingSymbol.Name == "Set" ? 1 : 0)
                && parameter.ContainingSymbol.Name is "Set" or "Text" or "Format" or "Message" or "Label"));

    /// <summary>
    /// The names choose the wording among the interface's string parameters; one with another name
    /// is passed over.
    /// </summary>
    static bool IsSentToTheDevice(IParameterSymbol parameter) =>
        parameter.Type.SpecialType == SpecialType.System_String
        && parameter.ContainingType.Name == "INotifications"
        && parameter.Name is "title" or "text" or "name" or "description";

    static CSharpCompilation Compile(string root, string project, string[] usings, IEnumerable<MetadataReference> references)
    {
        // These stand in for the global usings that a project build supplies. The compilation's
        // diagnostics are never read, so a name that fails to bind raises no error here: it has no
        // symbol, and texts that flow through it go uncounted. A global using added to a project
        // must be added here too.
        string[] implicitUsings =
        [
            "System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading",
            "System.Threading.Tasks", "System.Numerics", "Tollbridge.Engine", .. usings,
        ];
        var header = string.Join("\n", implicitUsings.Select(name => $"global using {name};"))
            + "\nglobal using Steps = System.Collections.Generic.IEnumerator<Tollbridge.Engine.Wait>;";
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        // The path is kept relative to the root because Place prints it as it was given here.
        var trees = Directory.EnumerateFiles(Path.Combine(root, "src", project), "*.cs", SearchOption.AllDirectories)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, Path.GetRelativePath(root, path)))
            .Append(CSharpSyntaxTree.ParseText(header, options, "usings.cs"));
        return CSharpCompilation.Create("Tollbridge." + project, trees, references,
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
    }

    /// <summary>The catalogue's keys that the source needs and lacks, and rows without every language or placeholder.</summary>
    public static List<string> Faults(string root, LocalCatalog catalog)
    {
        var faults = new List<string>();
        foreach (var (text, place) in Find(root))
        {
            // A text without a row gives one fault, not one for each language.
            if (!catalog.TryGet(text, out var entry))
            {
                faults.Add($"{place}: \"{text}\" has no row");
                continue;
            }

            // Column 0 holds the wording that the others are measured against, so the check starts
            // at 1.
            for (var column = 1; column < catalog.LocaleCodes.Length; column++)
            {
                var translation = entry.Values[column];
                if (translation.Length == 0)
                {
                    faults.Add($"{place}: \"{text}\" lacks {catalog.LocaleCodes[column]}");
                }
                else if (!Placeholders(translation).SetEquals(Placeholders(entry.Values[0])))
                {
                    // The comparison is of sets, so order and repeats don't matter: "{0} of {1}"
                    // may become "{1}: {0}". A format belongs to its placeholder, so "{0:N0}"
                    // turned into "{0}" is a fault.
                    faults.Add($"{place}: \"{text}\" in {catalog.LocaleCodes[column]} has other placeholders or tags");
                }
            }
        }

        return faults;
    }

    /// <summary>The "{0}" and rich-text tags of a text, which a translation must keep.</summary>
    public static HashSet<string> Placeholders(string text) =>
        [.. System.Text.RegularExpressions.Regex.Matches(text, @"\{\d+(?::[^}]*)?\}|</?[a-z]+(?:=[^>]*)?>").Select(match => match.Value)];

    /// <summary>The folder that holds the solution.</summary>
    public static string SourceRoot()
    {
        // Climbs from the folder of the running build towards the drive's root and stops at the
        // nearest folder with the solution file.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tollbridge.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new StartupException("The game's source is not beside this build.");
    }

    /// <summary>Follows texts back from the translating calls to the literals that feed them.</summary>
    sealed class Reader
    {
        public readonly SortedDictionary<string, string> Texts = new(StringComparer.Ordinal);

        // Parameters, fields and properties whose value is shown as a translated text.
        readonly HashSet<ISymbol> sinks = new(SymbolEqualityComparer.Default);
        /// <summary>
        /// Every syntax node of both projects with the model of its own tree, since a model answers
        /// only for nodes of the tree it was made from. The list is built once because each pass
        /// walks all of it.
        /// </summary>
        readonly List<(SemanticModel Model, SyntaxNode Node)> nodes = [];

        public Reader(IEnumerable<CSharpCompilation> compilations, Func<IParameterSymbol, bool> isRoot)
        {
            foreach (var compilation in compilations)
            {
                foreach (var tree in compilation.SyntaxTrees)
                {
                    var model = compilation.GetSemanticModel(tree);
                    nodes.AddRange(tree.GetRoot().DescendantNodes().Select(node => (model, node)));
                }
            }

            // Only parameters declared in the parsed sources can be roots.
            foreach (var (model, node) in nodes)
            {
                if (node is ParameterSyntax parameter && model.GetDeclaredSymbol(parameter) is { } symbol && isRoot(symbol))
                {
                    sinks.Add(symbol);
                }
            }

            // Whatever feeds a sink is a sink too; repeat until nothing new is learnt, then gather the literals.
            while (Pass(collect: false))
            {
            }

            // For example, with Title(string heading) calling L10n.Text(heading), one pass makes
            // heading a sink, and the argument of Title("Rooms") then feeds a sink too. The call
            // may come earlier in the list than the method, hence the repeats. They end because
            // sinks only grows and the sources hold a finite number of symbols.
            Pass(collect: true);
        }


        /// <summary>
        /// Returns whether a sink was added, which is what keeps the constructor's loop going. With
        /// collect set, Feed records constants and follows no symbols.
        /// </summary>
        bool Pass(bool collect)
        {
            var learnt = false;
            foreach (var (model, node) in nodes)
            {
                switch (node)
                {
                    // The bound operation names the parameter, so named arguments find theirs in
                    // any order.
                    case ArgumentSyntax argument when model.GetOperation(argument) is Microsoft.CodeAnalysis.Operations.IArgumentOperation
                    {
                        Parameter: { } parameter,
                    } && IsSink(parameter):
                        learnt |= Feed(model, argument.Expression, collect);
                        break;
                    // Pairs targets with values by position: in (title, note) = ("Rooms", x), only
                    // "Rooms" is fed if title alone is a sink. This case must precede the plain
                    // assignment, which looks for one symbol on the left.
                    case AssignmentExpressionSyntax { Left: TupleExpressionSyntax left, Right: TupleExpressionSyntax right }:
                        foreach (var (target, item) in left.Arguments.Zip(right.Arguments))
                        {
                            if (model.GetSymbolInfo(target.Expression).Symbol is { } symbol && IsSink(symbol))
                            {
                                learnt |= Feed(model, item.Expression, collect);
                            }
                        }

                        break;
                    // A tuple written out whose named element is shown: ("Motel", "Rooms") for (string Name, string Shelf).
                    case TupleExpressionSyntax tuple when model.GetTypeInfo(tuple).ConvertedType is INamedTypeSymbol { IsTupleType: true } type:
                        // The converted type is the one the context expects, so its element names
                        // apply even where the literal has none.
                        foreach (var (element, item) in type.TupleElements.Zip(tuple.Arguments))
                        {
                            if (sinks.Contains(element))
                            {
                                learnt |= Feed(model, item.Expression, collect);
                            }
                        }

                        break;
                    // Object initializers come here as well, as their members are assignments in
                    // the syntax.
                    case AssignmentExpressionSyntax assignment when model.GetSymbolInfo(assignment.Left).Symbol is { } target && IsSink(target):
                        learnt |= Feed(model, assignment.Right, collect);
                        break;
                    // A method becomes a sink when the result of a call to it is shown; what it
                    // returns is then shown too.
                    case ReturnStatementSyntax { Expression: { } returned } when ReturningMethod(model, node) is { } method && IsSink(method):
                        learnt |= Feed(model, returned, collect);
                        break;
                    case ArrowExpressionClauseSyntax arrow when ReturningMethod(model, node) is { } method && IsSink(method):
                        learnt |= Feed(model, arrow.Expression, collect);
                        break;
                    // Fields only: a local's declarator gives another kind of symbol, and
                    // FeedLocal handles those.
                    case VariableDeclaratorSyntax { Initializer: { } initializer } declarator
                        when model.GetDeclaredSymbol(declarator) is IFieldSymbol field && IsSink(field):
                        learnt |= Feed(model, initializer.Value, collect);
                        break;
                    // Covers an expression body or an initializer; accessors with bodies come in
                    // through the return and arrow cases.
                    case PropertyDeclarationSyntax property when model.GetDeclaredSymbol(property) is { } symbol && IsSink(symbol):
                        if ((property.ExpressionBody?.Expression ?? property.Initializer?.Value) is { } value)
                        {
                            learnt |= Feed(model, value, collect);
                        }

                        break;
                    // A positional record parameter and its property are two symbols. If
                    // card.Title is shown, the property is a sink, and this passes that on to the
                    // parameter, so that the argument in new Card("Rooms") is found.
                    case ParameterSyntax parameter when parameter.Parent?.Parent is RecordDeclarationSyntax record
                        && model.GetDeclaredSymbol(parameter) is { } positional
                        && model.GetDeclaredSymbol(record)?.GetMembers(positional.Name).FirstOrDefault() is IPropertySymbol property
                        && IsSink(property):
                        learnt |= sinks.Add(positional);
                        break;
                }
            }

            return learnt;
        }

        // An override feeds whatever its base member feeds.
        bool IsSink(ISymbol? symbol)
        {
            // Generic members are stored by their definition, tuple elements as themselves, so
            // both forms are looked up. A symbol that is neither property nor method has no base
            // to climb to and is tested once.
            for (; symbol is not null; symbol = (symbol as IPropertySymbol)?.OverriddenProperty ?? (ISymbol?)(symbol as IMethodSymbol)?.OverriddenMethod)
            {
                if (sinks.Contains(symbol.OriginalDefinition) || sinks.Contains(symbol))
                {
                    return true;
                }
            }

            return false;
        }

        /// <summary>Takes in what an expression passes to a sink: its literals, and the symbols it reads.</summary>
        bool Feed(SemanticModel model, ExpressionSyntax expression, bool collect)
        {
            var learnt = false;
            // Parts opens up choices first, so open ? "Open" : "Closed" yields both texts.
            foreach (var part in Parts(expression))
            {
                if (model.GetConstantValue(part) is { HasValue: true, Value: string text })
                {
                    // A text without a letter, such as "{0}/{1}", has nothing to translate.
                    // Constants include const fields and joined literals, not just literals in
                    // place.
                    if (collect && text.Any(char.IsLetter))
                    {
                        Texts.TryAdd(text, Place(part));
                    }
                }
                else if (model.GetSymbolInfo(part).Symbol is IParameterSymbol or IFieldSymbol or IPropertySymbol or ILocalSymbol or IMethodSymbol && !collect)
                {
                    var symbol = model.GetSymbolInfo(part).Symbol!;
                    learnt |= symbol switch
                    {
                        ILocalSymbol local => FeedLocal(model, part, local),
                        // The element of a named tuple, not every tuple's field of that place.
                        IFieldSymbol { ContainingType.IsTupleType: true } element => sinks.Add(element),
                        _ => sinks.Add(symbol.OriginalDefinition),
                    };
                }
            }

            return learnt;
        }

        /// <summary>The method or property getter whose value a return statement or an arrow gives.</summary>
        static ISymbol? ReturningMethod(SemanticModel model, SyntaxNode node)
        {
            // The nearest owner decides. A return inside a lambda belongs to the lambda, so it
            // gives null and does not count for the method around it. An accessor is not in the
            // list, so its return leads to the property.
            var owner = node.Ancestors().FirstOrDefault(ancestor =>
                ancestor is BaseMethodDeclarationSyntax or PropertyDeclarationSyntax or LocalFunctionStatementSyntax or AnonymousFunctionExpressionSyntax);
            return owner is null or AnonymousFunctionExpressionSyntax ? null : model.GetDeclaredSymbol(owner);
        }

        /// <summary>
        /// A local is not a sink itself but is looked through to the symbols that its declaration
        /// reads, and one local may lead to another. The result tells whether any of those symbols
        /// was new.
        /// </summary>
        bool FeedLocal(SemanticModel model, SyntaxNode use, ILocalSymbol local) =>
            local.DeclaringSyntaxReferences.FirstOrDefault()?.GetSyntax() switch
            {
                VariableDeclaratorSyntax { Initializer: { } initializer } => Feed(model, initializer.Value, collect: false),
                // "if (Message is { } text)": the text is what was tested.
                SingleVariableDesignationSyntax designation when designation.FirstAncestorOrSelf<IsPatternExpressionSyntax>() is { } test =>
                    Feed(model, test.Expression, collect: false),
                _ => false,
            };

        /// <summary>The expressions whose value an expression can pass on: through choices, and the argument of L10n.Label.</summary>
        static IEnumerable<ExpressionSyntax> Parts(ExpressionSyntax expression) => expression switch
        {
            ParenthesizedExpressionSyntax inner => Parts(inner.Expression),
            ConditionalExpressionSyntax choice => Parts(choice.WhenTrue).Concat(Parts(choice.WhenFalse)),
            SwitchExpressionSyntax choice => choice.Arms.SelectMany(arm => Parts(arm.Expression)),
            BinaryExpressionSyntax coalesce when coalesce.IsKind(SyntaxKind.CoalesceExpression) => Parts(coalesce.Left).Concat(Parts(coalesce.Right)),
            PostfixUnaryExpressionSyntax forgiving when forgiving.IsKind(SyntaxKind.SuppressNullableWarningExpression) => Parts(forgiving.Operand),
            CollectionExpressionSyntax collection => collection.Elements.OfType<ExpressionElementSyntax>().SelectMany(element => Parts(element.Expression)),
            ArrayCreationExpressionSyntax { Initializer: { } items } => items.Expressions.SelectMany(Parts),
            ImplicitArrayCreationExpressionSyntax array => array.Initializer.Expressions.SelectMany(Parts),
            ConditionalAccessExpressionSyntax access => Parts(access.WhenNotNull),
            // An element of a list of texts: the list is what is shown.
            ElementAccessExpressionSyntax element => Parts(element.Expression),
            _ => [expression],
        };

        static string Place(SyntaxNode node)
        {
            var line = node.GetLocation().GetLineSpan();
            // Roslyn counts lines from 0, editors from 1.
            return $"{line.Path}:{line.StartLinePosition.Line + 1}";
        }
    }

}

/// <summary>./dev texts: what the catalogue lacks.</summary>
public sealed class TextsVerb : IVerb
{
    /// <summary>
    /// Program matches the first word, and the brackets make Arguments take --all as a flag without
    /// a value.
    /// </summary>
    public string Usage => "texts [--all]";

    public int Run(Arguments arguments)
    {
        var root = TextCensus.SourceRoot();
        if (arguments.Has("--all"))
        {
            foreach (var (text, place) in TextCensus.Find(root))
            {
                // Line breaks are escaped so that each text stays on one line of output.
                Console.WriteLine($"{place}\t{text.Replace("\n", "\\n")}");
            }

            return 0;
        }

        var faults = TextCensus.Faults(root, LocalCatalog.ReadFolder(Path.Combine(root, "src/Content/data/Localization")));
        faults.ForEach(Console.WriteLine);
        // A non-zero code lets a script stop on faults; the --all listing returns 0 whatever the
        // catalogue lacks.
        return faults.Count == 0 ? 0 : 1;
    }
}
