/*
 * Takes a headless game from the first screen through the consent, the login and the activation,
 * and checks what is shown, what was requested from the server and what the host was asked to do.
 * A test begins before the login with Game.Launch or past it with Game.InRestaurant; what has to
 * be in place when the game starts goes into BeforeStart, while faults for a later start are
 * injected before Restart. The game runs only as far as the driver takes it, through calls such as
 * Run, Settle and WaitFor, so checks on delayed effects have to follow one of these.
 */
using System.Text;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Platform;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests;

public class LoginTests
{
    [Fact]
    public void The_first_start_asks_for_everything_and_the_second_for_nothing()
    {
        using var game = Game.Launch();
        game.LogIn();
        game.WaitFor<NewUserGuideController>();
        game.BackInRestaurant();
        Assert.Equal("小鹈", game.Server.Name);
        // The whole list is compared in order, so a repeated, missing or misplaced event fails
        // here too.
        Assert.Equal(["entry_ambrel_login", "click_login", "click_ambrel_login_success", "entry_ambrel_main"], game.Events);

        game.Restart();
        game.WaitFor("版本号:1.0.0");
        game.WaitFor<UIController>();
        game.Settle();
        Assert.False(game.Shows<NewUserGuideController>() || game.Shows<OpenController>());
        Assert.Equal(2, game.Network.To("devices/security").Count);
    }

    /// <summary>
    /// Consent takes two steps: 同意 clears the way to the login button, and the separate tick
    /// Consent lets the login go on. Opening the policy in between counts as neither.
    /// </summary>
    [Fact]
    public void Nothing_is_sent_without_the_tick_and_backing_out_of_the_sheet_leaves_the_login_usable()
    {
        using var game = Game.Launch();
        game.Tap("去开餐厅");
        Assert.False(game.CanTap("微信登录"));
        game.Tap("《隐私政策》");
        game.Tap("同意");
        game.Tap("微信登录");
        Assert.True(game.Shows("请先勾选同意"));
        Assert.DoesNotContain("Login", game.HostCalls);
        Assert.EndsWith("protocolPrivacy.html", Assert.Single(game.BrowserVisits).AbsoluteUri);

        game.Tap("Consent");
        game.Tap("微信登录");
        Assert.True(game.Shows("不会支付任何真实现金"));
        var sheet = game.Find<LoginSheet>()!;
        // Two spaces count as no nickname: the request for one takes the place of the hint, and
        // the sheet stays open. The first real character swaps the two texts back.
        game.Type(sheet.Nickname, "  ");
        game.Tap("确认登录");
        Assert.True(game.Shows("请先输入昵称") && !game.Shows("相同的昵称就是同一个账号") && game.Shows<LoginSheet>());
        game.Type(sheet.Nickname, "鱼");
        Assert.True(game.Shows("相同的昵称就是同一个账号") && !game.Shows("请先输入昵称"));
        game.Back();
        game.Settle();
        // The back key has to close the sheet alone. A loading screen left up would block the next
        // try, and the quit dialog would mean that the key went past the sheet.
        Assert.False(Loading.IsUp || game.Shows<AppQuitController>() || game.Shows<LoginSheet>());
        Assert.Empty(game.Network.To("weixin/wxAuthLogin"));
    }

    // Each row taps its way to a link that asks for the system browser: on the consent, on the login line, on the about
    // page, on the feature bar, on the banner and on the questions.
    [Theory]
    [InlineData(false, "去开餐厅 《用户协议》", "用户协议")]
    [InlineData(false, "去开餐厅 同意 《隐私政策》", "隐私政策")]
    [InlineData(true, "UserInfo 设置与帮助 关于我们 隐私政策", "隐私政策")]
    [InlineData(true, "消息", "精彩活动")]
    [InlineData(true, "BannerButton", "精彩活动")]
    [InlineData(true, "UserInfo 设置与帮助 常见问题 Join", "官方QQ群")]
    public void Without_a_system_browser_a_link_opens_its_page_in_the_game(bool inRestaurant, string taps, string title)
    {
        // The first column picks where the taps begin. The taps are split at spaces, so a control
        // whose name holds a space cannot stand in a row.
        using var game = inRestaurant ? Game.InRestaurant() : Game.Launch();
        game.HasBrowser = false;
        foreach (var control in taps.Split(' '))
            game.Tap(control);

        var page = game.WaitFor<WebPage>();
        // The page loads after it has opened, so its title and content are checked only once the
        // loading text has gone.
        game.Until(() => !game.Shows("页面加载中"));
        // The system browser is still asked, once, and the page inside the game opens because that
        // fails.
        Assert.Single(game.BrowserVisits);
        Assert.True(game.Shows(title) && !game.Shows("页面打不开"));
        Assert.NotEmpty(page.Content.GetAllBelow<Label>());
        game.Back();
        Assert.False(game.Shows<WebPage>() || game.Shows<AppQuitController>());
    }

