/*
 * Pictures the daily tasks and the achievements, two tabs of one controller. The rewritten reply
 * must be in place before the tasks are opened, and its 160 customers match the number given to
 * the player.
 */
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

sealed class TasksTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CUSTS, 160);
        game.Network.Inject("tasks/get", Fault.Rewrite(today =>
            (today["today_customer"], today["today_mascot"], today["today_mascot_reward"], today["today_topup_income"]) =
                (160, 3, 1, 12480)));
        game.Tap("任务");
        tour.Shoot<TaskController>(game);
        game.Tap("成就");
        tour.Shoot<TaskController>(game, "achievements");
    }
}
