/*
 * Works through the profile dialog and the user centre behind it: invitation code, balance, help,
 * web pages and the removal of the account. InUserCentre taps its way to the starting point that
 * several tests share. Injected network faults stand for garbled lists, lost replies and slow
 * removals. The removal tests also look into the local server itself, since the account has to be
 * gone there and not just on the device.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests;

public class ProfileTests
{
    /// <summary>
    /// Leaves the user centre open on top of the restaurant. The caller owns the game and has to
    /// dispose it.
    /// </summary>
    static Game InUserCentre()
    {
        var game = Game.InRestaurant();
        game.Tap("UserInfo");
        game.Tap("设置与帮助");
        return game;
    }

    [Fact]
    public void The_invitation_code_row_makes_way_for_the_invitation_screen()
    {
        using var game = Game.InRestaurant();
        game.Tap("UserInfo");
        game.Tap("填写邀请码");
        game.WaitFor<InviteExController>();
        // The profile gets a second to close after the invitation screen has appeared.
        game.Run(1);
        Assert.False(game.Shows<UserInfoController>());
    }

    [Fact]
    public void The_profile_shows_the_player_and_leads_on_to_the_cash_out()
    {
        // The tags are part of the name and have to be shown as typed, not taken as formatting.
        using var game = Game.InRestaurant(new() { Nickname = "<b>鱼</b>" });
        game.Give(SET_TEST_DATA.TEST_CASH, 1234);
        game.Tap("UserInfo");
        Assert.False(Loading.IsUp);
        Assert.Equal(("<b>鱼</b>", "1,234.00"), (UserInfoController.Get.name_value.Text, UserInfoController.Get.cash_value.Text));
        // The balance follows what moves it while the dialog is open.
        game.Give(SET_TEST_DATA.TEST_CASH, 53);
        // The label follows the balance with the frames: 1,234 and 53 make 1,287.
        game.Frames();
        Assert.Equal("1,287.00", UserInfoController.Get.cash_value.Text);
        game.Tap("复制");
        // The copied text is the user id in another number base, so converting it back must give
        // the id.
        Assert.Equal(AmbrelUser.Uid, Util.BaseConvertToNumber(game.Clipboard));
        game.Tap("检查更新");
        game.WaitFor("已经是最新版本了");

        game.Tap("CashOut");
        game.Run(1);
        Assert.True(game.Shows<WalletController>());
        game.Back();
        // One press closes the wallet, and the profile that led there does not come back.
        Assert.False(game.Shows<WalletController>() || game.Shows<UserInfoController>() || game.Shows<AppQuitController>());
    }

    [Fact]
    public void Help_unfolds_opens_its_feature_and_never_doubles_its_rows()
    {
        using var game = InUserCentre();
        // The first answer is unreadable, yet the list has to appear with its rows.
        game.Network.Inject("hot_issues/get", Fault.Garble, times: 1);
        game.Tap("常见问题");
        game.WaitFor("4.邀请好友");
        // Shown again while it is open, the dialog must not add a second set to its seven rows.
        UserInfoHelpController.Get.Show();
        game.Settle();
        var rows = game.All<HelpItem>();
        Assert.Equal(7, rows.Count);

        game.Tap(rows[1].titleTxt);
        game.Tap(rows[2].titleTxt);
        // Unfolding the third row has folded the second: only one of the three is 200 high, the
        // others have 110.
        Assert.Equal([110, 110, 200], rows[..3].Select(row => row.Node.Size.Y));
        game.Tap(rows[2], "前往");
        game.Run(0.5);
        Assert.True(game.CanTap(game.WaitFor<AutoServiceController>().Node.FindBelow("OnGet")!.Get<Button>()!));
        game.Back();
        // The same rows are used after the way back, which shows that opening a feature has left
        // the help usable.
        game.Tap(rows[4], "前往");
        game.WaitFor<TopUpIncomeController>(seconds: 1);
    }

    [Fact]
    public void A_page_shows_its_words_only_and_is_fetched_again_after_the_cache_is_cleared()
    {
        using var game = InUserCentre();
        // The answer mixes what must be shown, a heading and a list entry with an escaped
        // ampersand, with a script whose text must not appear.
        game.Network.Inject("/m/service", Fault.Answer("<h1>标题</h1><script>隐藏()</script><ul><li><p>a &amp; b</p></li></ul>"));
        // The page is opened three times. The second opening comes from the cache and the third
        // follows its clearing, which makes the two requests counted below.
        foreach (var control in new[] { "在线客服", "关闭", "在线客服", "关闭", "清理缓存", "在线客服" })
        {
            game.Tap(control);
            game.Settle();
        }

        // The page is read beside the loop.
        game.WaitFor("标题");
        Assert.Equal(["标题", "a & b"], game.Find<WebPage>()!.Content.GetAllBelow<Label>().Select(label => label.Text));
        Assert.All(game.Network.To("/m/service"), request => Assert.EndsWith($"?user_id={AmbrelUser.Uid}", request.Url));
        Assert.Equal(2, game.Network.To("/m/service").Count);
        game.Back();
        // An address with a script scheme opens no page: a message is shown, and the user centre
        // stays.
        BrowserOpener.OnWebview("javascript:alert(1)");
        Assert.True(game.Shows("地址错误") && game.Shows<UserCenterController>() && !game.Shows<WebPage>());
    }

    [Fact]
    public void A_removal_is_asked_first_and_its_resend_still_names_the_removed_account()
    {
        using var game = InUserCentre();
        var removed = AmbrelUser.Uid;
        // The first request is dropped and the second loses its reply, so the removal is confirmed
        // only after a further try.
        game.Network.Inject("users/cancellation", Fault.Drop, times: 1);
        game.Network.Inject("users/cancellation", Fault.LoseReply, times: 1);
        game.Tap("关于我们");
        game.Tap("注销账号");
        Assert.Empty(game.Network.To("users/cancellation"));
        game.Tap("确认注销");
        game.WaitFor("注销成功");

        // The resends must agree on one pair of user and session id, even when the device has
        // already let go of its user.
        Assert.Single(game.Network.To("users/cancellation").Select(request => (request["uid"], request["sid"])).Distinct());
        Assert.Null(game.World.Server.FindPlayer(removed));
        Assert.Null(AmbrelUser.User);
        // The tick is still set from the earlier login, so this tap takes it off and the login
        // asks for it again.
        game.Tap("Consent");
        game.Tap("微信登录");
        Assert.True(game.Shows("请阅读并勾选同意"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_a_removal_the_next_login_waits_until_it_has_reached_the_server_or_been_given_up(bool isGivenUp)
    {
        using var game = InUserCentre();
        var removed = AmbrelUser.Uid;
        // One reply that is three seconds late lets the removal succeed; ten dropped requests
        // outlast its resends.
        game.Network.Inject("users/cancellation", isGivenUp ? Fault.Drop : Fault.Delay(3), times: isGivenUp ? 10 : 1);
        game.Tap("关于我们");
        game.Tap("注销账号");
        game.Tap("确认注销");
        // Counted before the tap, so that the comparison shows whether the tap sent a login of its
        // own.
        var logins = game.Network.To("weixin/wxAuthLogin").Count;
        game.Tap("微信登录");
        Assert.True(game.Shows("注销处理中，请稍候再登录"));
        Assert.Equal(logins, game.Network.To("weixin/wxAuthLogin").Count);

        game.Settle();
        game.LogInAs(game.Options.Nickname);
        game.Settle();
        // If the removal was given up, the server still has the account and the same nickname
        // brings it back. If it got through, the nickname brings a new user id.
        Assert.Equal(isGivenUp, game.World.Server.FindPlayer(removed) != null);
        Assert.Equal(isGivenUp, AmbrelUser.Uid == removed);
        // Whichever account the login brought stays the player's.
        game.Restart();
        game.BackInRestaurant();
        Assert.False(game.Shows<SystemTipsController>());
    }
}
