namespace Ambrel.Engine;

/// <summary>An object of the scene: a place in the tree that carries components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool inOverlay;

    /// <summary>Makes an object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node(string name, Node? parent = null)
    {
        App = parent?.App ?? App.Current;
        Name = name;
        SetParent(parent);
    }

    internal Node(App app, string name) => (App, Name, IsShown) = (app, name, true);

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;
    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a top-level object when the scene changes.</summary>
    public bool SurvivesScenes { get; set; }

    /// <summary>Switching an object off hides all below it and ends their routines.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            Inherit();
            Parent?.Layout?.Invalidate();
        }
    }

    /// <summary>Alive and active, as are all above it.</summary>
    public bool IsShown { get; private set; }

    internal App App { get; }
    internal int TimesHidden { get; private set; }
    internal bool Runs => IsShown && (inOverlay || !App.IsPaused);
    internal bool IsFrozen => !inOverlay && App.IsPaused;
    internal List<Node> ChildList => children;

    // What the loop asks of every object, kept at hand.
    internal Graphic? Graphic { get; set; }
    internal PointerTarget? Target { get; set; }
    internal Layout? Layout { get; set; }

    /// <summary>The first shown object of that name in the scene.</summary>
    public static Node? Find(string name) => App.Current.Root.FindBelow(name, shownOnly: true);

    /// <summary>The nearest object of that name below this one.</summary>
    public Node? FindBelow(string name, bool shownOnly = false)
    {
        foreach (var child in children)
            if (child.Name == name && (child.IsShown || !shownOnly))
                return child;
        foreach (var child in children)
            if (child.FindBelow(name, shownOnly) is { } found)
                return found;
        return null;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        switch (component)
        {
            case Engine.Graphic when Graphic != null:
                throw new InvalidOperationException($"{Name} has a graphic already; put the second on a child.");
            case Graphic graphic: Graphic = graphic; break;
            case PointerTarget target: Target = target; break;
            case Layout layout: Layout = layout; layout.Invalidate(); break;
        }
        App.Hooks.Added(App, component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>Every such component on this object and below it, hidden ones included, in tree order.</summary>
    public List<T> GetAllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var component in node.components)
                if (component is T match)
                    found.Add(match);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>
    /// Moves the object under another, or to the top of the scene, keeping its local values or its place in the world.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        var place = keepWorldPosition ? WorldPosition : default;
        Detach();
        Parent = parent ?? App.Root;
        Parent.children.Add(this);
        Parent.Layout?.Invalidate();
        Inherit();
        Resize();
        if (keepWorldPosition)
            WorldPosition = place;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent == null || !Parent.children.Remove(this))
            return;
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.Layout?.Invalidate();
    }

    /// <summary>Makes the object the last of its siblings, which on a canvas draws it over them.</summary>
    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Ends the object and all below it at once, with their routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var ending = GetAllBelow<Component>();
        Detach();
        MarkDestroyed();
        foreach (var component in ending)
        {
            try { component.OnDestroy(); }
            catch (Exception exception) { App.Host.Log.Fault(exception); }
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void MarkAsOverlay() => inOverlay = SurvivesScenes = true;

    void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Layout?.Invalidate();
    }

    void MarkDestroyed()
    {
        (IsDestroyed, IsShown) = (true, false);
        foreach (var child in children)
            child.MarkDestroyed();
    }

    void Inherit()
    {
        var shown = active && !IsDestroyed && Parent!.IsShown;
        var overlay = this == App.Overlay || Parent!.inOverlay;
        if (shown == IsShown && overlay == inOverlay)
            return;
        if (IsShown && !shown)
            TimesHidden++;
        (IsShown, inOverlay) = (shown, overlay);
        for (var i = 0; i < children.Count; i++)
            children[i].Inherit();
        for (var i = 0; i < components.Count && IsShown; i++)
            App.Hooks.Shown(components[i]);
    }
}
