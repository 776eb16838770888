/*
 * Pictures the newcomer events: the seven-day gift at the start, midway and at its red packet, and
 * the ten-day gift in between. Progress is built from three sources, namely test data, the
 * TasksData counters and rewritten replies, and each stage sets them before opening its screen.
 * Some pictures are named by text, and for those Shoot waits only its usual 0.6 seconds, not for a
 * controller.
 */
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Server.SET_TEST_DATA;

namespace Ambrel.Workbench;

sealed class NewcomerEventsTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        UserSevenPrefixController.Get.Show();
        tour.Shoot<UserSevenPrefixController>(game);
        game.Tap("立即参加");
        tour.Shoot(game, "UserSevenController-first-day");
        game.Back();

        game.Give(TEST_DAY, 3);
        game.Give(TEST_NEWER_SENEN, 3);
        (TasksData.TodayAD, TasksData.TodayCustomer) = (13, 74);
        game.Network.Inject("newers/newUserSevenDay", Fault.Rewrite(record => (record["day1"], record["day3"]) = (1, 1)));
        game.Tap("七日礼");
        tour.Shoot(game, "UserSevenController");
        // Index 4 is the fifth day, whose lock is tapped to picture the answer for a day still to
        // come.
        game.Tap(Rewards.SevenDay.NewUserController.Get.items[4].lockObj);
        tour.Shoot(game, "UserSevenController-tomorrow");
        game.Back();

        game.Network.Inject("newers/newUserTenDay", Fault.Rewrite(record => record["item2"] = 1));
        game.Tap("新人礼");
        tour.Shoot(game, "UserTenController");
        game.Back();

        // Clears the count of 74 set for the midway picture before the last stage gets its own
        // figures.
        TasksData.TodayCustomer = 0;
        game.Give(TEST_NEWER_SENEN, 6);
        game.Give(TEST_CUSTS, 2801);
        game.Tap("七日礼");
        game.Tap("去领取！");
        tour.Shoot<NewUserOpenRedPacketController>(game);
        game.Tap("Receive");
        tour.Shoot<NewUserOpenRedPacketController>(game, "opened");
    }
}
