/*
 * Sets up the CustomersController with its points from FloorPlan and one guest-building function
 * for each look, from which the controller picks by chance whenever it lets someone in.
 */
namespace Ambrel.Restaurant;

static class CustomersTemplate
{
    static readonly string[] Looks = ["bear", "cat", "fox", "frog", "panda", "penguin", "pig", "rabbit"];

    public static void Build(Node floor)
    {
        var points = floor.Child("Points");
        floor.Child("Customers").Add(new CustomersController
        {
            customersPrefs = [.. Looks.Select(Guest)],
            pos_start = points.Point("Entrance", FloorPlan.Entrance),
            pos_guide_one = points.Point("Walkway", FloorPlan.Walkway),
            pos_guide_two = points.Point("Middle", FloorPlan.Middle),
            pos_guide_three = points.Point("MascotStop", FloorPlan.MascotStop),
            pos3s = [.. Enumerable.Range(0, FloorPlan.QueueSpots).Select(FloorPlan.QueueSpot).Select(Spot)],
        });

        Node Spot(Vector2 place) => points.Point("Spot", place);
    }

    /// <summary>
    /// Returns a function rather than a guest, so each call makes a fresh node with its own rig.
    /// </summary>
    static Func<Customer> Guest(string look) => () =>
    {
        var guest = new Node(look);
        return guest.Add(new Customer { anim = Rig.Build(guest, look) });
    };
}
