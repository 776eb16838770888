namespace Ambrel.Engine;

/// <summary>
/// A message told with no argument. Each is declared once, as a static field of the part that tells it, so that its
/// listeners are found from its references. The name is for reading only: two messages are never the same by name.
/// </summary>
public sealed class Message(string name)
{
    public override string ToString() => name;
}

/// <summary>A message told with an argument of its own type; telling it with another does not compile.</summary>
public sealed class Message<T>(string name)
{
    public override string ToString() => name;
}

/// <summary>
/// Messages. <see cref="Tell(App, Message)"/> hands one at once to whoever listens for it: how a lower part of the game,
/// which names no screen, lets the screens know. <see cref="Send"/> carries one by its name to a named scene object in
/// the next frame, where a component takes it with <see cref="Receive{T}"/>: how the platform answers the game.
/// </summary>
public static class Messages
{
    // A null owner listens for as long as the app runs. A told message's handler is an Action, or an Action<T> of that
    // message's argument; one that is sent is cast to its argument when it arrives.
    sealed class State
    {
        public readonly List<(Component? Owner, object Message, Delegate Handle)> Told = [];
        public readonly List<(Component Owner, string Message, Action<object> Handle)> Received = [];
    }

    /// <summary>
    /// Delivers a message in the next frame; it is lost when no such object receives it then. Safe from any thread.
    /// </summary>
    public static void Send(this App app, string objectName, string message, object argument) => app.Post(() =>
    {
        foreach (var (owner, name, handle) in app.State<State>().Received.ToArray())
            if (name == message && owner.Node.IsShown && owner.Node.Name == objectName)
                handle(argument);
    });

    /// <summary>
    /// Delivers a message now, to every listener that has not been destroyed, shown or not, in the order they began to
    /// listen. What a listener throws reaches the teller. Only from the loop.
    /// </summary>
    public static void Tell(this App app, Message message)
    {
        foreach (var handle in Hearers(app, message))
            ((Action)handle)();
    }

    /// <inheritdoc cref="Tell(App, Message)"/>
    public static void Tell<T>(this App app, Message<T> message, T argument)
    {
        foreach (var handle in Hearers(app, message))
            ((Action<T>)handle)(argument);
    }

    /// <summary>Handles a message that is told, for as long as the app runs.</summary>
    public static void Listen(this App app, Message message, Action handle) => Add(app, null, message, handle);

    /// <inheritdoc cref="Listen(App, Message, Action)"/>
    public static void Listen<T>(this App app, Message<T> message, Action<T> handle) => Add(app, null, message, handle);

    /// <summary>Handles a message that is told, for as long as the component lives.</summary>
    public static void Listen(this Component owner, Message message, Action handle) =>
        Add(App.Current, owner, message, handle);

    /// <inheritdoc cref="Listen(Component, Message, Action)"/>
    public static void Listen<T>(this Component owner, Message<T> message, Action<T> handle) =>
        Add(App.Current, owner, message, handle);

    /// <summary>Handles a message that is sent to this component's object, for as long as the component lives.</summary>
    public static void Receive<T>(this Component owner, string message, Action<T> handle)
    {
        var state = Pruned(App.Current);
        state.Received.Add((owner, message, argument => handle((T)argument)));
    }

    // Read as the loop goes: a listener that destroys a later one's owner keeps it from hearing.
    static IEnumerable<Delegate> Hearers(App app, object message)
    {
        foreach (var (owner, told, handle) in app.State<State>().Told.ToArray())
            if (told == message && owner is not { IsDestroyed: true })
                yield return handle;
    }

    static void Add(App app, Component? owner, object message, Delegate handle) =>
        Pruned(app).Told.Add((owner, message, handle));

    static State Pruned(App app)
    {
        var state = app.State<State>();
        state.Told.RemoveAll(listener => listener.Owner is { IsDestroyed: true });
        state.Received.RemoveAll(listener => listener.Owner.IsDestroyed);
        return state;
    }
}
