using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Driver;

// Setting up and playing the dining floor.
public sealed partial class Game
{
    const int TopLevel = 9;

    /// <summary>The coins that lie on the floor, as opposed to those parked in the pool.</summary>
    public List<Fee> Coins => All<Fee>().FindAll(coin => coin.Node.WorldPosition.X > -10);

    /// <summary>Buys, on the server too, six different tables, every decoration, every dish and a full tank.</summary>
    public void FurnishEverything(int level = TopLevel)
    {
        Give(SET_TEST_DATA.TEST_GOLD, 10_000);
        // The server raises the kitchen with each upgrade that is paid for.
        for (var kitchen = 0; kitchen < TopLevel; kitchen++)
            Cash.UpdateCashs(new Cash(INCOME_TYPE.USE_GOLD, GOLD_TYPE.UP_KITCHEEN, 0, 1));
        foreach (var kind in (ITEM_TYPE[])[CORAL, MAT, BOARD, POTTED, CLOCK, BELL, WEALTH])
            Buy(kind, level);
        for (var slot = 1; slot <= ItemKinds.TableSlots; slot++)
        {
            var tableLevel = Math.Max(0, level + 1 - slot);
            Buy(TABLE, tableLevel, slot);
            AmbrelUserData.UpdateTableUsed(slot, tableLevel);
        }
        for (var fish = 0; fish < ShopResourcesController.Current.fishs.Length; fish++)
        {
            Buy(FISH, fish);
            AmbrelUserData.SaveFishObjs(fish, FISH_STATUS.FISHING);
        }
        for (var dish = 1; dish < MenusData.Dishes; dish++)
            Cash.UpdateCashs(new Cash(INCOME_TYPE.USE_GOLD_EARN_CASH, GOLD_TYPE.BUY_MENU, dish, MENU_STATUS.BUYED_FOR_UP, 0, 1));
        Settle();
        Await<bool>(AmbrelShop.Get);
        Await<MenusData?>(MenusData.Get);

        static void Buy(ITEM_TYPE kind, int level, int slot = -1) => Cash.UpdateCashs(
            new Cash(INCOME_TYPE.USE_GOLD_EARN_CASH, GOLD_TYPE.BUY_ITEM, kind, level, slot, 0, 1, USER_ACT_TYPE.SUCCESS, ""));
    }

    /// <summary>Plays until every seat has an order and the queue is full. More guests wait outside.</summary>
    public void FillTheFloor()
    {
        var door = WaitFor<CustomersController>();
        door.AttractCustomers(100);
        Until(() => door.Queue.Count == FloorPlan.QueueSpots && All<TableFood>().Count == All<TableSeat>().Count, seconds: 120);
    }

    /// <summary>Taps every order and every coin in sight, once.</summary>
    public void ServeAndCollect()
    {
        foreach (var thing in All<TableFood>().Concat<Component>(Coins))
            if (Reach(thing.Node) is { } point)
                TapAt(point);
    }
}
