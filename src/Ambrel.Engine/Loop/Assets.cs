/*
 * Indexes an assembly's embedded art once, in the constructor, and opens it by path afterwards.
 * The same pass gathers the static builder methods marked as templates or scenes into two name
 * tables. Text and pictures both go through the one index, so a path that is not in it throws.
 */
using System.Reflection;

namespace Ambrel.Engine;

/// <summary>What is built into the game and never changes: pictures, data, templates, the font. Apps may share one.</summary>
public sealed class Assets
{
    const string Prefix = "Art/";
    readonly Assembly assembly;
    readonly Dictionary<string, string> resources;

    public Assets(Assembly assembly, Fonts fonts)
    {
        this.assembly = assembly;
        Fonts = fonts;
        // The key loses the prefix and takes forward slashes, while the value keeps the full
        // resource name: "Art/catalogue\dishes.json" is found as "catalogue/dishes.json". Two
        // names that give one key throw here.
        resources = assembly.GetManifestResourceNames().Where(name => name.StartsWith(Prefix, StringComparison.Ordinal))
            .ToDictionary(name => name[Prefix.Length..].Replace('\\', '/'));
        Pictures = new PictureLibrary(resources.Keys, Open);
        // Abstract and sealed together mean a static class. A marked method with the wrong
        // signature, or a repeated name, throws at construction.
        foreach (var type in assembly.GetTypes().Where(type => type is { IsAbstract: true, IsSealed: true }))
            foreach (var method in type.GetMethods(BindingFlags.Static | BindingFlags.Public))
            {
                if (method.GetCustomAttribute<TemplateAttribute>() is { } template)
                    TemplateBuilders.Add(template.Name, method.CreateDelegate<Func<Node>>());
                if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                    SceneBuilders.Add(scene.Name, method.CreateDelegate<Action>());
            }
    }

    public Fonts Fonts { get; }
    public PictureLibrary Pictures { get; }
    public IEnumerable<string> TemplateNames => TemplateBuilders.Keys;
    internal Dictionary<string, Func<Node>> TemplateBuilders { get; } = [];
    internal Dictionary<string, Action> SceneBuilders { get; } = [];

    /// <summary>An embedded data file, such as "catalogue/dishes.json".</summary>
    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    Stream Open(string path) => assembly.GetManifestResourceStream(resources[path])!;
}
