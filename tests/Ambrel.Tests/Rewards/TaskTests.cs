using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests;

public class TaskTests
{
    static AchievementTaskView OpenAchievement(Game game)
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
