/*
 * Plays a new player's first launch: the preface, the agreement, the login, the tutorial and the
 * restaurant, then a restart for the splash screen. It starts from Launch, not InRestaurant,
 * because the steps before the restaurant are its subject. Refusals and omissions come before the
 * step that succeeds, since success leaves the screen behind.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Rewards;
using Ambrel.Shell;

namespace Ambrel.Workbench;

sealed class EntryTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.Launch();
        game.Run(5);
        tour.Shoot<PrefaceCntroller>(game);
        game.Tap("Hammer");
        game.Run(2);
        tour.Shoot<PrefaceCntroller>(game, "packet");
        game.Tap("去开餐厅");
        tour.Shoot<AgreementController>(game);
        game.Tap("不同意");
        tour.Shoot<AgreementController>(game, "refused");
        game.Tap("同意并继续");
        // Tapped before Consent, so the login screen is pictured still waiting for it; the second
        // tap brings up the sheet.
        game.Tap("微信登录");
        tour.Shoot<LoginController>(game);
        tour.Shoot(game, "LoginController-wide-window", 1600, 900);
        game.Tap("Consent");
        game.Tap("微信登录");
        // Confirms with no nickname typed, for the picture of what is missing.
        game.Tap(game.WaitFor<LoginSheet>(), "确认登录");
        tour.Shoot<LoginSheet>(game, "missing");
        game.Type(game.WaitFor<LoginSheet>().Nickname, "小鹈");
        tour.Shoot<LoginSheet>(game);
        game.Tap("确认登录");
        tour.Shoot<AsyncLoadGame>(game);

        game.Tap(game.WaitFor<OpenController>(), "OnClose");
        var tutorial = tour.Shoot<NewUserGuideController>(game);
        // The first panel was pictured above without a number, so this gives 2 to 7. One more Next
        // afterwards leaves the tutorial.
        for (var panel = 2; panel <= 7; panel++)
        {
            game.Tap(tutorial, "Next");
            tour.Shoot<NewUserGuideController>(game, $"{panel}");
        }
        game.Tap(tutorial, "Next");
        game.Run(20);
        tour.Shoot<UIController>(game);
        for (var i = 0; i < 5; i++)
            game.Tap("Day");
        tour.Shoot<TestController>(game);

        game.Restart();
        game.WaitFor<SplashController>();
        // Taken after 0.1 seconds instead of the usual 0.6, to catch the splash early.
        tour.Shoot(game, nameof(SplashController), afterSeconds: 0.1);
    }
}
