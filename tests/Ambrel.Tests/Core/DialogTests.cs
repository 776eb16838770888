/*
 * Checks how dialogs, overlays and toasts open, stack, time out and close. The dialog tests run in
 * a launched game or in the restaurant and mostly use the back key, which acts on the topmost
 * dialog and offers the exit when none is left. The overlay and toast tests use an empty stage, so
 * that game.Texts holds only what they put there. Many checks sit just before and just after a
 * time limit, so the order and length of the Run calls matter.
 */
using Ambrel.Core;
using Ambrel.Rewards;

namespace Ambrel.Tests;

public class DialogTests
{
    [Fact]
    public void The_back_key_closes_dialogs_one_by_one_and_then_offers_the_exit_until_it_is_continued()
    {
        using var game = Game.InRestaurant();
        // The exit dialog is opened second and therefore lies on top, so the first press has to
        // close it and leave the opening dialog standing.
        OpenController.Get.Show(1);
        AppQuitController.Get.Show();
        game.Back();
        Assert.True(game.Shows<OpenController>() && !game.Shows<AppQuitController>());
        game.Back();
        // The guide task is left out of the search because it may be on screen without counting as
        // an open dialog.
        Assert.False(game.Find<BaseDialogController>(dialog => dialog is not GuideTaskController) != null
            || BaseDialogController.IsDialogShowed());

        game.Back();
        // Continuing only closes the dialog, so the next press of the back key must be able to
        // offer the exit again.
        game.Tap("继续营业");
        Assert.False(game.Shows<AppQuitController>());
        game.Back();
        game.Tap("确认退出");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void The_banner_makes_way_while_a_dialog_is_open()
    {
        using var game = Game.InRestaurant();
        var banner = game.App.Root.FindBelow("Banner")!;
        Assert.True(banner.Active);

        // The banner is checked at once, with no frame in between, so it has to be hidden within
        // Show itself.
        AppQuitController.Get.Show();
        Assert.False(banner.Active);
        game.Back();
        Assert.True(banner.Active);
    }

    // Each row opens screens by tapping, and names those that the back key then closes, one a press. "OnClose" is the
    // close button of the screen on top.
    [Theory]
    [InlineData("攻略", "ManualController")]
    [InlineData("UserInfo 设置与帮助 常见问题", "UserInfoHelpController UserCenterController UserInfoController")]
    [InlineData("UserInfo 设置与帮助 常见问题 OnClose", "UserCenterController UserInfoController")]
    [InlineData("UserInfo 设置与帮助 关于我们", "AboutController UserCenterController UserInfoController")]
    [InlineData("Withdraw 提现记录 OnClose", "WalletController")]
    [InlineData("邀请 去提现 OnClose", "InviteExController")]
    [InlineData("邀请 填写邀请码", "EditInviteCodeController InviteExController")]
    public void The_back_key_closes_the_screen_on_top_and_offers_the_exit_only_over_the_bare_main_screen(string taps,
        string screens)
    {
        using var game = Game.InRestaurant();
        foreach (var control in taps.Split(' '))
            Settle(() => game.Tap(control));
        // The names are listed from the top down. For "UserInfo 设置与帮助 常见问题" the help goes first,
        // then the user centre, then the user info, and only the press after these offers the
        // exit.
        foreach (var screen in screens.Split(' '))
        {
            Assert.True(Showing(screen), $"{screen} before the back key");
            Settle(game.Back);
            Assert.False(Showing(screen) || game.Shows<AppQuitController>(), $"{screen} after the back key");
        }
        game.Back();
        Assert.True(game.Shows<AppQuitController>());

        bool Showing(string screen) => game.App.Root.FindBelow(screen, shownOnly: true) != null;

        // The checks look at the screen as it stands, so pending work and a further 0.6 seconds
        // have to pass after a tap or a press.
        void Settle(Action action)
        {
            action();
            game.Settle();
            game.Run(0.6);
        }
    }

    [Fact]
    public void A_dialog_destroyed_without_closing_does_not_count_as_open()
    {
        using var game = Game.Launch();
        OpenController.Get.Show(1);
        // Destroying the node goes past OnClose, so the dialog gets no chance to sign off. If it
        // still counted as open, the back key would not offer the exit.
        OpenController.Get.Node.Destroy();
        game.Back();
        Assert.True(game.Shows<AppQuitController>());
    }

    [Fact]
    public void The_system_tip_outlasts_a_dialog_closed_behind_it_and_the_back_key_quits_as_its_button_does()
    {
        using var game = Game.InRestaurant();
        AppQuitController.Get.Show();
        SystemTipsController.Get.Show(SYSTEM_TIP_TYPE.UNKNOW_ERROR, "");
        // The exit dialog lies beneath the tip. Closing it must not clear the open state that the
        // tip still needs.
        AppQuitController.Get.OnClose();
        game.Frames();
        Assert.True(BaseDialogController.IsDialogShowed());

        game.Back();
        Assert.True(game.App.HasQuit);
    }

    /// <summary>
    /// An empty reason under code -4 falls back to that code's own text, while a given reason
    /// replaces it. Code 3 with a null reason shows the network text.
    /// </summary>
    [Theory]
    [InlineData(-4, "", "该账号已注销,请换个新账号注册")]
    [InlineData(-4, "abc", "abc")]
    [InlineData(3, null, "网络出现故障...")]
    public void The_system_tip_gives_the_reason_and_its_button_quits(int code, string? reason, string shown)
    {
        using var game = Game.Launch();
        SystemTipsController.Get.Show((SYSTEM_TIP_TYPE)code, reason);
        Assert.Contains(shown, game.Texts);
        game.Tap(SystemTipsController.Get, "OnGet");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void The_opening_day_closes_by_itself_and_an_early_close_takes_the_timer_along()
    {
        using var game = Game.Launch();
        OpenController.Get.Show(6);
        // The first dialog is closed after two seconds of its roughly three. If its timer lived
        // on, it would close the second dialog about one second in, well before the check at 2.9
        // seconds.
        game.Run(2);
        game.Tap(OpenController.Get, "OnClose");
        OpenController.Get.Show(7);
        game.Run(2.9);
        Assert.True(game.Shows("7天"));
        game.Run(0.2);
        Assert.False(game.Shows<OpenController>());
    }

    [Fact]
    public void The_clear_overlay_lets_taps_through_spins_late_and_ends_after_twenty_seconds()
    {
        using var game = Stage.Empty(out var canvas);
        var button = canvas.Button("Buy", "买", Tone.Green);
        Loading.Show(LoadingStyle.clear);
        // Nothing is written at 0.4 seconds and the text is there at 0.6, so a short wait passes
        // without a flicker.
        game.Run(0.4);
        Assert.False(game.Shows("加载中"));
        game.Run(0.2);
        Assert.True(game.Shows("加载中") && game.CanTap(button));

        Loading.Show(LoadingStyle.white);
        Assert.False(game.CanTap(button));
        // This ends 20.1 seconds after the first Show but only 19.5 after the second, so changing
        // the style does not start the twenty seconds again.
        game.Run(19.5);
        Assert.False(Loading.IsUp);
    }

    /// <summary>
    /// Ten characters keep the box at 400 by 96, eighty reach the full width of 900 at the same
    /// height, and ninety-four can only grow downwards, to 228.
    /// </summary>
    [Theory]
    [InlineData(10, 400, 96)]
    [InlineData(80, 900, 96)]
    [InlineData(94, 900, 228)]
    public void A_toast_fits_its_text_and_ends_two_seconds_after_the_first(int characters, float width, float height)
    {
        using var game = Stage.Empty(out _);
        Toast.Show("先");
        game.Run(1.5);
        Toast.Show(new string('字', characters));
        Assert.Equal(new Vector2(width, height), Vector2.Round(Toast.Instance!.background.Size));
        // 1.5 and 0.5 seconds make two since the first toast, so the second text replaced the
        // first without gaining time of its own.
        game.Run(0.5);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void Animated_toasts_take_turns_and_one_that_waited_too_long_is_dropped()
    {
        using var game = Stage.Empty(out var canvas);
        var toast = canvas.AnimatedToast();
        toast.ShowMessage("一", 2);
        toast.ShowMessage("二", 2);
        game.Run(1);
        toast.ShowMessage("三", 2);
        Assert.Equal(["一"], game.Texts);
        // Three seconds in, the first message has had its two seconds. The second had waited for
        // two by then and was dropped, while the third, asked for one second later, was still
        // fresh enough to show.
        game.Run(2);
        Assert.Equal(["三"], game.Texts);
        game.Run(3);
        Assert.Empty(game.Texts);
    }
}
