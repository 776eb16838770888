/*
 * Assembles the restaurant floor by running the other templates on one "Floor" node, and gathers
 * the places and objects they return in FloorMarks.
 */
namespace Ambrel.Restaurant;

/// <summary>Furnishes the room: everything that stands, walks or swims in it.</summary>
static class FloorTemplate
{
    public static void Build(Node canvas)
    {
        var floor = new Node("Floor");
        CatalogueTemplate.Build(floor);
        floor.Child("Fees").Add(new FeesController());
        floor.Child("Earnings").Add(new EarningsController());
        TablesTemplate.Build(floor);
        CustomersTemplate.Build(floor);
        canvas.Child("CollectEffect").Add(new CollectAnimController());

        var plant = DecorationsTemplate.Build(floor);
        var plantPlace = floor.Point("PlantPlace", FloorPlan.Plant);
        var (bar, cashier) = BarTemplate.Build(floor);
        // Comes after the decorations and the bar, whose nodes it needs. teaseObj receives the
        // method itself, so that each FloorMarks.GetTease call builds a new bubble.
        floor.Add(new FloorMarks
        {
            plantObj = plant,
            plantPos = plantPlace,
            barPos = bar,
            cashierObj = cashier,
            wall = floor.Point("Wall", new(0, FloorPlan.TankBottom)),
            teasePools = floor.InPixels("Speech").OnLayer(FloorLayer.Speech),
            teaseObj = TeaseTemplate.Build,
        });
    }
}
