namespace Ambrel.Restaurant;

/// <summary>Idle objects of one scene, handed out again in the order they came back.</summary>
sealed class Pool<T> where T : Component
{
    readonly Queue<T> idle = new();

    public T Take(Func<T> template, Node parent) => idle.TryDequeue(out var item) ? item : Templates.Create(template, parent);

    /// <summary>Parks the object out of sight. Returning it twice does not list it twice.</summary>
    public void Return(T item, Vector2 parkingPlace)
    {
        item.Node.WorldPosition = parkingPlace;
        if (!idle.Contains(item))
            idle.Enqueue(item);
    }
}
