/*
 * Buys its way through the shop: the guide task, decorations, dishes, fish and services, then the
 * upgrade rewards. The gold given at the start pays for the purchases, and each one changes what
 * later screens show, so the order matters. Three local helpers carry the repeated steps: Confirm
 * taps and waits, Buy wraps it in opening and closing a cell's dialog, and Paying pictures a
 * purchase while its answer is held back.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

sealed class ShopTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 500_000);
        game.Give(SET_TEST_DATA.TEST_CUSTS, 760);
        tour.Shoot<GuideTaskController>(game);
        game.Tap("前往");
        tour.Shoot<ShopGoodsDetailController>(game);
        Paying<ShopGoodsDetailController>();
        tour.Shoot<ShopGoodsDetailController>(game, "in-use");
        game.Tap("OnClose");
        game.Tap("Guide");
        tour.Shoot<GuideTaskController>(game, "done");
        // Its gold flies as banknotes alone, the whole way up to the counter.
        game.Tap(game.WaitFor<GuideTaskController>(), "领取");
        // At 0.8 seconds the reward is still in flight.
        tour.Shoot(game, "GuideTaskController-claimed", afterSeconds: 0.8);

        game.Tap("商店");
        game.WaitFor<ShopController>();
        Buy(game.All<ItemView>()[1], "Buy");
        tour.Shoot<ShopController>(game, "decorations");

        game.Tap("菜单");
        // The list is fetched once and used for dishes 0, 1 and 6, across the purchases in
        // between.
        var dishes = game.All<MenuView>();
        Buy(dishes[0], "Upgrade");
        game.Tap(dishes[1]);
        tour.Shoot<ShopMenusDetailController>(game);
        Paying<ShopMenusDetailController>();
        tour.Shoot<ShopMenusDetailController>(game, "upgrade");
        game.Tap("OnClose");
        tour.Shoot<ShopController>(game, "dishes");
        game.Tap(dishes[6], "解锁");
        tour.Shoot<AfterKitchenController>(game);
        game.Tap("Done");
        tour.Shoot<ShopController>(game, "services");

        game.Tap("观赏鱼");
        var fish = game.All<FishView>();
        Buy(fish[0], "Buy");
        game.Tap(fish[1]);
        tour.Shoot<ShopFishController>(game);
        Paying<ShopFishController>();
        Confirm("Use");
        tour.Shoot<ShopController>(game, "fish");
        game.Tap("OnClose");

        ShopServeController.Get.Show(ITEM_TYPE.BAR);
        tour.Shoot<ShopServeController>(game);
        game.Tap("OnClose");
        // Set straight on the shop's data, with no purchases, and before Show so that the dialog
        // opens at this level.
        AmbrelShop.Data.cashier_lv = 9;
        ShopServeController.Get.Show(ITEM_TYPE.CASHIER);
        tour.Shoot<ShopServeController>(game, "top");
        game.Tap("OnClose");

        game.Tap(nameof(BUTTON_TYPE.UPGRADE));
        // The first claim is played out in full so that the screen can be pictured at rest; the
        // second, below, is caught in flight.
        Confirm("Claim");
        tour.Shoot<AmbrelUpgradeController>(game);
        // A level pays cash alone, which flies as red packets strewn over their way to the counter.
        game.Tap("Claim");
        tour.Shoot(game, "AmbrelUpgradeController-claimed", afterSeconds: 0.8);

        // The dialog is closed only after Confirm's five seconds, when the toast and the money are
        // out of the way.
        void Buy(ShopCell cell, string button)
        {
            game.Tap(cell);
            Confirm(button);
            game.Tap("OnClose");
        }

        // Pictures the dialog while the server has yet to answer for the payment.
        void Paying<T>() where T : PurchaseDialog
        {
            // Holds back one reply by 3 seconds. The picture is taken 1.6 seconds after the dialog
            // is found, within that delay, and the 5 seconds that follow let the answer arrive
            // before the caller goes on. With times at 1, later payments are answered as usual.
            game.Network.Inject("cashs/depositWithdraw", Fault.Delay(3), times: 1);
            game.Tap("Buy");
            // Once the flying money has gone.
            game.WaitFor<T>();
            // Shoot<T> takes no delay, so the name is put together here.
            tour.Shoot(game, $"{typeof(T).Name}-paying", afterSeconds: 1.6);
            game.Run(5);
        }

        // Waits for the toast and the flying money to clear.
        void Confirm(string button)
        {
            game.Tap(button);
            game.Run(5);
        }
    }
}
