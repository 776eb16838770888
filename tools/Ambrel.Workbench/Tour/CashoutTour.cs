/*
 * Pictures the wallet, its tip panels and the invitation screens, in that order and with one
 * player. The wallet's records come from an injected reply, while the invited friends are played
 * for real: Befriend runs a second game in the inviter's world for each. The static Get calls name
 * no game, so the inviter's has to be put back in use before its screens are shown again.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Workbench;

sealed class CashoutTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        // Until the phone's notification has come and gone.
        game.Run(12);
        Wallet(tour, game);
        Tips(tour, game);
        Invitations(tour, game);
    }

    static void Wallet(Tour tour, Game game)
    {
        // The cash has to be there before the wallet opens. The empty list is pictured before the
        // records are injected further down.
        game.Give(SET_TEST_DATA.TEST_CASH, 6);
        WalletController.Get.Show();
        tour.Shoot<WalletController>(game);
        game.Tap("提现记录");
        game.Tap(tour.Shoot<WithdrawalListController>(game, "empty"), "OnClose");
        game.Tap("立即提现");
        game.Tap(tour.Shoot<WalletsTipsController>(game, "other"), "确定");
        game.Wheel(Screen.Size / 2, -20);
        var wallet = tour.Shoot<WalletController>(game, "rules");

        // Thirty rows that mix amounts and outcomes. Every third row has a cash of 3000 and the
        // others 5000 times their index, so the first four are 3000, 5000, 10000 and 3000. Rows 2,
        // 6, 10 and so on have failed and carry a reason; the rest have an empty one.
        var rows = Enumerable.Range(0, 30).Select(i => new WalletRecordItem
        {
            cash = i % 3 == 0 ? 3000 : i * 5000,
            created_at = TimeHelper.GetTimeStamp10() - i * 90_000,
            status_text = i % 4 == 2 ? "提现失败" : "演示，未付款",
            pay_err_code_des = i % 4 == 2 ? "收款账户尚未实名认证" : "",
        });
        game.Network.Inject("Withdrawal/get", Fault.Answer(Json.Write(new WithdrawalUser { datas = [.. rows] })));
        game.Tap("提现记录");
        game.Tap(tour.Shoot<WithdrawalListController>(game, "filled"), "OnClose");
        game.Tap(wallet, "OnClose");
    }

    static void Tips(Tour tour, Game game)
    {
        // OTHER is left out because Wallet has already pictured it through a real tap. Each panel
        // is destroyed once pictured, so the next wait cannot find the old one.
        foreach (var panel in Enum.GetValues<WALLETS_TIP_TYPE>().Where(panel => panel != WALLETS_TIP_TYPE.OTHER))
        {
            WalletsTipsController.Get.Show(panel, amount: "0.3元");
            tour.Shoot<WalletsTipsController>(game, panel.ToString().ToLowerInvariant()).Node.Destroy();
        }
    }

    static void Invitations(Tour tour, Game game)
    {
        // Read while the inviter's game is the only one, before any friend's game starts.
        var code = Util.GetInvCode();
        InviteExController.Get.Show();
        tour.Shoot<InviteExController>(game, "alone");
        game.Tap("填写邀请码");
        game.Tap(tour.Shoot<EditInviteCodeController>(game), "ClosePanel");
        game.Back();

        Befriend(game, code, "海边的阿狸", yuan: 0);
        Befriend(game, code, "爱吃小笼包的企鹅先生", yuan: 36);
        game.Use();
        InviteExController.Get.Show();
        // Until the ticker has its next line in view.
        game.Run(10);
        tour.Shoot<InviteExController>(game);
        game.Tap("去提现");
        game.Tap(tour.Shoot<WalletInviteController>(game), "OnClose");
        game.Tap("立即邀请");
        game.WaitFor("图片已保存");
        // A name that starts with Banner keeps Shoot from destroying the notification, which is
        // the subject here.
        tour.Shoot(game, $"{nameof(Desktop.Banner)}-poster");
        game.Run(12);
        // It was on screen for its capture only.
        ShareController.Get.Active = true;
        tour.Shoot<ShareController>(game);
        tour.Shoot(game, "ShareController-wide-window", 1600, 900);
    }

    /// <summary>
    /// Plays a friend who binds the inviter's code. With yuan at 0 the friend stops there, as one
    /// who has joined but withdrawn nothing. Otherwise the friend makes a first withdrawal and is
    /// then given that many more yuan. The friend's game is disposed on either way out.
    /// </summary>
    static void Befriend(Game inviter, string code, string name, int yuan)
    {
        using var friend = Game.InRestaurant(new() { World = inviter.World, Nickname = name });
        friend.Await<bool>(done => AmbrelUserHttpHelper.BindCode(code, (bound, _) => done(bound)));
        if (yuan == 0)
            return;
        friend.Give(SET_TEST_DATA.TEST_CUSTS, 101);
        friend.Give(SET_TEST_DATA.TEST_CASH, 1);
        WalletController.Get.Show();
        friend.Settle();
        friend.Tap("立即提现");
        friend.Settle();
        friend.Give(SET_TEST_DATA.TEST_CASH, yuan);
    }
}
