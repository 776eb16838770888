using static Ambrel.Restaurant.CustomerMoveingType;

namespace Ambrel.Restaurant;

/// <summary>The ways to and from one seat. They keep to the walkway and to the lanes beside the tables.</summary>
public readonly record struct SeatRoute(
    Vector2 Seat, SeatPlace SeatSide, TablePlace TableSide, Vector2 Walkway, Vector2 Middle, Vector2 Door)
{
    const float LaneDistance = 0.5f, SecondsIntoSeat = 1;

    public CustomerMoveingType TowardsTable => IsLeftTable ? ToLeft : ToRight;
    public CustomerMoveingType AwayFromTable => IsLeftSeat ? ToLeft : ToRight;

    bool IsLeftSeat => SeatSide == SeatPlace.Left;
    bool IsLeftTable => TableSide == TablePlace.Left;
    float Lane => Seat.X + (IsLeftSeat ? -LaneDistance : LaneDistance);

    /// <summary>For a guest who has not yet turned the queue's corner.</summary>
    public MovePath[] FromDoor() => [new(Walkway, IsLeftSeat ? TowardsTable : ToRight), .. DownTheLane()];

    /// <summary>The seats along the middle aisle are reached through it, the outer ones by their lanes.</summary>
    public MovePath[] FromQueueFront() => IsLeftSeat == IsLeftTable
        ? DownTheLane()
        : [new(Middle, ToForward), new(new(Middle.X, Seat.Y), TowardsTable), new(Seat, time: SecondsIntoSeat)];

    public MovePath[] Out() =>
    [
        new(new(Lane, Seat.Y), ToBack),
        new(new(Lane, Walkway.Y), IsLeftSeat && IsLeftTable ? ToRight : ToLeft),
        new(Walkway - new Vector2(LaneDistance, 0), ToBack),
        new(Door - new Vector2(IsLeftSeat ? LaneDistance : Chance.Range(0.4f, 0.6f), 0), ToRight),
    ];

    MovePath[] DownTheLane() =>
    [
        new(new(Lane, Walkway.Y), ToForward),
        new(new(Lane, Seat.Y), IsLeftSeat ? ToRight : ToLeft),
        new(Seat + new Vector2(IsLeftSeat ? -0.1f : 0.2f, 0), time: SecondsIntoSeat),
    ];
}
