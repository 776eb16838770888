namespace Ambrel.Restaurant;

/// <summary>The side of a seat at its table.</summary>
public enum SeatPlace { Left, Right }

/// <summary>The side of the floor that a table stands on.</summary>
public enum TablePlace { Left, Right }

/// <summary>One seat. The guest who was given it is its only child.</summary>
public sealed class TableSeat : Component
{
    public required SeatPlace seatPlace { get; init; }
    public required TablePlace tablePlace { get; init; }
    public required TableFood food { get; init; }

    public bool IsFree => Node.Children.Count == 0;

    public void CallFood(Customer customer)
    {
        if (food.foodStatus != TableFoodStatus.Open)
            food.Open(customer, seatPlace == SeatPlace.Left);
    }
}
