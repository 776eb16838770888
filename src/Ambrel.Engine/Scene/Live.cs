namespace Ambrel.Engine;

/// <summary>The single instances behind static accessors. A destroyed one reads as absent.</summary>
public static class Live
{
    sealed class Slot<T> { public T? Instance; }

    public static T? Get<T>() where T : Component => App.Current.State<Slot<T>>().Instance.OrNull();

    public static T Register<T>(T instance) where T : Component => App.Current.State<Slot<T>>().Instance = instance;

    /// <summary>The component, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component is { IsDestroyed: false } ? component : null;
}
