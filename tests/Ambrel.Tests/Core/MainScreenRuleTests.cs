/*
 * Checks rules of the main screen that depend on remembered state: the tutorial shown once, the
 * newcomer buttons that expire, and the counter that asks for a token. The tests change the user's
 * data or restart the game, then look at what is shown or at the calls made to the host.
 */
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests;

public class MainScreenRuleTests
{
    [Fact]
    public void A_tutorial_that_was_left_half_way_does_not_come_back()
    {
        using var game = Game.InRestaurant(new() { Tutorial = true });
        game.Tap("带我看看");
        Assert.True(game.Shows("红包提现"));
        // While the guide is up, the controls beneath it cannot be tapped.
        Assert.False(game.CanTap("音乐"));

        game.Restart();
        game.BackInRestaurant();
        Assert.False(game.Shows<NewUserGuideController>());
    }

    [Theory]
    [InlineData(6, 10, true)]
    [InlineData(7, 11, false)]
    public void The_newcomer_buttons_go_when_their_events_end(int eventAge, int day, bool shown)
    {
        using var game = Game.InRestaurant();
        var bar = ButtonsController.Get!;
        Assert.False(bar.newerSeven.Active);

        (AmbrelUser.Current.newer_tm, AmbrelUser.Current.day) = (TimeHelper.TM1970() - eventAge, day);
        // The buttons follow the user's data only when this is called, so the age and the day have
        // to be set first.
        bar.NewUserBtns();
        Assert.Equal((shown, shown), (bar.newerSeven.Active, bar.newerTen.Active));
    }

    [Fact]
    public void Only_the_fifth_video_asks_for_a_token()
    {
        using var game = Game.InRestaurant();
        game.HostCalls.Clear();
        for (var video = 0; video < 5; video++)
        {
            // Checked before each call, this proves that the first four videos ask for nothing.
            // After the fifth the counter is back at 0, ready for another round.
            Assert.Empty(game.HostCalls);
            UIController.GetAliToken(ANTI_CHEATING_TYPE.AD_FIVE);
        }
        Assert.Equal(["InitAliSDK"], game.HostCalls);
        Assert.Equal((ANTI_CHEATING_TYPE.AD_FIVE, 0), (UIController.ali_type, UIController.ali_ad_num));
    }
}
