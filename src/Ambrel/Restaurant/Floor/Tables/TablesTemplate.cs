/*
 * Builds the floor's table slots and hands them to one TablesController, whose InitData later
 * shows or hides them. A slot gets a rug that stays in view and a hidden table node with a gift,
 * two dishes and two seats, each seat tied to an order bubble. A tap on the bubble goes to
 * TableFood, which passes the meal on to the Table above it. The eating bar is built apart from
 * the slots.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

static class TablesTemplate
{
    /// <summary>
    /// Price line by slot index. The numbers agree with Goods.LineOf for TABLE1 to TABLE6, which
    /// the shop uses: TABLE3 is fifth in Goods.Kinds, so index 2 holds 5. Reordering Goods.Kinds
    /// means changing these too, or floor and shop read different price rows.
    /// </summary>
    static readonly int[] PriceLines = [2, 3, 5, 6, 8, 9];

    public static void Build(Node floor)
    {
        var all = floor.Child("Tables");
        all.Add(new TablesController { tables = [.. PriceLines.Select((line, index) => Table(all, index, line))] });
    }

    public static ProgressBar EatingBar()
    {
        var bar = new Node("EatingBar") { Scale = new(1.5f) }.OnLayer(FloorLayer.Signs);
        bar.Prop("room/bar-empty");
        // Starts half a bar's width left of the centre, at the left end of the empty bar.
        var fill = bar.Prop(null).At(Anchor.Left, -ProgressBar.FullSize.X / 2, 0);
        return bar.Add(new ProgressBar
        {
            progressValue = fill,
            red = Picture.Named("room/bar-red"),
            blue = Picture.Named("room/bar-blue"),
        });
    }

    static Table Table(Node parent, int index, int line)
    {
        // The rug shows where a table can stand, also before one is bought.
        parent.Point("Rug", FloorPlan.Table(index)).OnLayer(FloorPlan.RoomLayer).Prop("room/rug").At(0, -0.7f);
        // It sorts by its top rather than its feet, so that its guests sit in front of its rim.
        var node = parent.Point($"Table{index + 1}", FloorPlan.Table(index)).Standing(-0.2f).Hidden();
        // The sign of the slot's x decides the side of the floor; an x of 0 counts as right.
        var side = node.Position.X < 0 ? TablePlace.Left : TablePlace.Right;
        var picture = node.Prop(null).At(0, -0.25f);
        var gift = node.Child("Gift").At(0, 0.3f).OnLayer(FloorLayer.Signs).Hidden();
        gift.Bobbing(0.06f).Prop("room/gift");
        var table = node.Add(new Table
        {
            id = index,
            lineNo = line,
            icon = picture,
            seats = [Seat(node, SeatPlace.Left, side), Seat(node, SeatPlace.Right, side)],
            leftFood = node.Prop(null, 0.66f).At(-0.31f, 0).Hidden(),
            rightFood = node.Prop(null, 0.66f).At(0.31f, 0).Hidden(),
            giftObj = gift,
        });
        gift.OnTap(gift.Add(new TableGift { table = table }).OnClick, FloorKit.SmallThing, radius: 0.8f);
        return table;
    }

    static TableSeat Seat(Node table, SeatPlace place, TablePlace side)
    {
        var sign = place == SeatPlace.Left ? -1 : 1;
        table.Prop("furniture/stool").At(sign * FloorPlan.SeatDistance, -0.58f);
        // The order hangs on the table, not on the seat: TableSeat.IsFree counts the seat's
        // children, so a bubble in there would keep the seat taken for good.
        var order = Order(table).At(sign * 0.5f, 0.95f);
        return table.Child($"{place}Seat").At(sign * FloorPlan.SeatDistance, 0)
            .Add(new TableSeat { seatPlace = place, tablePlace = side, food = order });
    }

    static TableFood Order(Node table)
    {
        var order = table.Child("Order").OnLayer(FloorLayer.Orders).Hidden();
        var bubble = order.Bobbing();
        bubble.Add(new PopIn());
        bubble.Prop("room/order-bubble");
        // TableFood sits on the outer order node, so switching itself inactive hides the whole
        // bubble, and its search upwards finds the Table.
        var plate = order.Add(new TableFood { food = bubble.Prop(null, 0.7f).At(0, 9 * FloorKit.Pixel) });
        order.OnTap(plate.OnStartEat, FloorKit.SmallThing, radius: 0.75f).Tapped += AudioController.PlayButton;
        return plate;
    }
}
