using Ambrel.Core;

namespace Ambrel.Tests;

public class DialogTests
{
    [Fact]
    public void The_back_key_closes_every_open_dialog_before_it_offers_the_exit()
    {
        using var game = Game.Launch();
        OpenController.Get.Show(1);
        SystemTipsController.Get.Show(SYSTEM_TIP_TYPE.UNBOUND, "");
        game.Back();
        Assert.False(game.Shows<BaseDialogController>() || BaseDialogController.IsDialogShowed());
        Assert.True(SystemTipsController.IsStop);

        game.Back();
        game.Tap("继续营业");
        Assert.False(game.Shows<AppQuitController>());
        game.Back();
        game.Tap("确认退出");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void A_dialog_destroyed_without_closing_does_not_count_as_open()
    {
        using var game = Game.Launch();
        OpenController.Get.Show(1);
        OpenController.Get.Node.Destroy();
        game.Back();
        Assert.True(game.Shows<AppQuitController>());
    }

    [Fact]
    public void The_back_key_closes_the_system_tip_even_after_another_dialog_has_closed_behind_it()
    {
        using var game = Game.InRestaurant();
        AppQuitController.Get.Show();
        SystemTipsController.Get.Show(SYSTEM_TIP_TYPE.UNKNOW_ERROR, "");
        AppQuitController.Get.OnClose();
        game.Frames();

        game.Back();
        Assert.False(game.Shows<SystemTipsController>());
    }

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
        game.Run(0.4);
        Assert.False(game.Shows("加载中"));
        game.Run(0.2);
        Assert.True(game.Shows("加载中") && game.CanTap(button));

        Loading.Show(LoadingStyle.white);
        Assert.False(game.CanTap(button));
        game.Run(19.5);
        Assert.False(Loading.IsUp);
    }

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
        game.Run(2);
        Assert.Equal(["三"], game.Texts);
        game.Run(3);
        Assert.Empty(game.Texts);
    }
}
