/*
 * Plays one rewarded video from each of four places in the restaurant and checks that the event
 * naming that offer's payment is recorded once. The cases reach their video by different taps,
 * then share the same settling step and assertion.
 */
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Advertising;

public class GrantTests
{
    /// <summary>The offers that pay through their own callback, and the event by which each says so.</summary>
    [Theory]
    [InlineData("bar", "click_ad_topup_finished")]
    [InlineData("mascot", "click_ad_mascot_finished")]
    [InlineData("day task", "click_ad_daytask_finished")]
    [InlineData("activeness", "click_ad_activevalue_finished")]
    public void A_paid_video_is_told_once_by_the_offer_that_asked_for_it(string offer, string paidEvent)
    {
        using var game = Game.InRestaurant();
        switch (offer)
        {
            case "bar":
                // The bar needs earnings before it is tapped, so that there is something for the
                // video to double.
                AmbrelUserData.Earnings = 10_000;
                game.Tap(game.WaitFor<BarController>());
                game.WatchVideo("双倍领取");
                break;
            case "mascot":
                game.Tap(game.WaitFor<Mascot>(mascot => mascot.IsWaiting));
                game.WatchVideo("OnGet");
                break;
            case "day task":
                game.Tap("TASK");
                game.WatchVideo("观看");
                break;
            case "activeness":
                ActivenessTests.Activate(game);
                game.WatchVideo("Watch");
                break;
        }
        game.Settle();
        // Single fails on no match as well as on two, so a lost payment and a doubled one are both
        // caught.
        Assert.Single(game.Events, paidEvent);
    }
}
