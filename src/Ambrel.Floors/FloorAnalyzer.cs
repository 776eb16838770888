using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Ambrel.Floors;

/// <summary>
/// Refuses a name from a floor above the one that a file stands on (docs/ARCHITECTURE.md). A file stands on the floor of
/// its namespace; a name stands on the floor of the namespace that holds it, or of its type's for a member.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class FloorAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "AMB0001";

    // Lowest first. Names on one line stand on the same floor: the base's Core and Server use each other, as the top
    // namespace and its Shell do. A namespace outside the game stands on none.
    static readonly string[][] Floors =
    [
        ["Engine"],
        ["Platform"],
        ["Core", "Server"],
        ["Advertising"],
        ["Restaurant"],
        ["Account"],
        ["Rewards"],
        ["Ambrel", "Shell"],
    ];

    static readonly ImmutableDictionary<string, int> FloorOf = Floors
        .SelectMany((names, floor) => names.Select(name => (name, floor)))
        .ToImmutableDictionary(pair => pair.name, pair => pair.floor);

    static readonly DiagnosticDescriptor Upward = new(Id, "A floor uses a name from above",
        "{0} stands below {1}, and may not use {2}", "Floors", DiagnosticSeverity.Error, isEnabledByDefault: true,
        "A floor uses only the floors below it: reach a higher one through a meeting point on a lower floor, or by message.");

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Upward];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            var above = NamesAbove(start.Compilation);
            start.RegisterSemanticModelAction(model => Check(model, above));
        });
    }

    static void Check(SemanticModelAnalysisContext context, HashSet<string>[] above)
    {
        var root = context.SemanticModel.SyntaxTree.GetCompilationUnitRoot(context.CancellationToken);
        if (root.Members.OfType<BaseNamespaceDeclarationSyntax>().FirstOrDefault() is not { } own ||
            Part(own.Name.ToString()) is not { } from || !FloorOf.TryGetValue(from, out var floor) || above[floor].Count == 0)
            return;
        foreach (var node in root.DescendantNodes())
        {
            // Only a name spelled as one that a higher floor declares can be one of that floor's: the rest need no look-up.
            if (node is not SimpleNameSyntax name || name.Parent is BaseNamespaceDeclarationSyntax ||
                !above[floor].Contains(name.Identifier.ValueText))
                continue;
            var info = context.SemanticModel.GetSymbolInfo(name, context.CancellationToken);
            if (Part(info.Symbol ?? info.CandidateSymbols.FirstOrDefault()) is { } to && FloorOf.TryGetValue(to, out var its) &&
                its > floor)
                context.ReportDiagnostic(Diagnostic.Create(Upward, name.GetLocation(), from, to, name.Identifier.Text));
        }
    }

    /// <summary>For each floor, the names of what the game's own code declares on the floors above it.</summary>
    static HashSet<string>[] NamesAbove(Compilation compilation)
    {
        var declared = Floors.Select(_ => new HashSet<string>(StringComparer.Ordinal)).ToArray();
        foreach (var top in compilation.Assembly.GlobalNamespace.GetNamespaceMembers().Where(space => space.Name == "Ambrel"))
            Collect(top, declared);
        var above = new HashSet<string>[Floors.Length];
        var higher = new HashSet<string>(StringComparer.Ordinal);
        for (var floor = Floors.Length - 1; floor >= 0; floor--)
        {
            above[floor] = [.. higher];
            higher.UnionWith(declared[floor]);
        }
        return above;
    }

    static void Collect(INamespaceOrTypeSymbol container, HashSet<string>[] declared)
    {
        foreach (var member in container.GetMembers())
        {
            if (Part(member) is { } part && FloorOf.TryGetValue(part, out var floor))
            {
                declared[floor].Add(member.Name);
                // An attribute is named without its last word.
                if (member is ITypeSymbol && member.Name.EndsWith("Attribute", StringComparison.Ordinal))
                    declared[floor].Add(member.Name.Substring(0, member.Name.Length - "Attribute".Length));
            }
            if (member is INamespaceOrTypeSymbol inner)
                Collect(inner, declared);
        }
    }

    /// <summary>The part of the game that holds a name, or null for a name that no namespace of the game holds.</summary>
    static string? Part(ISymbol? symbol) => symbol switch
    {
        null or ILocalSymbol or IParameterSymbol or IRangeVariableSymbol or ILabelSymbol or ITypeParameterSymbol
            or IDiscardSymbol => null,
        // The top namespace holds every floor and is none of them itself.
        INamespaceSymbol space => space.ContainingNamespace is { IsGlobalNamespace: false } ? Part(space.ToDisplayString()) : null,
        _ => symbol.ContainingNamespace is { IsGlobalNamespace: false } space ? Part(space.ToDisplayString()) : null,
    };

    // "Ambrel" alone is the top; "Ambrel.Rewards.TenDay" stands with Rewards; what is not the game's stands on no floor.
    static string? Part(string name)
    {
        var parts = name.Split('.');
        return parts[0] != "Ambrel" ? null : parts.Length == 1 ? "Ambrel" : parts[1];
    }
}
