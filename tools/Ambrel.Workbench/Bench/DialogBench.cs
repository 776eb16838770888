/*
 * Measures how long the game stalls when each dialog opens for the first time in the process.
 * Slowest sets up one furnished, full restaurant, then goes through the table of dialogs, posting
 * each opening into the game while a FrameMeter times the frames and the work between them. Each
 * dialog is closed and its screens destroyed before the next, so that all open over the same
 * floor. It must run before anything else in the process opens a dialog, or the first opening is
 * no longer measured.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Shell;

namespace Ambrel.Workbench;

/// <summary>Opens each dialog for the first time over the busiest floor.</summary>
static class DialogBench
{
    /// <summary>
    /// The controllers are looked up inside the delegates, so whatever Get has to build is part of
    /// the measured opening. The order counts too: what one dialog loads is already there for those
    /// after it.
    /// </summary>
    static readonly (string Name, Action Open)[] Dialogs =
    [
        ("exit", () => AppQuitController.Get.Show()),
        ("opening day", () => OpenController.Get.Show(12)),
        ("double income", () => DoubleIncomeController.Get.Show()),
        ("automatic service", () => AutoServiceController.Get.Show()),
        ("attract customers", () => AttractCustomersController.Get.Show()),
        ("bar income", () => TopUpIncomeController.Get.Show()),
        ("table gift", () => TableGiftController.Get.Show(TablesController.Get!.tables[0])),
        ("mascot", () => MascotController.Get.Show(true)),
        ("shop", UIController.OnShop),
        ("decoration", () => ShopGoodsDetailController.Get.Show(GuideChain.GetGuideTask())),
        ("dish", () => ShopMenusDetailController.Get.Show(3, null)),
        ("fish", () => ShopFishController.Get.Show(3, null)),
        ("service", () => ShopServeController.Get.Show(Server.ITEM_TYPE.BAR)),
        ("level ladder", () => AmbrelUpgradeController.Get.Show()),
        ("tasks", UIController.OnTask),
        ("kitchen hint", () => AfterKitchenController.Get.Show()),
        ("check-in", UIController.OnPunchIn),
        ("check-in conditions", () => ConditionsController.Get.Show(5)),
        ("activeness", () => ActivenessController.Get.Show()),
        ("activeness rules", () => ActivenessInfo.Get.Show()),
        ("seven-day teaser", () => UserSevenPrefixController.Get.Show()),
        ("seven-day event", UIController.OnNewUserSevenDay),
        ("ten-day event", UIController.OnNewUserTenDay),
        ("withdrawal tip", () => WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.BALANCE)),
        ("poster", () => ShareController.Get.Show()),
        ("cash-out", UIController.OnWithdrawal),
        ("invitation cash-out", () => WalletInviteController.Get.Show()),
        ("history", () => WithdrawalListController.Get.Show()),
        ("invitations", UIController.OnInvite),
        ("profile", UIController.OnUserInfo),
        ("user centre", () => UserCenterController.Get.Active = true),
        ("help", UserCenterController.OnHelpClick),
        ("manual", UIController.OnManualShow),
        ("logout", UserInfoController.OnUserLogout),
        ("update", () => AppVersionController.Get.DisplayShow(new AppVersion { ver = "2.0.0" })),
        ("web page", BrowserOpener.OnH5page),
        ("developer panel", UIController.OnTest),
    ];

    /// <summary>The slowest frame, and the longest time used between two frames, while each dialog first opens.</summary>
    public static (double Frame, double Between) Slowest()
    {
        // The window's program does this on a thread of its own while the first screens show.
        Desktop.WarmUp.Run(Game.Assets);
        using var game = Game.InRestaurant(new() { WorksBeside = true, SettlesScenes = true });
        game.FurnishEverything();
        game.FillTheFloor();
        // Created after the furnishing and filling, so that their frames are not measured.
        using var meter = new FrameMeter(game, 540);
        game.Run(1);
        var slowest = Dialogs.Select(dialog =>
        {
            // A copy, since Screens reads the live children and would otherwise include the
            // dialog's own.
            Node[] before = [.. Screens(game)];
            meter.Reset();
            // Posted for the game to run: called directly from here, the opening would fall
            // outside the measured frames.
            game.App.Post(dialog.Open);
            game.Run(1.5);
            // The worst frame is the opening's cost, and the median of the same 1.5 seconds shows
            // what a frame usually takes.
            var (frame, usual, between) = (meter.Milliseconds.Max(), FrameMeter.Percentile(meter.Milliseconds, 0.5),
                meter.SpareMilliseconds.Max());
            Console.WriteLine($"{dialog.Name,-22} slowest {frame,5:F1} ms, median {usual,4:F1} ms, between frames {between,4:F1} ms");
            BaseDialogController.OnExitDialog();
            // Exiting may leave screens behind, which would be drawn under the next dialog. ToList
            // is needed because Destroy changes the children being enumerated.
            foreach (var screen in Screens(game).Except(before).ToList())
                screen.Destroy();
            // The ToList below makes each dialog open just once. Left lazy, the query would run
            // again for the second Max and time dialogs that are no longer new.
            return (frame, between);
        }).ToList();
        // The two maxima may come from different dialogs.
        return (slowest.Max(dialog => dialog.frame), slowest.Max(dialog => dialog.between));
    }

    static IEnumerable<Node> Screens(Game game) => Sences.Canvas!.Children.Concat(game.App.Overlay.Children);
}
