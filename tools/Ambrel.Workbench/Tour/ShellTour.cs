/*
 * Pictures the dialogs and notices that can lie over any screen. Only the quit dialog is reached
 * by a key, with Back on a fresh launch; the others are called up directly, and each is closed or
 * given time to go before the next.
 */
using Ambrel.Core;

namespace Ambrel.Workbench;

sealed class ShellTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.Launch();
        game.Back();
        tour.Shoot<AppQuitController>(game);
        game.Back();

        OpenController.Get.Show(7);
        tour.Shoot<OpenController>(game);
        game.Back();

        Loading.Show("正在激活中...");
        tour.Shoot<Loading>(game);
        Loading.Hide();
        game.Run(1);
        Toast.Show("激活失败，请稍后再试！");
        tour.Shoot(game, nameof(Toast));
        game.Run(2);

        SystemTipsController.Get.Show(SYSTEM_TIP_TYPE.BLOCKED_ACCOUNT, "");
        tour.Shoot<SystemTipsController>(game);
    }
}
