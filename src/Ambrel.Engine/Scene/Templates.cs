namespace Ambrel.Engine;

/// <summary>Marks a public static method without arguments that builds a tree of objects and returns its top.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string name) : Attribute
{
    public string Name => name;
}

public static class Templates
{
    /// <summary>Builds the template of that name; null when there is none.</summary>
    public static Node? Create(string name, Node? parent = null) =>
        App.Current.Host.Assets.TemplateBuilders.TryGetValue(name, out var build) ? Create(build, parent) : null;

    /// <summary>
    /// Builds a tree, puts it under <paramref name="parent"/> if one is given, and then runs its creation hooks.
    /// </summary>
    public static Node Create(Func<Node> build, Node? parent = null)
    {
        Node made = null!;
        App.Current.Hooks.Build(App.Current, () =>
        {
            made = build();
            if (parent != null)
                made.SetParent(parent);
        });
        return made;
    }

    /// <summary>The same for a builder that returns the component on top of its tree.</summary>
    public static T Create<T>(Func<T> build, Node? parent = null) where T : Component =>
        Create(() => build().Node, parent).Get<T>()!;
}
