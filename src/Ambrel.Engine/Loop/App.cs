using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Ambrel.Engine;

/// <summary>One run of the game. All state that lives "for the process" lives here, so a restart is a new app.</summary>
public sealed class App : IDisposable
{
    static readonly ThreadLocal<App?> Running = new();

    readonly Dictionary<Type, object> states = [];
    readonly Dictionary<Type, object> services = [];
    readonly ConcurrentQueue<Action> posted = new();
    int pauses;

    public App(AppHost host)
    {
        Host = host;
        Enter();
        Root = new Node(this, "Root");
        Overlay = Canvas.Create("Overlay");
        Overlay.MarkAsOverlay();
        Input = new Input(this);
        Renderer = new Renderer(this);
        host.Save.WriteFailed = host.Log.Fault;
    }

    /// <summary>The app that is running on this thread.</summary>
    public static App Current => Running.Value ?? throw new InvalidOperationException("No app is running on this thread.");

    public AppHost Host { get; }
    public Input Input { get; }
    public Renderer Renderer { get; }
    public Camera Camera { get; internal set; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>The parent of every scene object.</summary>
    public Node Root { get; }

    /// <summary>A canvas over the game for the platform's own screens. It outlives scenes and runs during a pause.</summary>
    public Node Overlay { get; }

    public long Frame { get; private set; }

    /// <summary>Seconds of game time, which stands still while the app is paused.</summary>
    public double Time { get; private set; }

    public float Delta { get; private set; }
    public float TimeScale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public bool KeepScreenAwake { get; set; }
    public bool IsPaused => pauses > 0;
    public bool HasQuit { get; private set; }

    /// <summary>How many routines and tweens are running, for tools that look for leaks.</summary>
    public int RoutineCount => Routines.Count;
    public int TweenCount => Tweens.Count;

    internal Hooks Hooks { get; } = new();
    internal Routines Routines { get; } = new();
    internal Tweens Tweens { get; } = new();

    /// <summary>Makes this app the one that static accessors reach on this thread.</summary>
    public void Enter() => Running.Value = this;

    /// <summary>The app's one instance of a class's private state, made on first use.</summary>
    public T State<T>() where T : new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Installs the platform's implementation of an interface.</summary>
    public void Provide<T>(T service) where T : class => services[typeof(T)] = service;

    public T Service<T>() where T : class => (T)services[typeof(T)];

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// Runs work on a thread beside the loop, and hands its result to <paramref name="then"/> at the start of a later
    /// frame. A failure of the work is thrown there, and so is logged as a callback's would be.
    /// </summary>
    public void RunBeside<T>(Func<T> work, Action<T> then) => Host.Beside(() =>
    {
        try
        {
            var result = work();
            Post(() => then(result));
        }
        catch (Exception exception)
        {
            Post(() => ExceptionDispatchInfo.Throw(exception));
        }
    });

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public void Guard(Action action)
    {
        try { action(); }
        catch (Exception exception) { Host.Log.Fault(exception); }
    }

    /// <summary>Runs one frame, all but the drawing.</summary>
    public void Update(float delta)
    {
        Enter();
        Frame++;
        Delta = delta * TimeScale;
        if (!IsPaused)
        {
            Time += Delta;
            Scenes.SwitchIfDue(this);
        }
        Input.Process();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);
        Hooks.Begin(this);
        Hooks.Update(this);
        Routines.Advance(this);
        Tweens.Advance(this);
        // What this frame made begins before it is first drawn.
        Hooks.Begin(this);
        Hooks.Arrange();
        Routines.EndFrame(this);
        Host.Save.Commit();
    }

    /// <summary>Sends the app to the background. Pauses nest: it runs again once each has been resumed.</summary>
    public void Pause()
    {
        if (pauses++ == 0)
            Broadcast(component => component.OnAppPause(true));
    }

    public void Resume()
    {
        if (pauses > 0 && --pauses == 0)
            Broadcast(component => component.OnAppPause(false));
    }

    public void Focus(bool focused) => Broadcast(component => component.OnAppFocus(focused));

    /// <summary>Tells every component, saves, and asks the host to end the run.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;
        HasQuit = true;
        Broadcast(component => component.OnAppQuit());
    }

    public void Dispose()
    {
        Renderer.Dispose();
        if (Running.Value == this)
            Running.Value = null;
    }

    void Broadcast(Action<Component> hook)
    {
        Enter();
        foreach (var component in Root.GetAllBelow<Component>())
            if (component.Node.IsShown)
                Guard(() => hook(component));
        // The process may be ended without another frame.
        Host.Save.Flush();
    }
}
