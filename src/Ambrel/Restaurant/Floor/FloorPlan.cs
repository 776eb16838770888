namespace Ambrel.Restaurant;

/// <summary>Where things are, in world units. A figure's place is its middle, half a unit above its soles.</summary>
public static class FloorPlan
{
    public const int QueueSpots = 18;

    /// <summary>The spot where the queue turns from the door towards the bar.</summary>
    public const int QueueCorner = 6;

    public const float TankBottom = 4.2f, SeatDistance = 0.92f;

    /// <summary>Guests come in through the right half of the door and leave through the left.</summary>
    public static readonly Vector2 Entrance = new(-1.85f, 4.25f);

    public static readonly Vector2 Walkway = new(Entrance.X, 0.9f), Middle = new(0, 0.9f), MascotStop = new(0, -1.75f);
    public static readonly Vector2 Bar = new(1.85f, 2.2f), Plant = new(-0.6f, 3.3f);

    public static Vector2 Table(int index) => new(index % 2 == 0 ? -1.6f : 1.6f, -0.7f - 2.05f * (index / 2));

    /// <summary>Behind the corner the guests stand staggered, so that every face shows.</summary>
    public static Vector2 QueueSpot(int slot) => slot <= QueueCorner
        ? new(Entrance.X + 0.42f * (QueueCorner - slot), 1.6f)
        : new(Entrance.X + (slot % 2 == 0 ? 0.2f : -0.2f), 1.68f + 0.23f * (slot - QueueCorner));
}

/// <summary>The floor's drawing layers. Whatever stands on it is in layer 0, and sorted by where it stands.</summary>
static class FloorLayer
{
    public const int Corals = -30, Creatures = -20, Wall = -2, Coins = 1, Signs = 2, Speech = 3, Orders = 4;
}
