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
        // The ten-day task's dialog opens by itself; the other claims leave the day's events to themselves.
        using var game = Game.InRestaurant(new() { DueEvents = claim == "ten-day" });
        switch (claim)
        {
            case "ten-day":
                OpenTenDay(game);
                game.Back();
                // The fortieth guest makes the task due, which opens its dialog by itself and leaves the dot lit.
                game.Serve(40);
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

        // The day's hundred guests are also the ten-day event's forty.
        Assert.Equal([claim != "ten-day", claim is not ("ten-day" or "daily task")],
            new[] { Dot(game, NEWER_TEN), Dot(game, TASK) });
        Assert.Equal(AmbrelUpgradeController.CheckPlayTip(), Dot(game, UPGRADE));
        Assert.False(game.Shows<EventDialog>());
    }

    /// <summary>For each feature button with rewards, one of them made claimable by playing, with no claim before.</summary>
    public static TheoryData<BUTTON_TYPE> Claimable => [TASK, UPGRADE, NEWER_SEVEN, NEWER_TEN];

    [Theory]
    [MemberData(nameof(Claimable))]
    public void A_red_dot_lights_as_soon_as_its_reward_can_be_claimed(BUTTON_TYPE button)
    {
        using var game = Game.InRestaurant();
        if (button == NEWER_SEVEN)
        {
            // The event starts when its ladder is first opened.
            OpenLadder(game);
            game.Back();
        }
        game.Settle();
        Assert.False(Dot(game, button));

        switch (button)
        {
            case TASK:
                game.Serve(100);
                break;
            case UPGRADE:
                while (!AmbrelUpgradeController.CheckPlayTip())
                    AmbrelUser.OnServeCustomer(1);
                break;
            case NEWER_SEVEN:
                Watched(game, UserSevenDay.Goals[0]);
                break;
            case NEWER_TEN:
                // The day's first task, 40 guests, without the event's dialog ever opened.
                game.Serve(40);
                break;
        }
        Assert.True(Dot(game, button));
    }

    [Fact]
    public void A_new_day_puts_out_the_dots_of_the_day_before()
    {
        using var game = Game.InRestaurant();
        game.Serve(100);
        Assert.True(Dot(game, TASK));
        game.Pause(TimeSpan.FromHours(16));
        Assert.False(Dot(game, TASK));
    }

    /// <summary>The server has counted the day's hundred guests, and no pass has run since.</summary>
    static void CustomersServedToday(Game game)
    {
        game.Serve(100);
        game.Await<bool>(done => TasksData.Get(done));
        Assert.True(Dot(game, TASK));
    }

    static bool Dot(Game game, BUTTON_TYPE type) => game.Find<MyButton>(button => button.type == type)!.tipView.Active;
}
