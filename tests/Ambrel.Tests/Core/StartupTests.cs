/*
 * Drives whole games from launch towards the restaurant and checks the splash screen's timing, a
 * tip that blocks the scene change, and which requests a development server receives.
 */
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests;

public class StartupTests
{
    [Fact]
    public void Without_an_ad_the_splash_screen_moves_on_after_both_of_its_waits()
    {
        using var game = Game.InRestaurant();
        game.Restart();
        game.WaitFor<SplashController>();
        // The two checks fall at 6.9 and 7.3 seconds, so the change of screen must come within
        // those 0.4 seconds.
        game.Run(6.9);
        Assert.False(game.Shows<AsyncLoadGame>());
        game.Run(0.4);
        Assert.True(game.Shows<AsyncLoadGame>());
    }

    [Fact]
    public void A_system_tip_holds_the_scene_change_short_of_its_end()
    {
        using var game = Game.Launch();
        game.LogIn();
        var screen = game.WaitFor<AsyncLoadGame>();
        // The refusal is set up before the sync is sent, so that the sync meets it while the login
        // scene is still loading.
        game.Network.Inject("users/get", Fault.Refuse(-3, "设备已封禁"));
        AmbrelUserHttpHelper.UserSync();
        game.Run(10);
        Assert.Equal(Sences.Login, Scenes.Current);
        // Either 98% or 99% passes, but 100% would mean that the scene was about to change.
        Assert.Matches("^9[89]%$", screen.loadingText.Text);
        game.Tap(game.WaitFor<SystemTipsController>(), "OnGet");
        Assert.True(game.App.HasQuit);
    }

    [Fact]
    public void The_development_server_gets_no_analytics_but_still_serves_the_speech_lines()
    {
        using var game = Game.InRestaurant(new()
        {
            Settings = it =>
            it with { DevelopmentHost = new Uri(it.BaseAddresses[0]).Host }
        });
        Assert.False(File.Exists(Path.Combine(game.DataFolder, AnalyticsFile.Name)));
        Assert.NotEmpty(game.Network.To("teases/get"));
    }
}
