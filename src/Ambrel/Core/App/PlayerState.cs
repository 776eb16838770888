namespace Ambrel.Core;

/// <summary>
/// Like <see cref="App.State{T}"/>, for what belongs to the player who is logged in and must not reach the next.
/// </summary>
public static class PlayerState
{
    sealed class State
    {
        public readonly Dictionary<Type, object> Parts = [];
        public int Generation;
    }

    static State Own => App.Current.State<State>();

    /// <summary>Rises with every logout, so that a late reply can tell that its player has gone.</summary>
    public static int Generation => Own.Generation;

    public static T Of<T>() where T : new()
    {
        var parts = Own.Parts;
        if (!parts.TryGetValue(typeof(T), out var part))
            parts[typeof(T)] = part = new T();
        return (T)part;
    }

    public static void Drop()
    {
        Own.Parts.Clear();
        Own.Generation++;
    }
}
