namespace Ambrel.Restaurant;

/// <summary>The floor's markers, where the plant and the cashier stand and the fish swim down to, and its speech bubbles.</summary>
public sealed class FloorMarks : Component
{
    static readonly Vector2 CashierFromBar = new(-0.1f, 0.6f);

    public required Node plantPos { get; init; }
    public required Node plantObj { get; init; }
    public required Node barPos { get; init; }
    public required Node cashierObj { get; init; }

    /// <summary>The bottom of the aquarium.</summary>
    public required Node wall { get; init; }

    public required Node teasePools { get; init; }
    public required Func<TeaseDialog> teaseObj { get; init; }

    public static FloorMarks? Get => Live.Get<FloorMarks>();

    public static Vector2 GetWallPos() => Get?.wall.WorldPosition ?? default;

    /// <summary>A new speech bubble; null outside the restaurant.</summary>
    public static TeaseDialog? GetTease()
    {
        if (Get is not { } marks)
            return null;
        var bubble = Templates.Create(marks.teaseObj);
        PushTeasePools(bubble.Node);
        return bubble;
    }

    public static void PushTeasePools(Node bubble)
    {
        if (Get is not { } marks)
            return;
        bubble.SetParent(marks.teasePools, keepWorldPosition: true);
        bubble.Scale = Vector2.One;
    }

    /// <summary>Sets the plant on its place, and the cashier behind the bar.</summary>
    public void PlacePlantAndCashier()
    {
        plantObj.WorldPosition = plantPos.WorldPosition;
        cashierObj.WorldPosition = barPos.WorldPosition + CashierFromBar;
    }

    protected override void OnCreate() => Live.Register(this);
}
