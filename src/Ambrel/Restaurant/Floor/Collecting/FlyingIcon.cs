namespace Ambrel.Restaurant;

/// <summary>One icon of the collect effect.</summary>
public abstract class FlyingIcon : Component
{
    readonly Vector2[] waypoints = new Vector2[2];
    Tween? flight;

    /// <summary>The world point it flies to.</summary>
    public Vector2 end { get; set; }

    /// <summary>How far its path bows to the right.</summary>
    protected abstract float Bow { get; }

    public void MoveToTarget(float speed)
    {
        var start = Node.WorldPosition;
        waypoints[0] = new Vector2(Math.Min(start.X, (start.X + end.X) / 2) + Bow, (start.Y + end.Y) / 2);
        waypoints[1] = end;
        flight ??= Node.Tween().MoveAlong(waypoints, duration: 1).OnComplete(Recycle);
        flight.Replay(speed / Math.Max(Vector2.Distance(start, end), 0.01f));
    }

    protected abstract void Recycle();
}

public sealed class GoldAnim : FlyingIcon
{
    protected override float Bow => -0.5f;

    protected override void Recycle() => ShopResourcesController.RecycleGoldObj(this);
}

public sealed class CashAnim : FlyingIcon
{
    protected override float Bow => 0.5f;

    protected override void Recycle() => ShopResourcesController.RecycleCashObj(this);
}
