namespace Ambrel.Restaurant;

/// <summary>Where things are, in world units. A figure's place is its middle, half a unit above its soles.</summary>
public static class FloorPlan
{
    /// <summary>The room lies behind everything that stands in it.</summary>
    public const int RoomLayer = -100;

    public const int QueueSpots = 18;

    /// <summary>The spot below the door from which guests side-step along the front row to the head.</summary>
    public const int QueueCorner = 6;

    public const float TankBottom = 4.2f, SeatDistance = 0.92f;

    /// <summary>Guests come in through the right half of the door and leave through the left.</summary>
    public static readonly Vector2 Entrance = new(-1.85f, 4.25f);

    public static readonly Vector2 Walkway = new(Entrance.X, 0.9f), Middle = new(0, 0.9f), MascotStop = new(0, -1.75f);

    /// <summary>The bar and the plant stand against the wall, so that the queue has the floor before them.</summary>
    public static readonly Vector2 Bar = new(2.1f, 3.15f), Plant = new(-0.45f, 4.38f);

    public static Vector2 Table(int index) => new(index % 2 == 0 ? -1.6f : 1.6f, -0.7f - 2.05f * (index / 2));

    /// <summary>
    /// The queue's rows, front first: how many guests stand in each, and where its right end is. The front row runs
    /// under the bar; the ones behind it keep to its left. Each row stands a step behind the one before, so that every
    /// face shows above the heads in front.
    /// </summary>
    static readonly (int Guests, float Right)[] QueueRows = [(8, 2.9f), (5, 0.38f), (5, 0.38f)];

    /// <summary>
    /// The front row's place, just behind the walkway; the step from one row to the row behind; and the rows' left end,
    /// clear of the buttons and their tips.
    /// </summary>
    const float QueueFront = 1.5f, QueueRowStep = 0.65f, QueueLeft = -2.66f;

    /// <summary>The queue winds: the front row runs from the head on the right, and each row behind back the other way.</summary>
    public static Vector2 QueueSpot(int slot)
    {
        var row = 0;
        for (; slot >= QueueRows[row].Guests; row++)
            slot -= QueueRows[row].Guests;
        var (guests, right) = QueueRows[row];
        var place = row % 2 == 0 ? guests - 1 - slot : slot;
        return new(QueueLeft + (right - QueueLeft) / (guests - 1) * place, QueueFront + QueueRowStep * row);
    }
}

/// <summary>The floor's drawing layers. Whatever stands on it is in layer 0, and sorted by where it stands.</summary>
static class FloorLayer
{
    public const int Corals = -30, Creatures = -20, Wall = -2, Coins = 1, Signs = 2, Speech = 3, Orders = 4;
}
