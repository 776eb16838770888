/*
 * Checks the layering of the game's sources by reading them as text, without compiling them.
 * Crossings matches regular expressions against the .cs files under a folder, cuts the names it
 * finds down to floors with Part, and lets Below judge each pair. One test runs it over
 * src/Ambrel, found by Root, and expects nothing; the other runs it over small files in a
 * temporary folder, which pins what counts as a crossing.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Ambrel.Tests;

/// <summary>
/// The game's namespaces stand on floors, and each uses only the floors below it (docs/ARCHITECTURE.md). This reads
/// every source file's namespace, its <c>using Ambrel.*</c> lines and its fully qualified <c>Ambrel.X.</c> names.
/// </summary>
public sealed partial class FloorTests
{
    // Higher uses lower. The base's Core and Server use each other, as the top and its Shell do; Platform stands under both.
    static readonly Dictionary<string, int> Floor = new()
    {
        ["Ambrel"] = 9,
        ["Shell"] = 9,
        ["Rewards"] = 8,
        ["Account"] = 7,
        ["Restaurant"] = 6,
        ["Advertising"] = 5,
        ["Core"] = 2,
        ["Server"] = 2,
        ["Platform"] = 1,
        ["Engine"] = 0,
    };

    [Fact]
    public void Each_floor_uses_only_the_floors_below_it()
    {
        var found = Crossings(Path.Combine(Root(), "src", "Ambrel"));
        Assert.True(found.Count == 0, "Crossing:\n" + string.Join('\n', found.Order()));
    }

    [Fact]
    public void A_crossing_is_found_by_a_using_line_or_a_full_name_and_not_by_the_floors_below()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Core stands on 2 and Rewards on 8, so that line is reported; Server shares floor 2
            // with Core and is not.
            File.WriteAllText(Path.Combine(folder, "Up.cs"), "using Ambrel.Rewards;\nusing Ambrel.Server;\nnamespace Ambrel.Core;");
            // Advertising (5) reaches up to Restaurant (6) by a full name; its use of Core (2) is
            // allowed.
            File.WriteAllText(Path.Combine(folder, "Full.cs"),
                "namespace Ambrel.Advertising;\nclass A { object b = Ambrel.Restaurant.Cash.Get; object c = Ambrel.Core.Kit.X; }");
            File.WriteAllText(Path.Combine(folder, "Static.cs"), "using static Ambrel.Account.Sharing;\nnamespace Ambrel.Restaurant;");
            // Ambrel.Rewards.TenDay is cut down to Rewards, so this file stays within its own
            // floor.
            File.WriteAllText(Path.Combine(folder, "Sub.cs"), "using Ambrel.Rewards;\nnamespace Ambrel.Rewards.TenDay;");
            File.WriteAllText(Path.Combine(folder, "Base.cs"), "using Ambrel.Core;\nusing Ambrel.Platform;\nnamespace Ambrel.Server;");
            File.WriteAllText(Path.Combine(folder, "Low.cs"), "using Ambrel.Server;\nnamespace Ambrel.Platform;");
            File.WriteAllText(Path.Combine(folder, "Top.cs"), "namespace Ambrel;\npublic static class Start { }");
            // Top.cs declares Start in the top namespace, so its bare name counts as a use of
            // Ambrel; in Unseen.cs the name vanishes with the comment.
            File.WriteAllText(Path.Combine(folder, "Seen.cs"), "namespace Ambrel.Core;\nclass A { object b = Start.Run; }");
            File.WriteAllText(Path.Combine(folder, "Unseen.cs"), "namespace Ambrel.Core;\n// Start is named in a comment.");
            Assert.Equal(["Full.cs -> Restaurant", "Low.cs -> Server", "Seen.cs -> Ambrel", "Static.cs -> Account", "Up.cs -> Rewards"],
                Crossings(folder).Order());
        }
        finally
        {
            Directory.Delete(folder, true);
        }
    }

    /// <summary>Each reference from a file to a floor that is not below its own, as "path -> namespace".</summary>
    static HashSet<string> Crossings(string root)
    {
        // The namespace is matched in the raw source, the rest is read with comments removed.
        // Files without a file-scoped Ambrel namespace are dropped, so they are neither checked
        // nor searched for top types.
        HashSet<string> found = [];
        var files = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => (Path: path, Source: File.ReadAllText(path)))
            .Select(file => (file.Path, Namespace: NamespaceLine().Match(file.Source), Body: Comment().Replace(file.Source, "")))
            .Where(file => file.Namespace.Success).ToArray();
        // A type of the top namespace is seen from every namespace below it without a using line.
        var topTypes = files.Where(file => file.Namespace.Groups[1].Value == "Ambrel")
            .SelectMany(file => TypeName().Matches(file.Body).Select(type => type.Groups[1].Value)).ToArray();
        foreach (var (path, own, source) in files)
        {
            var from = Part(own.Groups[1].Value);
            // The file's own namespace line is taken out so that a top type named like one of its
            // segments does not match there.
            var body = NamespaceLine().Replace(source, "");
            var names = UsingLine().Matches(body).Select(line => line.Groups[1].Value)
                .Concat(FullName().Matches(UsingLine().Replace(body, "")).Select(name => name.Groups[1].Value))
                .Concat(topTypes.Where(type => Regex.IsMatch(body, $@"\b{type}\b")).Select(_ => "Ambrel"));
            // Below throws KeyNotFoundException for a name missing from the table, so a new
            // namespace used from another floor has to be entered in Floor.
            foreach (var to in names.Select(Part).Distinct())
                if (to != from && !Below(from, to))
                    found.Add($"{Path.GetRelativePath(root, path).Replace('\\', '/')} -> {to}");
        }
        return found;
    }

    /// <summary>
    /// Equal floors pass only on 2 and 9, the levels of Core and Shell: Server may use Core, and
    /// Shell may use Ambrel. From Core to Rewards the test is 8 &lt; 2, which fails, so it is
    /// reported.
    /// </summary>
    static bool Below(string from, string to) =>
        Floor[to] < Floor[from] || (Floor[from] == Floor[to] && (Floor[to] == Floor["Core"] || Floor[to] == Floor["Shell"]));

    // "Ambrel" alone is the top; "Ambrel.Rewards.TenDay" stands with Rewards.
    static string Part(string name) => name.Split('.') is [_, var part, ..] ? part : name;

    /// <summary>
    /// The compiler fills in here with this source file's path, so the search starts in the source
    /// tree and not in the build output. It climbs until a folder holds Ambrel.slnx; above the
    /// topmost folder GetDirectoryName gives null, which ends the loop and throws.
    /// </summary>
    static string Root([CallerFilePath] string here = "")
    {
        var folder = Path.GetDirectoryName(here);
        while (folder != null && !File.Exists(Path.Combine(folder, "Ambrel.slnx")))
            folder = Path.GetDirectoryName(folder);
        return folder ?? throw new DirectoryNotFoundException("the repository's root, above " + here);
    }

    [GeneratedRegex(@"^namespace\s+(Ambrel(?:\.\w+)*)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    /// <summary>
    /// Takes the global, static and alias forms too. A segment has to follow Ambrel; uses of the
    /// top namespace are found by its type names instead.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?(Ambrel(?:\.\w+)+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"\b(?:class|struct|record|enum|interface)\s+(\w+)")]
    private static partial Regex TypeName();

    [GeneratedRegex(@"//[^\n]*")]
    private static partial Regex Comment();

    /// <summary>
    /// The lookbehind refuses a match inside a longer name, such as My.Ambrel.Core.Kit, and the
    /// final dot demands something after the namespace. Ambrel.Core.Kit.X yields Ambrel.Core.
    /// </summary>
    [GeneratedRegex(@"(?<![\w.])(Ambrel\.\w+)\.")]
    private static partial Regex FullName();
}
