/*
 * Compiles small sources in memory together with Parts, which gives the floors names to use, then
 * runs FloorAnalyzer over them and checks what it refuses. Refusals does this for both tests: it
 * parses the texts, insists that they compile, and returns the diagnostics that carry the
 * analyzer's id. The theory checks which floor each source is refused for, while the other test
 * pins down severity, message and place. Parts use nothing of one another, so a refusal can come
 * only from the source under test.
 */
using Ambrel.Floors;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Ambrel.Tests;

/// <summary>The rule that the compiler runs on the game: a file uses no name from a floor above its own.</summary>
public sealed class FloorAnalyzerTests
{
    // What the files below use, one part of the game each.
    static readonly string[] Parts =
    [
        "namespace Ambrel; public static class Start { public static int Run; }",
        "namespace Ambrel; public sealed class KeptAttribute : System.Attribute { }",
        "namespace Ambrel.Shell; public sealed class Hud { }",
        "namespace Ambrel.Rewards; public static class Tasks { public static int Twice(this int x) => 2 * x; }",
        "namespace Ambrel.Account; public static class Sharing { public static int Count; }",
        "namespace Ambrel.Restaurant; public static class Cash { public static int Get; }",
        "namespace Ambrel.Core; public static class Kit { public static int X; }",
        "namespace Ambrel.Server; public static class Records { public static int Y; }",
        "namespace Ambrel.Platform; public interface IPhone { }",
    ];

    /// <summary>
    /// Each case gives a label for the failure message, a source, and the floor it may not use, or
    /// an empty text where nothing may be refused. "Ambrel" stands for the top namespace itself.
    /// </summary>
    [Theory]
    // A using line counts, used or not, and so does a name spelled out in full or reached through the top namespace.
    [InlineData("Up", "using Ambrel.Rewards;\nnamespace Ambrel.Core;", "Rewards")]
    [InlineData("Full", "namespace Ambrel.Advertising;\nclass A { object b = Ambrel.Restaurant.Cash.Get; object c = Ambrel.Core.Kit.X; }",
        "Restaurant")]
    [InlineData("Static", "using static Ambrel.Account.Sharing;\nnamespace Ambrel.Restaurant;", "Account")]
    [InlineData("Seen", "namespace Ambrel.Core;\nclass A { object b = Start.Run; }", "Ambrel")]
    [InlineData("Attribute", "namespace Ambrel.Restaurant;\n[Kept] class A { }", "Ambrel")]
    [InlineData("Argument", "namespace Ambrel.Account;\nclass A { System.Collections.Generic.List<Ambrel.Shell.Hud> b = new(); }",
        "Shell")]
    // Inside the base Platform stands under Core and Server, which use each other.
    [InlineData("Low", "using Ambrel.Server;\nnamespace Ambrel.Platform;", "Server")]
    [InlineData("Base", "using Ambrel.Core;\nusing Ambrel.Platform;\nnamespace Ambrel.Server;\nclass A { object b = Kit.X; }", "")]
    [InlineData("Sub", "using Ambrel.Rewards;\nnamespace Ambrel.Rewards.TenDay;", "")]
    [InlineData("Top", "using Ambrel.Core;\nusing Ambrel.Shell;\nnamespace Ambrel;\nclass A { Hud b = new(); }", "")]
    [InlineData("Unseen", "namespace Ambrel.Core;\n// Start.Run is named in a comment.\n/// <summary>Not <see cref=\"Start\"/> either.</summary>\nclass A { }",
        "")]
    [InlineData("Outside", "using Ambrel.Rewards;\nnamespace Tools;\nclass A { int b = Tasks.Twice(1); }", "")]
    public async Task A_file_may_use_only_the_floors_below_its_own(string file, string source, string refused)
    {
        var found = (await Refusals(source)).Select(diagnostic => diagnostic.GetMessage()).ToArray();
        // All messages have to name the expected floor. In the case "Full" the use of Restaurant
        // is refused, but one refusal for Core in the same class would fail the test. The comma
        // ends the name, so a longer one that starts alike does not match.
        Assert.True(refused == "" ? found.Length == 0 : found.Length > 0 && found.All(message => message.Contains($"below {refused},")),
            $"{file}: " + string.Join('\n', found));
    }

    [Fact]
    public async Task A_refusal_stops_the_build_at_each_name_and_says_which_floors()
    {
        var source = "namespace Ambrel.Core;\nclass A { int b = Ambrel.Rewards.Tasks.Twice(1); }";
        // One expression gives three refusals, for Rewards, Tasks and Twice, but none for the
        // leading Ambrel. They are sorted by position because analyzers promise no order, and the
        // span is cut from the source to show that each marks its own name only.
        Assert.Equal(
        [
            (DiagnosticSeverity.Error, "Core stands below Rewards, and may not use Rewards", "Rewards"),
            (DiagnosticSeverity.Error, "Core stands below Rewards, and may not use Tasks", "Tasks"),
            (DiagnosticSeverity.Error, "Core stands below Rewards, and may not use Twice", "Twice"),
        ], (await Refusals(source)).OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start)
            .Select(diagnostic => (diagnostic.Severity, diagnostic.GetMessage(), source[diagnostic.Location.SourceSpan.Start..diagnostic.Location.SourceSpan.End])));
    }

    static async Task<Diagnostic[]> Refusals(string source)
    {
        // The runtime lists its own assemblies here, joined by the path separator. These three are
        // enough for the attribute, object and List that the sources use.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetFileName(path) is "System.Runtime.dll" or "System.Private.CoreLib.dll" or "System.Collections.dll")
            .Select(path => MetadataReference.CreateFromFile(path));
        // Diagnose has doc comments parsed and their crefs bound, so the case "Unseen" holds a
        // real reference to Start that the analyzer must pass over.
        var options = new CSharpParseOptions(LanguageVersion.Latest, DocumentationMode.Diagnose);
        var compilation = CSharpCompilation.Create("Game", [.. Parts.Append(source).Select(text => CSharpSyntaxTree.ParseText(text, options))],
            references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
        // A name that does not compile refers to nothing, so a source with a mistake could pass as
        // having no refusals. Warnings are let through.
        Assert.Empty(compilation.GetDiagnostics().Where(diagnostic => diagnostic.Severity == DiagnosticSeverity.Error));
        var found = await compilation.WithAnalyzers([new FloorAnalyzer()]).GetAnalyzerDiagnosticsAsync(TestContext.Current.CancellationToken);
        return [.. found.Where(diagnostic => diagnostic.Id == FloorAnalyzer.Id)];
    }
}
