/*
 * Changes players inside one running game and checks that nothing of the first reaches the second.
 * User, task, wallet, share and advertising data are held in static members, which outlive a
 * login, so the logout has to clear them and late replies must not fill them again. The nickname
 * picks the account: another name brings another player, and the same name brings the first one
 * back. Premises turns the state of a restaurant into one string, so that two moments can be
 * compared.
 */
using Ambrel.Account;
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests;

public class LogoutTests
{
    const string First = "阿甲", Second = "阿乙";

    [Fact]
    public void The_next_player_sees_nothing_of_the_last_who_comes_back_to_the_same_restaurant()
    {
        using var game = Game.InRestaurant(new() { Nickname = First });
        // The bare restaurant is noted before anything is bought, as the measure for what the
        // second player must find.
        var (first, bare) = (AmbrelUser.Uid, Premises(game));
        game.FurnishEverything();
        game.Give(SET_TEST_DATA.TEST_CASH, 7);
        game.Tap("双倍");
        game.WatchVideo("OnGet");
        ShareController.Get.Show();
        // The share images arrive later; without this wait there might be nothing for the logout
        // to clear.
        game.Until(() => ShareController.Share_Imgs != "");
        var (furnished, gold) = (Premises(game), AmbrelUser.GOLD);
        // Makes sure that the first player has left traces, for otherwise finding none later would
        // prove nothing.
        Assert.True(AmbrelUser.incomeX2 && AmbrelUserData.Earnings > 0 && game.Shows<Fish>());

        // These replies arrive when the next player is already in, and the booking only gets through after the logout.
        foreach (var path in new[] { "users/get", "shop/get", "tasks/get", "menus/get", "wallets/getdatas" })
            game.Network.Inject(path, Fault.Delay(4.9f), times: 1);
        game.Network.Inject("cashs/depositWithdraw", Fault.Drop with { DelaySeconds = 4.9f }, times: 1);
        // These calls only start their requests. The logout has to follow at once, while the
        // replies are still on their way.
        AmbrelUserHttpHelper.UserSync();
        AppController.OnDatasGet(true);
        WalletDatas.Get(WalletDatas.BothWallets, _ => { });
        Cash.UpdateCashs(new Cash(INCOME_TYPE.EARN_GOLD, GOLD_TYPE.REWARD_GUIDE, 0, 500));
        game.LogOut();
        game.LogInAs(Second);
        game.WaitFor<UIController>();
        // Shows that requests of the first player are still open while the second is in. If the
        // login took longer than the 4.9 seconds of delay, the test would lose its point.
        Assert.False(game.Network.IsIdle);
        game.BackInRestaurant();

        Assert.NotEqual(first, AmbrelUser.Uid);
        // The server's gold is checked beside the device's: the late booking of 500 must not land
        // on the second account in either place.
        Assert.Equal((Second, 1000, 0, 1000), (AmbrelUser.Name, AmbrelUser.GOLD, AmbrelUser.CASH, game.Server.Gold));
        Assert.Equal(bare, Premises(game));
        Assert.Equal((0, 0, "", null),
            (TasksData.TodayAD, TasksData.TodayIncomeX2, ShareController.Share_Imgs, WalletDatas.Data));
        Assert.False(AmbrelUser.incomeX2 || AmbrelUserData.Earnings > 10 || game.Shows<Fish>());

        SwitchTo(game, First);
        // The 500 gold booked just before the logout has reached the account that earned it, and
        // the doubled income still counts once for today.
        Assert.Equal((first, gold + 500, 1), (AmbrelUser.Uid, AmbrelUser.GOLD, TasksData.TodayIncomeX2));
        Assert.Equal(furnished, Premises(game));
    }

    [Theory, InlineData(1), InlineData(2)]
    public void Neither_a_ban_nor_a_cached_video_reaches_the_next_player_whose_own_videos_pay(int network)
    {
        // The rewrite captures this variable, not its value, so a later assignment changes the
        // next reply without a new injection.
        var ban = 0;
        using var game = Game.InRestaurant(new()
        {
            BeforeStart = game => game.Network.Inject("adsource/get",
                Fault.Rewrite(reply => (reply["ad_platform"], reply["ban"]) = (network, ban))),
        });
        game.Run(7);
        ban = -1;
        game.Run(6);
        AdsCache.Load();
        game.Run(6);
        Assert.Equal(-1, AdsCache.ban);
        // The ban and a loaded video have to exist together here, since both are what the logout
        // must clear.
        Assert.True(HasVideo());

        // Lifted before the logout, so a ban seen by the next player could only be left over from
        // the last.
        ban = 0;
        game.LogOut();
        Assert.False(HasVideo());
        game.LogInAs(Second);
        game.BackInRestaurant();
        Assert.False(game.Shows("广告正在加载"));
        game.Until(HasVideo, seconds: 3);
        game.Tap("自动服务");
        game.WatchVideo("OnGet");
        Assert.Equal((true, 1), (AmbrelUser.autoService, game.Server.Videos));

        // Either advertising class may hold the video, so one check serves both rows.
        static bool HasVideo() => AdFunctionScript.rewardVideoAdLoadSuccess || TopOnAdsController.rewardVideoAdLoadSuccess;
    }

    [Fact]
    public void The_dialog_that_was_logged_out_from_does_not_confuse_the_next_players_back_key()
    {
        using var game = Game.InRestaurant();
        game.LogOut();
        game.LogInAs(Second);
        game.WaitFor<OpenController>();
        // The greeting counts as an open dialog, so one press of the back key must close it and do
        // no more. A leftover entry for the old dialog could take that press or let it through to
        // the quit dialog.
        Assert.True(BaseDialogController.IsDialogShowed());
        game.Back();
        Assert.False(game.Shows<OpenController>() || game.Shows<AppQuitController>());
    }

    /// <summary>
    /// Ends only in the restaurant, so a caller can read the new player's static data straight
    /// away.
    /// </summary>
    static void SwitchTo(Game game, string nickname)
    {
        game.LogOut();
        game.LogInAs(nickname);
        game.BackInRestaurant();
    }

    /// <summary>What stands on the floor, what it earns, and what is owned without being on show.</summary>
    static string Premises(Game game) => string.Join(" ",
        game.All<TableSeat>().Count, BarController.EarningsPerSecond, BarController.Capacity,
        string.Join(",", game.All<Decoration>().Select(decoration => decoration.item?.name)),
        string.Join(",", Enumerable.Range(1, ItemKinds.TableSlots).Select(AmbrelUserData.GetTableUsed)),
        string.Join(",", Enumerable.Range(0, MenusData.Dishes).Select(dish => MenusData.GetMenuStatus(dish))),
        AmbrelShop.Kitchen_Lv, AmbrelShop.GetBestLv(ITEM_TYPE.FISH));
}
