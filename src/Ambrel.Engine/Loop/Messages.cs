namespace Ambrel.Engine;

/// <summary>Named messages to named scene objects: how the platform answers the game.</summary>
public static class Messages
{
    sealed class State { public readonly List<(Component Owner, string Message, Action<object> Handle)> Listeners = []; }

    /// <summary>
    /// Delivers a message in the next frame; it is lost when no such object listens then. Safe from any thread.
    /// </summary>
    public static void Send(this App app, string objectName, string message, object argument) => app.Post(() =>
    {
        foreach (var (owner, name, handle) in app.State<State>().Listeners.ToArray())
            if (name == message && owner.Node.IsShown && owner.Node.Name == objectName)
                handle(argument);
    });

    /// <summary>Handles a message that is sent to this component's object, for as long as the component lives.</summary>
    public static void Listen<T>(this Component owner, string message, Action<T> handle)
    {
        var listeners = App.Current.State<State>().Listeners;
        listeners.RemoveAll(listener => listener.Owner.IsDestroyed);
        listeners.Add((owner, message, argument => handle((T)argument)));
    }
}
