/*
 * Runs the whole main screen and checks pay for time away, the button bar, the start-up reports,
 * sound, the camera and the hidden developer panel. Time is moved by hand through Restart, Pause,
 * MoveClock and Run, and the results are read from the recorded requests, sounds and browser
 * visits. Those records span a restart, so the order of steps in a test decides what its lists
 * contain.
 */
using System.Text.Json.Nodes;
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests;

public class MainScreenTests
{
    /// <summary>
    /// Replaces one member of the configuration reply. It has to be in place before the start,
    /// since that is when the game fetches its configuration.
    /// </summary>
    static GameOptions WithConfig(string member, string json) => new()
    {
        BeforeStart = game => game.Network.Inject("appconfig/gets", Fault.Rewrite(reply => reply[member] = JsonNode.Parse(json))),
    };

    [Fact]
    public void Times_away_add_up_and_a_clock_set_back_adds_nothing()
    {
        using var game = Game.InRestaurant();
        game.Restart(away: TimeSpan.FromHours(2));
        game.Pause(TimeSpan.FromHours(-5));
        game.Pause(TimeSpan.FromHours(1));
        // Two hours from the restart and one from the second pause make three. The pause of minus
        // five hours counts as nothing and takes nothing away.
        Assert.Equal(3 * 3600, BarController.offline_earning_time, 1f);
    }

    [Fact]
    public void A_game_killed_while_running_is_paid_only_for_the_time_it_was_not_running()
    {
        using var game = Game.InRestaurant();
        game.Restart();
        game.Run(120);
        game.Kill();
        game.MoveClock(TimeSpan.FromMinutes(1));
        game.Start();
        // The two minutes of play must not be paid, which would give about 180 seconds. Up to five
        // seconds above the one minute are allowed, as a killed game cannot note the exact moment
        // it stopped.
        Assert.InRange(BarController.offline_earning_time, 60, 65);
    }

    [Fact]
    public void The_bar_follows_the_button_table_and_opens_only_web_addresses()
    {
        using var game = Game.InRestaurant(WithConfig("menus", """
            [{"btn_type":1,"index":9,"status":1}, {"btn_type":2,"index":5,"status":0},
             {"btn_type":11,"index":3,"status":1,"type":3,"url":"file:///etc/passwd","img_url":"junk"},
             {"btn_type":12,"index":4,"status":1,"type":3,"url":"https://example.test/"}]
            """));

        // The table has four rows, and the one with status 0 is missing from the bar. The junk
        // picture address does not keep its button from showing.
        Assert.Equal([BUTTON_TYPE.ACTIVE_EXT1, BUTTON_TYPE.TASK, BUTTON_TYPE.ACTIVE_EXT2],
            ButtonsController.Get!.myButtons.Where(button => button.Active).Select(button => button.type));
        Assert.Equal(new Vector2(390, 844), Node.Find("TASK")!.Position);
        // This button carries a file address, so tapping it leaves no visit; only the second
        // button and the banner appear in the list.
        game.Tap("ACTIVE_EXT1");
        game.Tap("ACTIVE_EXT2");
        game.Tap("BannerButton");
        Assert.Equal(["example.test", "127.0.0.1"], game.BrowserVisits.Select(address => address.Host));
    }

    [Fact]
    public void The_start_reports_to_the_host_and_the_server_and_notifies_once()
    {
        using var game = Game.InRestaurant();
        game.WaitFor("您的餐厅开始营业啦");
        game.Run(12);
        game.Pause(TimeSpan.FromMinutes(1));
        // The host's answers arrive once more and are empty this time. The single requests checked
        // below show that they cause no second report and do not overwrite the city.
        foreach (var answer in new[] { "LocationResult", "GetSessionResult", "TipsResult" })
            game.App.Send(Phone.HostReceiver, answer, "");
        game.Settle();

        Assert.False(game.Shows("您的餐厅开始营业啦"));
        Assert.Equal("鹈鹕", Assert.Single(game.Network.To("devices/info"))["s_city"]);
        var token = Assert.Single(game.Network.To("devices/alisaf"));
        Assert.Equal(("1", "1", "1"), (token["type"], token["num"], token["num_tot"]));
    }

    [Fact]
    public void The_sound_switch_silences_everything_and_is_remembered()
    {
        using var game = Game.InRestaurant();
        Assert.Equal(["music"], game.Sounds);
        game.Tap("音乐");
        game.Restart();
        game.BackInRestaurant();
        Assert.Equal(["music"], game.Sounds);
        game.Tap("音乐");
        // The list keeps the music from the first start. The muted restart added nothing, and
        // neither did the tap that muted; switching sound on again adds the music and that tap's
        // click.
        Assert.Equal(["music", "music", "click"], game.Sounds);
    }

    [Fact]
    public void The_music_is_long_and_quiet_and_has_no_click_at_its_seam()
    {
        var samples = Tunes.Music.Samples;
        Assert.True(samples.Length > 30 * Mixer.SampleRate);
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.3f);
        // The tune is repeated from its start, so a jump between the last and the first sample
        // would be heard as a click.
        Assert.True(Math.Abs(samples[0] - samples[^1]) < 0.005f);
    }

    [Fact]
    public void The_camera_zooms_and_pans_but_never_shows_past_the_room()
    {
        using var game = Game.InRestaurant();
        // Zooming in comes first, because there is room to pan only when the view is smaller than
        // the room. The long drag then has to stop at the room's corner, (-4.5, -8).
        game.Wheel(Screen.Size / 2, 20);
        game.Drag(new(300, 700), new(1000, 1900));
        Assert.Equal(5, Camera.Main.Size);
        Assert.True(Vector2.Distance(new(-4.5f, -8), Camera.Main.ScreenToWorld(default)) < 0.001f);

        // Zoomed out fully the view has no room to move, so the camera is also brought back to the
        // centre.
        game.Wheel(Screen.Size / 2, -20);
        Assert.Equal((8, Vector2.Zero), (Camera.Main.Size, Camera.Main.Position.AsVector2()));
    }

    [Fact]
    public void Five_quick_taps_on_the_day_open_the_developer_panel()
    {
        using var game = Game.InRestaurant();
        for (var i = 0; i < 9; i++)
        {
            Assert.False(game.Shows<TestController>());
            // The pause of one second before the fifth tap breaks the run of four quick ones, so
            // counting starts anew and the panel opens only after the ninth.
            game.Run(i == 4 ? 1 : 0.2);
            game.Tap("Day");
        }
        var row = game.WaitFor<TestItemView>(view => view.type == SET_TEST_DATA.TEST_GOLD);
        game.Type(row.input, "-1");
        game.Tap(row, "Set");
        Assert.True(game.Shows("请输入正确的数字！"));

        game.Type(row.input, "500");
        game.Tap(row, "Set");
        // The 500 is added to the gold already there and does not replace it, as the total of 1.5K
        // shows. A valid entry also closes the panel, while the -1 before left it open.
        game.WaitFor("1.5K");
        Assert.False(game.Shows<TestController>());
    }
}
