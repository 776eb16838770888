/*
 * Pictures the punch-in calendar with its conditions dialog, then the activeness screen before and
 * after activation. Test data and rewritten server replies put the player far enough along for the
 * screens to have something to show, and each is set up before the tap that leads to its picture.
 */
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

sealed class CheckInTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_PUNCHIN, 18);
        game.Give(SET_TEST_DATA.TEST_GFS, 3);
        game.Network.Inject("punchins/getpunchindata", Fault.Rewrite(state => state["day5"] = 1));
        game.Tap("PUNCHIN");
        tour.Shoot<PunchInController>(game);
        // Index 1 is the second day's cell, whose button leads to the conditions dialog. The two
        // Backs below then close that dialog and the calendar.
        game.Tap(game.All<PunchInItemView>()[1].btnGet);
        tour.Shoot<ConditionsController>(game);
        game.Back();
        game.Back();

        game.Tap("ACTIVE");
        tour.Shoot<ActivenessController>(game, "inactive");
        // Injected only after the inactive picture, and before the tap that activates.
        game.Network.Inject("activeness/active", Fault.Rewrite(state =>
            (state["activity"], state["act1"], state["act1_rew"], state["act2"], state["act3"], state["act4"], state["ads_day"]) =
            (72, 100, 1, 100, 45, 40, 12)));
        game.Tap("立即激活");
        tour.Shoot<ActivenessController>(game);
        game.Tap("Rules");
        tour.Shoot<ActivenessInfo>(game);
    }
}
