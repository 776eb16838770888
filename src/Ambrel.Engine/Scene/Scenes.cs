namespace Ambrel.Engine;

/// <summary>Marks a public static method without arguments that builds the objects of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name)
{
    public string Name => name;
    public bool AllowActivation { get; set; }
    public bool IsDone { get; internal set; }
}

public static class Scenes
{
    sealed class State
    {
        public string Current = "";
        public SceneLoad? Next;
        public int Switches;
    }

    public static string Current => App.Current.State<State>().Current;

    /// <summary>How many scenes the game has switched to.</summary>
    public static int Switches(App app) => app.State<State>().Switches;

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(string name) => LoadHeld(name).AllowActivation = true;

    /// <summary>Readies a scene that starts only once its activation is allowed.</summary>
    public static SceneLoad LoadHeld(string name) => App.Current.State<State>().Next = new SceneLoad(name);

    internal static void SwitchIfDue(App app)
    {
        var state = app.State<State>();
        if (state.Next is { AllowActivation: true } load)
            Switch(app, state, load);
    }

    static void Switch(App app, State state, SceneLoad load)
    {
        (state.Current, state.Next, load.IsDone) = (load.Name, null, true);
        foreach (var node in app.Root.Children.Where(node => !node.SurvivesScenes).ToList())
            node.Destroy();
        app.Camera = new Camera();
        app.Guard(() => app.Hooks.Build(app, app.Host.Assets.SceneBuilders[load.Name]));
        state.Switches++;
    }
}
