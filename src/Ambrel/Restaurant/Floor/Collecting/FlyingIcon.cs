namespace Ambrel.Restaurant;

/// <summary>One icon of the collect effect.</summary>
public abstract class FlyingIcon : Component
{
    /// <summary>
    /// How far from the tap an icon bursts out, how far its bend may stray, and how long its burst may take before it
    /// leaves, so that a handful of icons bursts out as a scatter and gathers into its counter. The bend strays further on
    /// a longer way, by its share of the way, and the flight sets off slowly: else a slow claim's icons, leaving one after
    /// the other, string out in a file along one path.
    /// </summary>
    const float Scatter = 1.4f, Sway = 0.4f, SwayShare = 0.22f, ShortestBurst = 0.25f, LongestBurst = 0.45f;

    readonly Vector2[] waypoints = new Vector2[2];
    Tween? burst, flight;
    Vector2 tap, burstTo;
    float pace;

    /// <summary>The world point it flies to.</summary>
    public Vector2 end { get; set; }

    /// <summary>How far its path bows to the right.</summary>
    protected abstract float Bow { get; }

    /// <summary>Bursts the icon out a little way from where it stands, and then flies it to its end.</summary>
    public void MoveToTarget(float speed)
    {
        tap = Node.WorldPosition;
        var (angle, reach) = (Chance.Range(0, MathF.Tau), Scatter * MathF.Sqrt(Chance.Range(0f, 1f)));
        var start = burstTo = tap + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var way = Vector2.Distance(start, end);
        // The bend strays across the way, where it shows, more than along it.
        var across = way > 0.01f ? new Vector2(start.Y - end.Y, end.X - start.X) / way : Vector2.UnitX;
        var sway = Math.Max(Sway, SwayShare * way);
        waypoints[0] = new Vector2(Math.Min(start.X, (start.X + end.X) / 2) + Bow, (start.Y + end.Y) / 2)
            + Chance.Range(-sway, sway) * across + Chance.Range(-Sway, Sway) * new Vector2(across.Y, -across.X);
        waypoints[1] = end;
        pace = speed / Math.Max(way, 0.01f);
        // Both steps are made once: a pooled icon flies again and again.
        burst ??= Node.Tween().Over(1, t => Node.WorldPosition = Vector2.Lerp(tap, burstTo, t)).OnComplete(Fly);
        burst.Replay(1 / Chance.Range(ShortestBurst, LongestBurst));
    }

    protected abstract void Recycle();

    void Fly()
    {
        flight ??= Node.Tween().MoveAlong(waypoints, duration: 1, Ease.InOutSine).OnComplete(Recycle);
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
