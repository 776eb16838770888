/*
 * Tests how achievements, daily tasks and similar rewards are claimed, with the stress on paying
 * exactly once. Goals are reached through the helpers, which OpenAchievement, EarnTheDailyGoals
 * and Reach provide, and then claimed by taps. Totals are compared on the server and mostly also
 * in AmbrelUser, because the two could drift apart when a claim is refused or answered late. The
 * last test covers how the dialog itself opens when its fetch fails or is abandoned.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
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
        // 320 guests pass the tiers at 100 and 300 but not the one at 500, so two tiers can be
        // claimed.
        game.Give(SET_TEST_DATA.TEST_CUSTS, 320);
        game.Network.Inject("cashs/depositWithdraw", Fault.Refuse(), times: 1);
        game.Tap(OpenAchievement(game), "领取");
        game.WaitFor("领取失败，请稍后再试！");
        game.Back();

        var row = OpenAchievement(game);
        foreach (var tier in new[] { "100/100", "300/300" })
        {
            // The row moves on to the next tier only after a claim is answered. Tapping before the
            // label shows the expected tier could claim the wrong one or nothing.
            game.Until(() => row.Labels.progress_value.Text == tier);
            game.Tap(row, "领取");
        }
        game.WaitFor("320/500");
        // The refused first try adds nothing to the sum, in which the first tier pays 1800.
        Assert.Equal(1000 + 1800 + 2000, game.Server.Gold);

        game.Restart();
        game.BackInRestaurant();
        // After a restart the row must not be marked finished, since the 500 tier is still open.
        Assert.False(OpenAchievement(game).btn_finish.Active);
    }

    /// <summary>
    /// A shop record that the server sent after booking an achievement's claim holds the tier, and arrives before the
    /// claim's own late answer: the game may not count the tier again, not even until the next fetch.
    /// </summary>
    [Fact]
    public void A_claim_answered_after_a_shop_record_that_holds_its_tier_counts_the_tier_once()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CUSTS, 320);
        var gold = game.Server.Gold;
        // The claim's answer is held back for four seconds so that the shop record fetched below
        // overtakes it.
        game.Network.Inject("cashs/depositWithdraw", Fault.Delay(4), times: 1);
        game.Tap(OpenAchievement(game), "领取");
        game.Back();
        game.Tap("商店");
        // The tier count is watched throughout the settling, so a brief rise to 2 fails the test
        // even if it is corrected later.
        var mostTiers = game.SettleWatching(() => AmbrelShop.T_CUSTS_LV);

        Assert.Equal((1, 1, gold + 1800), (mostTiers, AmbrelShop.T_CUSTS_LV, game.Server.Gold));
        Assert.Equal(game.Server.Gold, AmbrelUser.GOLD);
    }

    /// <summary>Reaches the four goals of today on both sides, as the game reports them, and opens the tasks.</summary>
    internal static DayTaskView EarnTheDailyGoals(Game game)
    {
        game.Serve(100);
        // Five videos for attracting guests. The local counter is raised by hand, while WatchAds
        // passes the video on as the game would.
        for (var video = 0; video < 5; video++)
        {
            TasksData.TodayAttractCustomer++;
            AmbrelUser.WatchAds(Ads.For(USER_ACT_TYPE.ATTRACT_CUSTOMER));
        }
        // Three mascot rewards and one large income entry complete the remaining goals; they are
        // booked as income so that the server counts them too.
        for (var mascot = 0; mascot < 3; mascot++)
            Cash.UpdateCashs(new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, GOLD_TYPE.REWARD_MASCOT, 0, 100));
        Cash.UpdateCashs(new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, GOLD_TYPE.TOPUP_INCOME, 0, 30000));
        game.Settle();
        game.Tap("TASK");
        return game.WaitFor<DayTaskView>(row => row.task == DayTaskType.All);
    }

    [Fact]
    public void The_five_daily_tasks_lead_to_the_red_packet_without_reopening_the_dialog()
    {
        using var game = Game.InRestaurant();
        var all = EarnTheDailyGoals(game);
        var gold = game.Server.Gold;
        // Nine videos leave the video task one short, so just four of the five tasks can be
        // claimed and the red packet stays in progress at 4/5.
        for (var videos = 0; videos < 9; videos++)
            game.WatchVideo("观看");
        for (var claims = 0; claims < 4; claims++)
            game.Tap("领取");
        Assert.Equal(("4/5", true), (all.Labels.progress_value.Text, all.btn_progress.Active));

        // The tenth video completes the fifth task. The dialog has stayed open throughout, so its
        // rows must update in place.
        game.WatchVideo("观看");
        game.Tap(all, "领取");
        game.Settle();
        // Four claims at 3500 and ten videos at 5000 add 64000 gold; the red packet pays 2500 in
        // cash.
        Assert.Equal((gold + 4 * 3500 + 10 * 5000, 2500), (game.Server.Gold, game.Server.Cash));
        Assert.All(game.All<DayTaskView>(), row => Assert.True(row.btn_finish.Active));
    }

    [Theory]
    [InlineData("achievement", 1800, 0)]
    [InlineData("daily task", 3500, 0)]
    [InlineData("guide step", 100, 0)]
    [InlineData("ten-day task", 0, 50000)]
    public void A_refused_claim_is_never_shown_and_the_next_is_paid_once(string reward, int gold, int cash)
    {
        using var game = Game.InRestaurant();
        var claim = Reach(game, reward);
        // Read after the reward was earned, so that gold spent or gained on the way, such as the
        // purchase in the guide step, is not counted as part of the claim.
        var held = (game.Server.Gold, game.Server.Cash);
        // No count is given, so the refusals last until Heal and meet both attempts.
        game.Network.Inject("cashs/depositWithdraw", Fault.Refuse());
        for (var attempt = 0; attempt < 2; attempt++)
        {
            claim();
            game.Settle();
            // Checked after each attempt on both sides: a reward shown early and taken back later
            // would still have to be gone here, and none may pile up.
            Assert.Equal(held, (game.Server.Gold, game.Server.Cash));
            Assert.Equal(held, (AmbrelUser.GOLD, AmbrelUser.CASH));
        }

        game.Network.Heal();
        claim();
        game.Settle();
        // Two refused tries and one good one must pay a single reward.
        Assert.Equal((held.Gold + gold, held.Cash + cash), (game.Server.Gold, game.Server.Cash));
        Assert.Equal((game.Server.Gold, game.Server.Cash), (AmbrelUser.GOLD, AmbrelUser.CASH));
    }

    /// <summary>Earns a reward on both sides, and says how to claim it from where the game then stands.</summary>
    static Action Reach(Game game, string reward)
    {
        switch (reward)
        {
            case "achievement":
                // 100 guests reach just the first tier, worth 1800.
                game.Give(SET_TEST_DATA.TEST_CUSTS, 100);
                var row = OpenAchievement(game);
                return () => game.Tap(row, "领取");
            case "daily task":
                game.Serve(100);
                game.Tap("TASK");
                var customers = game.WaitFor<DayTaskView>(row => row.task == DayTaskType.Customer);
                return () => game.Tap(customers, "领取");
            case "guide step":
                // The guide step asks for a purchase, so gold is given first, and the shop is
                // closed again to reach the button that collects the reward.
                game.Give(SET_TEST_DATA.TEST_GOLD, 1000);
                game.Tap("GuideGo");
                game.Tap("Buy");
                game.Settle();
                game.Tap("OnClose");
                return () => game.Tap("GuideGet");
            default:
                game.Serve(40);
                // The dialog is opened anew for each claim, unlike the other cases, which tap
                // again where they stand.
                return () =>
                {
                    NewcomerEventTests.OpenTenDay(game);
                    game.Tap("领取");
                };
        }
    }

    [Fact]
    public void The_dialog_opens_from_the_cache_when_refused_and_not_at_all_once_backed_out_of()
    {
        using var game = Game.InRestaurant();
        // Set on the device alone, so the 150/100 shown after the refusal can come only from the
        // local count.
        TasksData.TodayCustomer = 150;
        game.Network.Inject("tasks/get", Fault.Refuse(), times: 1);
        game.Tap("TASK");
        game.WaitFor("150/100");
        Assert.True(game.Shows("0/5"));
        game.Back();

        game.Network.Inject("tasks/get", Fault.Delay(2));
        game.Tap("TASK");
        // Back comes before the delayed answer, which may then neither open the dialog nor leave
        // it counted as shown.
        game.Back();
        game.Settle();
        Assert.False(game.Shows<TaskController>() || BaseDialogController.IsDialogShowed());
    }
}
