using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>Furnishes the room: everything that stands, walks or swims in it.</summary>
static class FloorTemplate
{
    public static void Build(Node canvas, UIController screen)
    {
        var floor = new Node("Floor");
        CatalogueTemplate.Build(floor);
        floor.Child("Fees").Add(new FeesController());
        floor.Child("Earnings").Add(new EarningsController());
        TablesTemplate.Build(floor);
        CustomersTemplate.Build(floor);
        canvas.Child("CollectEffect").Add(new CollectAnimController());

        screen.plantObj = DecorationsTemplate.Build(floor);
        screen.plantPos = floor.Point("PlantPlace", FloorPlan.Plant);
        (screen.barPos, screen.cashierObj) = BarTemplate.Build(floor);
        screen.wall = floor.Point("Wall", new(0, FloorPlan.TankBottom));
        screen.teasePools = floor.InPixels("Speech").OnLayer(FloorLayer.Speech);
        screen.teaseObj = TeaseTemplate.Build;
    }
}
