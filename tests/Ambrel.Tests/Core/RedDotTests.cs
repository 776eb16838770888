using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Rewards.TenDay;
using Ambrel.Server;
using Ambrel.Shell;
using static Ambrel.Core.BUTTON_TYPE;
using static Ambrel.Tests.NewcomerEventTests;

namespace Ambrel.Tests;

public class RedDotTests
{
    /// <summary>Each claim, after a red dot has come to lie about what is waiting.</summary>
    public static TheoryData<string> Claims => ["ten-day", "daily task", "achievement", "check-in", "rebate"];

    [Theory]
    [MemberData(nameof(Claims))]
    public void After_every_claim_each_red_dot_tells_what_is_waiting(string claim)
    {
        using var game = Game.InRestaurant();
        switch (claim)
        {
            case "ten-day":
                OpenTenDay(game);
                game.Back();
                // As the tenth guest would: the due task opens its dialog by itself, which leaves the dot lit.
                game.Serve(40);
                MessageEventController.CheckPlay();
                game.WaitFor<NewUserController>();
                Assert.True(Dot(game, NEWER_TEN));
                game.Run(0.3);
                game.Tap(game.WaitFor<NewUserItemView>(task => task.intro.Text == "招待40位客人"), "领取");
                break;
            case "daily task":
                CustomersServedToday(game);
                game.Tap("TASK");
                var row = game.WaitFor<DayTaskView>(row => row.task == DayTaskType.Customer);
                MessageEventController.CheckPlay();
                Assert.True(Dot(game, TASK));
                game.Tap(row, "领取");
                break;
            case "achievement":
                game.Give(SET_TEST_DATA.TEST_CUSTS, 100);
                CustomersServedToday(game);
                var tier = TaskTests.OpenAchievement(game);
                game.Until(() => tier.Labels.progress_value.Text == "100/100");
                game.Tap(tier, "领取");
                break;
            case "check-in":
                game.Give(SET_TEST_DATA.TEST_PUNCHIN, 5);
                CustomersServedToday(game);
                CheckInTests.Open(game);
                game.Tap(CheckInTests.Row(game, 0).btnGet);
                game.WaitFor("已记录提现0.8元");
                break;
            case "rebate":
                ActivenessTests.Activate(game);
                while (ActivenessTests.FirstStage(game).Status == StatusType.Ongoing)
                    game.WatchVideo("Watch");
                CustomersServedToday(game);
                game.Tap(ActivenessTests.FirstStage(game).receiveBtn);
                game.WaitFor("已记录提现0.4元");
                break;
        }
        game.Settle();

        Assert.Equal(claim == "daily task" ? [false, false] : [false, claim != "ten-day"],
            new[] { Dot(game, NEWER_TEN), Dot(game, TASK) });
        Assert.Equal(AmbrelUpgradeController.CheckPlayTip(), Dot(game, UPGRADE));
        Assert.False(game.Shows<EventDialog>());
    }

    [Theory]
    [InlineData("tenth customer")]
    [InlineData("boost count")]
    public void The_red_dots_are_checked_again_when_a_count_they_read_moves(string count)
    {
        using var game = Game.InRestaurant();
        CustomersServedToday(game);
        while (AmbrelUser.Current.custs % 10 != 9)
            AmbrelUser.OnServeCustomer(1);
        Assert.False(Dot(game, TASK));

        if (count == "tenth customer")
            AmbrelUser.OnServeCustomer(1);
        else
            TasksData.TodayAttractCustomer++;
        Assert.True(Dot(game, TASK));
    }

    /// <summary>The server has counted the day's hundred guests, and no pass has run since.</summary>
    static void CustomersServedToday(Game game)
    {
        game.Serve(100);
        game.Await<bool>(done => TasksData.Get(done));
        Assert.False(Dot(game, TASK));
    }

    static bool Dot(Game game, BUTTON_TYPE type) => game.Find<MyButton>(button => button.type == type)!.tipView.Active;
}
