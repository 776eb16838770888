/*
 * Drives the daily video event end to end: activation, progress per watched video, the daily limit
 * of 30 and the withdrawal of a full stage. The tests act through on-screen taps, then compare the
 * screen, the local counters and the requests the simulated network recorded. Activate builds on
 * Open, and the video tests start from it because watching needs the activated dialog. One test
 * skips the server and hands Display a made-up state to check how numbers are written.
 */
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests;

public class ActivenessTests
{
    const string Video = "activeness/adsactive";

    internal static ActivenessController Open(Game game)
    {
        game.Tap("ACTIVE");
        return game.WaitFor<ActivenessController>();
    }

    internal static ActivenessController Activate(Game game)
    {
        var dialog = Open(game);
        game.Tap("立即激活");
        game.Until(() => dialog.activeContent.Active);
        return dialog;
    }

    internal static ReceiveCell FirstStage(Game game) => game.All<ReceiveCell>()[0];

    [Fact]
    public void Videos_add_what_the_hints_promise_and_a_full_stage_pays_once()
    {
        using var game = Game.InRestaurant();
        Activate(game);
        game.Tap(FirstStage(game).receiveBtn);
        game.WaitFor("还没达到目标，请继续努力！");
        // The skipped video must earn nothing: the loop below starts from 0% and expects 29 left
        // after its first full video.
        game.SkipVideo("Watch");
        Assert.False(Loading.IsUp);

        // The expected progress is summed in floats from the same step hints the cells show, in
        // the same order, so the printed text can match exactly.
        var (first, second, videos) = (0f, 0f, 0);
        while (first < 100)
        {
            game.WatchVideo("Watch");
            (first, second) = (first + ReceiveCell.GetNext1Up(first), second + ReceiveCell.GetNext2Up(second));
            Assert.Equal([$"{first}%", $"{second}%"], game.All<ReceiveCell>().Take(2).Select(cell => cell.progress_info.Text));
            Assert.True(game.Shows($"今日剩余{30 - ++videos}次"));
        }
        Assert.Equal(videos, TasksData.TodayAD);
        Assert.Equal(("8", "onclose"), (game.Network.To(Video)[0]["act"], game.Network.To(Video)[0]["ad_event"]));
        game.Tap(FirstStage(game).receiveBtn);
        game.WaitFor("已记录提现0.4元");
        Assert.Equal("已领取", FirstStage(game).statusTxt.Text);

        // A new day restores the 30 videos but not the claim, so tapping the paid stage again must
        // send no second withdrawal.
        game.Restart(TimeSpan.FromDays(1));
        game.BackInRestaurant();
        Assert.Equal("今日剩余30次", Open(game).remain.Text);
        game.Tap(FirstStage(game).receiveBtn);
        game.WaitFor("您已经成功领取！");
        var claim = Assert.Single(game.Network.To("withdrawal/doWithdrawal"));
        // Amounts are sent in ten-thousandths of a yuan: 0.4 yuan is 4000.
        Assert.Equal(("3", "1", "4000"), (claim["type"], claim["sub_type"], claim["amount"]));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(31)]
    public void With_no_videos_left_the_next_waits_for_midnight(int watched)
    {
        using var game = Game.InRestaurant();
        // With 31 watched, 30 - 31 would give -1; the dialog must stop at 0 in both cases.
        game.Network.Inject("activeness/active", Fault.Rewrite(state => state["ads_day"] = watched));
        var dialog = Activate(game);
        Assert.Equal("今日剩余0次", dialog.remain.Text);
        game.WaitOutThrottle();
        game.Tap("Watch");
        game.WaitFor("今日已达上限,请明天再来");

        // The clock moves while the dialog stays open, so the count has to start afresh without a
        // restart: 30 - 1 = 29.
        game.MoveClock(TimeSpan.FromDays(1));
        game.WatchVideo("Watch");
        Assert.Equal("今日剩余29次", dialog.remain.Text);
    }

    [Fact]
    public void A_refused_video_leaves_the_progress_on_the_screen_and_the_rules_copy_its_trail()
    {
        using var game = Game.InRestaurant();
        var dialog = Activate(game);
        game.Network.Inject(Video, Fault.Refuse(reason: "稍后再来"));
        game.WatchVideo("Watch");
        Assert.True(game.Shows("稍后再来") && game.Shows("当前活跃度:5%"));

        game.Tap("Rules");
        Assert.Contains("OnAd 服务器返回数据", game.Clipboard);
        game.Tap("我知道了");
        // One Back closes the dialog and must not go on to bring up the quit dialog.
        game.Back();
        Assert.False(dialog.Active || game.Shows<AppQuitController>());
    }

    [Fact]
    public void The_smallest_steps_and_overfull_stages_are_written_out()
    {
        using var game = Game.InRestaurant();
        // An activity of 99.9999 and a stage of 99.9995 check that tiny steps are not rounded to
        // zero, and 120 that an overfull stage reads 100% and can still be claimed.
        Open(game).Display(new Activeness { activity = 99.9999f, act1 = 120, act2 = 98.5f, act3 = 40, act4 = 99.9995f });
        Assert.All(
            ["当前活跃度:99.9999%", "下个视频提升0.000000001%活跃度", "100%", "【提升0.5%】", "【提升2%】", "【提升1E-05%】", "188.00元"],
            text => Assert.True(game.Shows(text), text));
        Assert.Equal(StatusType.CanRecevie, FirstStage(game).Status);
    }
}
