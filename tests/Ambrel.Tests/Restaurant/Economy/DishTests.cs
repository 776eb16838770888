/*
 * Checks how the dish list follows purchases, the kitchen's level and the server's records. A dish
 * is locked (0), for sale (1), bought (2) or fully upgraded (3), and each kitchen level opens six
 * more dishes.
 */
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Tests.Server;
using static Ambrel.Restaurant.MENU_STATUS;

namespace Ambrel.Tests.Restaurant.Economy;

public sealed class DishTests : ClientTest
{
    public DishTests() => LogIn();

    /// <summary>The states of the first dishes, one digit each.</summary>
    static string States(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(dish => (int)MenusData.GetMenuStatus(dish)));

    [Fact]
    public void PurchasesSurviveAKitchenUpgradeAndARestart()
    {
        // Without a network, what is there after the restart can come only from the game's own
        // storage.
        game.Network.Offline = true;
        Assert.Equal("2111110", States(7));

        MenusData.UpdateMenuStatus(3, BUYED_FOR_UP);
        MenusData.UpdateMenuStatus(0, BUYED_FULL);
        // Dish 6 is still locked, so this purchase has no effect; after the kitchen upgrade it is
        // merely for sale.
        MenusData.UpdateMenuStatus(6, BUYED_FOR_UP);
        AmbrelShop.LevelUpKitchen();
        Assert.Equal("3112111111110", States(13));
        MenusData.UpdateMenuStatus(7, BUYED_FOR_UP);
        game.Kill();
        game.Start();

        Assert.Equal("3112111211110", States(13));
        // A hundred draws give just the dishes that were bought.
        Assert.Equal([0, 3, 7], Enumerable.Range(0, 100).Select(_ => MenusData.GetRandomMenu().id).Distinct().Order());
        Assert.Equal(2, AmbrelShop.TASK_MENUS);
    }

    [Fact]
    public void ADishAboveTheKitchenWaitsForTheShopRecord()
    {
        Reply("menus/get", """  "menus": [{"no": 30, "status": 3}]  """);
        game.Await<MenusData?>(MenusData.Get);
        Assert.Equal(UNLOCK, MenusData.GetMenuStatus(30));

        Reply("shop/get", """  "kitchen_lv": 9  """);
        // Level 9 opens (9 + 1) * 6 = 60 dishes, so 59 is for sale and 60 locked. Dish 30 now
        // shows the status that arrived before the kitchen's level did.
        game.Await<bool>(AmbrelShop.Get);

        Assert.Equal([BUYED_FULL, WAIT_FOR_BUY, UNLOCK], new[] { 30, 59, 60 }.Select(MenusData.GetMenuStatus));
    }
}
