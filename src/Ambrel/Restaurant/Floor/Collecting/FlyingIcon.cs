namespace Ambrel.Restaurant;

/// <summary>One icon of the collect effect.</summary>
public abstract class FlyingIcon : Component
{
    /// <summary>
    /// How far from the others an icon may start, how far its bend may stray, and how long it may wait before it leaves,
    /// so that a handful of icons bursts out as a scatter and gathers into its counter. The bend strays further on a
    /// longer way, by its share of the way: a slow claim's icons would otherwise string out in a file along one path.
    /// </summary>
    const float Scatter = 0.45f, Sway = 0.4f, SwayShare = 0.16f, LongestWait = 0.15f;

    readonly Vector2[] waypoints = new Vector2[2];
    Tween? wait, flight;
    float pace;

    /// <summary>The world point it flies to.</summary>
    public Vector2 end { get; set; }

    /// <summary>How far its path bows to the right.</summary>
    protected abstract float Bow { get; }

    /// <summary>Moves the icon a little way from where it stands, and after a moment of its own flies it to its end.</summary>
    public void MoveToTarget(float speed)
    {
        var (angle, reach) = (Chance.Range(0, MathF.Tau), Scatter * MathF.Sqrt(Chance.Range(0f, 1f)));
        var start = Node.WorldPosition += reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var way = Vector2.Distance(start, end);
        var sway = Math.Max(Sway, SwayShare * way);
        waypoints[0] = new Vector2(Math.Min(start.X, (start.X + end.X) / 2) + Bow + Chance.Range(-sway, sway),
            (start.Y + end.Y) / 2 + Chance.Range(-sway, sway));
        waypoints[1] = end;
        pace = speed / Math.Max(way, 0.01f);
        // Both steps are made once: a pooled icon flies again and again.
        wait ??= Node.Tween().Delay(1).OnComplete(Fly);
        wait.Replay(1 / Chance.Range(0.01f, LongestWait));
    }

    protected abstract void Recycle();

    void Fly()
    {
        flight ??= Node.Tween().MoveAlong(waypoints, duration: 1).OnComplete(Recycle);
        flight.Replay(pace);
    }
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
