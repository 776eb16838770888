/*
 * Walks one player through the account screens, from the banner and the manual to the settings
 * pages and the logged-out screen, picturing each. The leg is a single chain of taps: each starts
 * from the screen the last one left open, so the Back and OnClose steps between pictures cannot be
 * dropped or reordered on their own.
 */
using Ambrel.Account;
using Ambrel.Desktop;
using Ambrel.Server;

namespace Ambrel.Workbench;

sealed class AccountTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CASH, 12);
        tour.Shoot<Banner>(game);
        game.Tap("攻略");
        tour.Shoot(game, Manual.Template);
        game.Back();
        game.Tap("ACTIVE_EXT1");
        tour.Shoot(game, nameof(BrowserOpener));
        game.Back();

        // Has to be in place before 检查更新 is tapped, so that the version reply already carries
        // 1.1.0 and a two-line message.
        game.Network.Inject("version/get",
            Fault.Rewrite(reply => (reply["ver"], reply["messages"]) = ("1.1.0", "新增了三道招牌菜，\n小鱼游得更欢了。")));
        game.Tap("UserInfo");
        tour.Shoot<UserInfoController>(game);
        game.Tap("设置与帮助");
        tour.Shoot<UserCenterController>(game);
        game.Tap("隐私政策");
        tour.Shoot<WebPage>(game);
        game.Back();
        game.Tap("检查更新");
        game.Tap(tour.Shoot<AppVersionController>(game), "OnClose");
        game.Tap("常见问题");
        game.Tap(game.WaitFor<HelpItem>(row => row.Id == 2).titleTxt);
        tour.Shoot<UserInfoHelpController>(game);
        game.Back();
        game.Tap("关于我们");
        // Kept for closing later, after the removal step has been pictured and 再想想 has backed out
        // of it.
        var about = tour.Shoot<AboutController>(game);
        game.Tap("注销账号");
        tour.Shoot<AboutController>(game, "removal");
        game.Tap("再想想");
        game.Tap(about, "OnClose");
        game.Tap(UserCenterController.Get, "OnClose");
        game.Tap("退出登录");
        tour.Shoot<UserLogoutController>(game);
        game.Tap("确认退出");
        tour.Shoot<LoggedOutController>(game);
    }
}