    /// <summary>
    /// The record travels as Base64 of UTF-8 JSON. With a code of "ambrel", "a6" arrives as inv_id
    /// 1; without a code but with type "1", "abc" arrives unchanged as promote. The other rows hold
    /// records that cannot be used, among them a number for the code and a bare JSON null, and the
    /// login goes through without them.
    /// </summary>
    [Theory]
    [InlineData("""{"inv_code":"a6","at":1700000000,"code":"ambrel"}""", "inv_id", "1")]
    [InlineData("""{"inv_code":"abc","type":"1"}""", "promote", "abc")]
    [InlineData("""{"inv_code":"abc","code":"x","type":"2"}""", "inv_id", null)]
    [InlineData("""{"inv_code":"?! 不是邀请码 zzzzzzzzzzzzzzzzzzzz","code":"x"}""", "promote", null)]
    [InlineData("""{"inv_code":7}""", "inv_id", null)]
    [InlineData("null", "inv_id", null)]
    public void An_invitation_on_the_clipboard_reaches_the_server(string record, string field, string? sent)
    {
        using var game = Game.Launch(new()
        {
            BeforeStart = it =>
            it.Clipboard = Convert.ToBase64String(Encoding.UTF8.GetBytes(record))
        });
        game.LogIn();
        game.WaitFor<UIController>();
        // GetValueOrDefault gives null for a missing field, which is what the rows without a
        // usable invitation expect.
        Assert.Equal(sent, game.Network.To("weixin/wxAuthLogin")[0].Fields.GetValueOrDefault(field));
        // The clipboard is emptied for unusable records as well, so that the same record is not
        // read again.
        Assert.Equal("", game.Clipboard);
    }

    [Fact]
    public void A_failed_activation_is_told_and_the_next_tap_tries_again_with_the_same_code()
    {
        using var game = Game.Launch(new() { BeforeStart = it => it.Network.Offline = true });
        game.LogIn();
        game.WaitFor("激活失败，请稍后再试！");
        game.Network.Heal();
        game.Tap("微信登录");
        game.WaitFor<UIController>();
        // The host was asked to log in once over both taps, so the second activation had to use
        // the code from the first.
        Assert.Single(game.HostCalls, "Login");
    }

    [Fact]
    public void A_login_answer_without_a_session_is_a_failed_login()
    {
        // Only the first answer loses its session id; the second tap gets a complete one.
        using var game = Game.Launch(new()
        {
            BeforeStart = it => it.Network.Inject("weixin/wxAuthLogin", Fault.Rewrite(reply => reply["sid"] = null), times: 1),
        });
        game.LogIn();
        game.Settle();
        Assert.Null(game.Find<UIController>());

        game.Tap("微信登录");
        game.WaitFor<UIController>();
        // A shop request that succeeds shows that the session from the second login works, not
        // merely that the main screen opened.
        Assert.True(game.Await<bool>(AmbrelShop.Get));
    }

    [Fact]
    public void Permissions_are_asked_for_once_and_then_left_to_the_settings()
    {
        // One denied permission is enough to lead to the settings, which the last host call
        // checks.
        var permissions = new DesktopPermissions { Denied = { Permissions.FineLocation } };
        using var game = Game.Launch(new() { BeforeStart = it => it.App.Provide<IPermissions>(permissions) });
        foreach (var control in new[] { "去开餐厅", "同意", "Consent", "微信登录" })
            game.Tap(control);
        // The count is exact: a change to the permissions that the game asks for has to change it
        // too.
        Assert.Equal(22, permissions.Requested.Count);
        Assert.Equal("IntoSystemSetting", game.HostCalls[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blocked_account_ends_at_the_system_tip_which_its_button_and_the_back_key_both_quit(bool byBackKey)
    {
        using var game = Game.InRestaurant();
        // Injected after the first login, so the refusal meets the restarted game with its stored
        // session.
        game.Network.Inject("users/get", Fault.Refuse(-2, "账号已封禁"));
        game.Restart();
        game.Run(15);
        // The stored session must not carry a blocked player past the splash scene, even after 15
        // seconds.
        Assert.Equal(Sences.Splash, Scenes.Current);
        var tip = game.WaitFor<SystemTipsController>();
        if (byBackKey)
            game.Back();
        else
            game.Tap(tip, "OnGet");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void Without_the_server_a_stored_session_still_reaches_the_restaurant()
    {
        using var game = Game.InRestaurant();
        // With the 1,000 gold that a new player starts with, this makes 12,345, shown as 12.3K.
        // The short form hides small changes in the gold.
        game.Give(SET_TEST_DATA.TEST_GOLD, 11_345);
        // The network goes down before the restart, so the new start has only what the device has
        // stored.
        game.Network.Offline = true;
        game.Restart();
        game.BackInRestaurant();
        Assert.True(game.Shows("12.3K") && game.CanTap("任务"));
    }

    [Fact]
    public void The_intro_cycles_until_a_hammer_is_tapped()
    {
        using var game = Game.Launch();
        var intro = game.WaitFor<PrefaceCntroller>();
        // The first look comes 1.3 seconds in, the second at 6.5 seconds, by when the title has
        // moved on to another hammer.
        game.Run(1.3);
        Assert.Equal("富强锤", intro.title.Text);
        game.Run(5.2);
        Assert.Equal(("原木锤", "得此锤者工作顺利"), (intro.title.Text, intro.info.Text));
        game.Tap("Hammer");
        // Three more seconds without a change of title show that the tap has stopped the cycle;
        // the packet has grown to full size by then.
        game.Run(3);
        Assert.Equal(("原木锤", Vector2.One), (intro.title.Text, intro.cashPacket.Scale));
    }
}
