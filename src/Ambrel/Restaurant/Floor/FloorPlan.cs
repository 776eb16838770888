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
    /// The floor between the columns of buttons and their tips. A bubble of speech keeps to it, so that none covers a
    /// button, however near the side its speaker stands.
    /// </summary>
    public const float SpeechLeft = -3f, SpeechRight = 3.25f;

    /// <summary>
    /// The queue, head first: one file that winds back, row by row, to the door. Each row says how many guests stand in
    /// it, from where to where, and how far behind the front. The front row runs under the bar; the rows behind keep to
    /// its left, clear of the buttons and their tips, and each stands a step behind the one before, in its gaps, so that
    /// every guest shows between the two in front. The last two wait in the doorway.
    /// </summary>
    static readonly (int Guests, float From, float To, float Back)[] QueueRows =
        [(8, 2.85f, -2.66f, 0), (4, -2.22f, 0.3f, 0.65f), (4, 0, -2.52f, 1.3f), (2, -2.2f, -1.44f, 1.95f)];

    /// <summary>The front row's place, just behind the walkway.</summary>
    const float QueueFront = 1.5f;

    public static Vector2 QueueSpot(int slot)
    {
        var row = 0;
        for (; slot >= QueueRows[row].Guests; row++)
            slot -= QueueRows[row].Guests;
        var (guests, from, to, back) = QueueRows[row];
        return new(from + (to - from) / (guests - 1) * slot, QueueFront + back);
    }
}

/// <summary>
/// The floor's drawing layers. Whatever stands on it is in layer 0, and sorted by where it stands. A seated guest's line
/// is drawn over the dish bubbles, which stand at the height of its head.
/// </summary>
static class FloorLayer
{
    public const int Corals = -30, Creatures = -20, Wall = -2, Coins = 1, Signs = 2, Orders = 3, Speech = 4;
}
