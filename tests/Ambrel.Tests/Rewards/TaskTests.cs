using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests;

public class TaskTests
{
    internal static AchievementTaskView OpenAchievement(Game game)
    {
        game.Tap("TASK");
        game.Tap("成就");
        return game.WaitFor<AchievementTaskView>(row => row.task == ACHIEVE_TASK_TYPE.CUSTS);
    }

    [Fact]
    public void Achievement_tiers_are_claimed_in_turn_and_a_refused_one_is_offered_again()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CUSTS, 320);
        game.Network.Inject("cashs/depositWithdraw", Fault.Refuse(), times: 1);
        game.Tap(OpenAchievement(game), "领取");
        game.WaitFor("领取失败，请稍后再试！");
        game.Back();

        var row = OpenAchievement(game);
        foreach (var tier in new[] { "100/100", "300/300" })
        {
            game.Until(() => row.Labels.progress_value.Text == tier);
            game.Tap(row, "领取");
        }
        game.WaitFor("320/500");
        Assert.Equal(1000 + 1800 + 2000, game.Server.Gold);

        game.Restart();
        game.BackInRestaurant();
        Assert.False(OpenAchievement(game).btn_finish.Active);
    }

    [Fact]
    public void The_five_daily_tasks_lead_to_the_red_packet_without_reopening_the_dialog()
    {
        using var game = Game.InRestaurant();
        game.Network.Inject("tasks/get", Fault.Rewrite(today =>
            (today["today_attract_customer"], today["today_customer"], today["today_mascot"], today["today_topup_income"],
                today["today_ad_task"]) = (5, 100, 3, 30000, 9)));
        game.Tap("TASK");
        var all = game.WaitFor<DayTaskView>(row => row.task == DayTaskType.All);
        for (var claims = 0; claims < 4; claims++)
            game.Tap("领取");
        Assert.Equal(("4/5", true), (all.Labels.progress_value.Text, all.btn_progress.Active));

        game.WatchVideo("观看");
        game.Tap(all, "领取");
        game.Settle();
        Assert.Equal((1000 + 4 * 3500 + 5000, 2500), (game.Server.Gold, game.Server.Cash));
        Assert.All(game.All<DayTaskView>(), row => Assert.True(row.btn_finish.Active));
    }

    [Fact]
    public void The_dialog_opens_from_the_cache_when_refused_and_not_at_all_once_backed_out_of()
    {
        using var game = Game.InRestaurant();
        TasksData.TodayCustomer = 150;
        game.Network.Inject("tasks/get", Fault.Refuse(), times: 1);
        game.Tap("TASK");
        game.WaitFor("150/100");
        Assert.True(game.Shows("0/5"));
        game.Back();

        game.Network.Inject("tasks/get", Fault.Delay(2));
        game.Tap("TASK");
        game.Back();
        game.Settle();
        Assert.False(game.Shows<TaskController>() || BaseDialogController.IsDialogShowed());
    }
}
