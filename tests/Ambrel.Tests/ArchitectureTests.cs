/*
 * Guards the structure of the program by reflection, and its pictures and templates by building
 * them. The four assemblies are found through one type of each, and the rules read their fields
 * and references, so a new class is covered without being listed here.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Ambrel.Desktop;
using Ambrel.LocalServer;

namespace Ambrel.Tests;

public class ArchitectureTests
{
    static readonly Assembly Engine = typeof(App).Assembly, Rules = typeof(AmbrelGame).Assembly;
    static readonly Assembly Desktop = typeof(DesktopPhone).Assembly, Server = typeof(GameServer).Assembly;

    /// <summary>
    /// Constants and readonly fields pass. A settable static auto-property does not, because its
    /// hidden backing field is among the private fields searched.
    /// </summary>
    [Fact]
    public void Nothing_keeps_state_in_a_static_field() =>
        Assert.Empty(
            from assembly in new[] { Engine, Rules, Desktop, Server }
            from type in assembly.GetTypes()
            where !type.FullName!.Contains('<') && !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            where !field.IsLiteral && !field.IsInitOnly
            select $"{type.Name}.{field.Name}");

    [Fact]
    public void References_run_one_way()
    {
        // Only references within the program, to SDL and to sockets are kept; the rest of the
        // framework is ignored.
        static string[] Uses(Assembly assembly) => [.. assembly.GetReferencedAssemblies().Select(name => name.Name!)
            .Where(name => name.StartsWith("Ambrel") || name.StartsWith("Pellucan") || name.Contains("SDL")
                || name == "System.Net.Sockets")];

        Assert.Empty(Uses(Engine));
        Assert.Equal(["Ambrel.Engine"], Uses(Rules));
        Assert.Empty(Uses(Server).Except(["System.Net.Sockets"]));
    }

    [Fact]
    public void Every_picture_can_be_drawn() => Game.Assets.Pictures.WarmUp("");

    [Fact]
    public void Every_template_builds()
    {
        using var game = Game.Launch();
        foreach (var name in Game.Assets.TemplateNames)
            Templates.Create(name, Node.Find("Canvas"))!.Destroy();
        // Templates are destroyed as soon as they are built, and a few frames then let the game
        // run on without them.
        game.Frames();
    }
}
