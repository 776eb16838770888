namespace Ambrel.Engine;

/// <summary>
/// Named messages. <see cref="Send"/> carries one to a named scene object in the next frame: how the platform answers
/// the game. <see cref="Tell"/> hands one at once to whoever listens for it: how a lower part of the game, which names
/// no screen, lets the screens know.
/// </summary>
public static class Messages
{
    // A null owner listens for as long as the app runs.
    sealed class State { public readonly List<(Component? Owner, string Message, Action<object> Handle)> Listeners = []; }

    /// <summary>
    /// Delivers a message in the next frame; it is lost when no such object listens then. Safe from any thread.
    /// </summary>
    public static void Send(this App app, string objectName, string message, object argument) => app.Post(() =>
    {
        foreach (var (owner, name, handle) in app.State<State>().Listeners.ToArray())
            if (name == message && owner is { Node.IsShown: true } && owner.Node.Name == objectName)
                handle(argument);
    });

    /// <summary>
    /// Delivers a message now, to every listener of that name that has not been destroyed, shown or not, in the order they
    /// began to listen. What a listener throws reaches the teller. Only from the loop.
    /// </summary>
    public static void Tell(this App app, string message, object? argument = null)
    {
        foreach (var (owner, name, handle) in app.State<State>().Listeners.ToArray())
            if (name == message && owner is not { IsDestroyed: true })
                handle(argument!);
    }

    /// <summary>Handles a message that is sent to this component's object, for as long as the component lives.</summary>
    public static void Listen<T>(this Component owner, string message, Action<T> handle) => Add(App.Current, owner, message, handle);

    /// <summary>Handles a message that is told, for as long as the app runs.</summary>
    public static void Listen<T>(this App app, string message, Action<T> handle) => Add(app, null, message, handle);

    static void Add<T>(App app, Component? owner, string message, Action<T> handle)
    {
        var listeners = app.State<State>().Listeners;
        listeners.RemoveAll(listener => listener.Owner is { IsDestroyed: true });
        listeners.Add((owner, message, argument => handle((T)argument)));
    }
}
