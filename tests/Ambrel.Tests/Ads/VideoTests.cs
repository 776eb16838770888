/*
 * Drives rewarded videos, interstitials and the splash ad through a running game and checks what
 * is paid, what is reported to the server and what the player sees. Most video tests build their
 * game with On, which pins the server's choice to one network, and call Ask, which waits out the
 * throttle and requests a daily task video. The test then watches or skips that video, or scripts
 * its events beforehand through game.Ads. Payments are counted in the paid field, and the reports
 * are read back from the recorded network requests.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests.Advertising;

public class VideoTests
{
    /// <summary>
    /// The first two are parts of request paths, used to find recorded requests and to choose which
    /// replies are rewritten. The third is the text a player sees after a video that paid nothing.
    /// </summary>
    const string Decisions = "adsource/get", Reports = "ads/watchAds", Unfinished = "视频没有看完，未获得奖励";

    /// <summary>
    /// Raised by the reward callbacks that the tests hand over. xUnit builds a new instance for
    /// each case, so it starts at zero; a test that loops over several videos has to reset it
    /// itself.
    /// </summary>
    int paid;

    public static TheoryData<AdNetwork> Networks => [AdNetwork.GroMore, AdNetwork.TopOn];

    [Theory, MemberData(nameof(Networks))]
    public void A_finished_video_pays_once_and_a_skipped_one_is_reported_as_abandoned(AdNetwork network)
    {
        using var game = On(network);
        Ask(game);
        game.WaitFor<AdScreen>();
        Assert.True(game.App.IsPaused);
        // This tap on the ad is what makes the first report say clicked "1"; the second video is
        // left untouched and reports "0".
        game.Tap("Like");
        game.WatchVideo();
        Assert.Equal((1, 1, false), (paid, TasksData.TodayAD, game.App.IsPaused));
        var report = Assert.Single(game.Network.To(Reports));
        Assert.Equal(("5", "0", "onclose", "1"), (report["act"], report["status"], report["ad_event"], report["clicked"]));
        Assert.Equal(network == AdNetwork.GroMore ? ("gromore", "1") : ("topon", "3"), (report["gromore"], report["adn_type"]));

        Ask(game);
        game.SkipVideo();
        // The first video's report is still in the list, so the newest one is taken from its end.
        report = game.Network.To(Reports)[^1];
        Assert.Equal((1, "-2", "others", "0"), (paid, report["status"], report["ad_event"], report["clicked"]));
        Assert.True(game.Shows(Unfinished));
        Assert.DoesNotContain("slot_id", report.Fields.Keys);
    }

    [Theory, MemberData(nameof(Networks))]
    public void Repeated_and_reordered_events_pay_once_or_never(AdNetwork network)
    {
        using var game = On(network);
        (string Moments, int Pays)[] cases =
        [
            ("Shown Finished Finished Closed Closed", 1),
            ("Shown Closed Finished", 1),
            ("Shown Skipped Closed Closed", 0),
            ("Finished Closed Shown Finished Closed", 1),
            ("Closed Skipped", 0),
            ("Shown Failed Closed", 0),
            // TopOn has no word for a skip, so its reward stands.
            ("Shown Skipped Closed Finished", network == AdNetwork.TopOn ? 1 : 0),
        ];
        // The cases share one game, so a late or repeated word of one video could also spoil the
        // next. In "Shown Finished Finished Closed Closed" the reward comes twice and paid must
        // still end at 1.
        foreach (var (moments, pays) in cases)
        {
            paid = 0;
            // A toast left over from the case before would make the check for the unfinished text
            // pass or fail wrongly.
            Live.Get<Toast>()?.Node.Destroy();
            game.Ads.NextVideo([.. moments.Split(' ').Select(Enum.Parse<AdMoment>)]);
            Ask(game);
            // The loading overlay stands until the request has been decided one way or the other;
            // the second after it leaves room for words that follow the close.
            game.Until(() => !game.Shows<LoadingAD>(), 15);
            game.Run(1);
            // A video that paid nothing says so, and one paid by a word after its close does not.
            Assert.Equal((moments, pays, pays == 0), (moments, paid, game.Shows(Unfinished)));
        }
    }

    /// <summary>
    /// The columns are the network, the order in which the late words arrive, and whether the first
    /// video was for double income (true) or for the daily task (false).
    /// </summary>
    public static TheoryData<AdNetwork, string, bool> LateWords => new()
    {
        { AdNetwork.GroMore, "Finished Closed", true },
        { AdNetwork.GroMore, "Closed Finished", true },
        { AdNetwork.TopOn, "Finished Closed", true },
        { AdNetwork.TopOn, "Closed Finished", true },
        { AdNetwork.GroMore, "Finished Closed", false },
        { AdNetwork.TopOn, "Closed Finished", false },
    };

    /// <summary>
    /// The first video's words come only once a second video has been asked for, and that one, on GroMore, is left. The
    /// double-income video's words pay double income, and not the automatic service that waits; the daily task's words
    /// pay the table gift that waits. Either way the report that the server counts names what was paid.
    /// </summary>
    [Theory, MemberData(nameof(LateWords))]
    public void A_late_reward_word_pays_its_boost_or_else_the_video_waiting_and_is_reported_as_paid(AdNetwork network,
        string late, bool boost)
    {
        using var game = On(network);
        game.Run(13);
        // The first video is only ever told as shown, so it neither pays nor closes, and its
        // request is still unanswered when the overlay goes.
        game.Ads.NextVideo(AdMoment.Shown);
        if (boost)
        {
            game.Tap("双倍");
            game.Tap("OnGet");
        }
        else
            GameController.instance!.OnVideoRewarded(USER_ACT_TYPE.DAY_TASK, _ => paid++);
        game.Until(() => !game.Shows<LoadingAD>(), 25);
        // A TopOn word names the act that was last shown on TopOn.
        AdsCache.Load(new() { ad_platform = 1, slot_id = "next" });
        game.Run(1);
        var gifts = 0;
        if (boost)
        {
            game.Tap("自动服务");
            game.Tap("OnGet");
        }
        else
            GameController.instance!.OnVideoRewarded(USER_ACT_TYPE.TABLE_FEE, _ => gifts++);
        game.WaitFor<AdScreen>();
        // The words are delivered while the second video is on screen, which is the moment at
        // which they could be credited to the wrong request.
        game.Ads.Later([.. late.Split(' ').Select(Enum.Parse<AdMoment>)]);
        game.Frames(3);
        // The second video is skipped and earns nothing itself, so the one report with status "0"
        // can only stem from the late words.
        game.SkipVideo();

        var report = Assert.Single(game.Network.To(Reports), report => report["status"] == "0");
        if (boost)
        {
            Assert.Equal(("6", 1, 0), (report["act"], TasksData.TodayIncomeX2, TasksData.TodayAutoService));
            Assert.Equal((true, false), (AmbrelUser.incomeX2, AmbrelUser.autoService));
        }
        else
            Assert.Equal(("7", 0, 1), (report["act"], paid, gifts));
    }

    [Fact]
    public void A_preload_that_starts_while_a_video_plays_does_not_change_what_it_pays_for()
    {
        using var game = On(AdNetwork.GroMore);
        Ask(game);
        game.WaitFor<AdScreen>();
        // As the dispatcher does when the network tells of an error.
        AdsCache.Load(new() { ad_platform = 1, slot_id = "next" });
        game.WatchVideo();
        // The reward still goes to the daily task that asked, and the counter of attracted
        // customers stays at zero although a preload began in between.
        Assert.Equal((1, 0), (paid, TasksData.TodayAttractCustomer));
    }

    [Theory]
    [InlineData(AdNetwork.GroMore, AdLoad.Fails)]
    [InlineData(AdNetwork.GroMore, AdLoad.Hangs)]
    [InlineData(AdNetwork.TopOn, AdLoad.Fails)]
    [InlineData(AdNetwork.TopOn, AdLoad.Hangs)]
    public void A_video_that_does_not_load_gives_the_game_back_and_never_starts_unasked(AdNetwork network, AdLoad load)
    {
        using var game = On(network, load);
        Ask(game);
        // Still covered after 19.5 seconds and free after 20.5, so the wait for a video ends at
        // about twenty seconds, whether loading fails or hangs.
        game.Run(19.5);
        Assert.False(game.CanTap("自动服务"));
        game.Run(1);
        Assert.True(game.CanTap("自动服务"));

        game.Ads.Heal();
        // Loading works again from here, and twelve quiet seconds show that the request given up
        // above does not open a video by itself. Only a new request does.
        game.Run(12);
        Assert.False(game.Shows<AdScreen>());
        Ask(game);
        game.WatchVideo();
        Assert.Equal(1, paid);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void A_ban_shows_its_tip_at_once_and_ends_the_requests_whatever_its_code(int code)
    {
        using var game = On(AdNetwork.GroMore, AdLoad.Hangs);
        game.Run(7);
        // The rewriting that On put in is taken out first, so that the decisions from here on are
        // shaped by the ban alone.
        game.Network.Heal();
        game.Network.Inject(Decisions,
            Fault.Rewrite(reply => (reply["error_code"], reply["ban"], reply["messages"]) = (code, -1, "明天再看吧")));
        game.Run(6);
        game.Tap("一键揽客");
        game.Tap("OnGet");
        Assert.True(game.Shows<WalletsTipsController>() && game.Shows("明天再看吧"));
        game.Tap("确定");
        // The count is taken after the tip is closed and compared thirteen seconds later, a span
        // in which an unbanned game would ask for decisions again.
        var asked = game.Network.To(Decisions).Count;
        game.Run(13);
        Assert.True(game.CanTap("自动服务"));
        Assert.Equal(asked, game.Network.To(Decisions).Count);
    }

    [Fact]
    public void The_throttle_refuses_a_hasty_request_and_takes_its_callers_overlay_down()
    {
        using var game = Game.InRestaurant();
        Loading.Show(LoadingStyle.clear);
        // The game has only just started, so the throttle is still running and the request is
        // refused. The overlay raised just before belongs to the caller, yet the refusal has to
        // remove it.
        GameController.instance!.OnVideoRewarded(USER_ACT_TYPE.DAY_TASK);
        Assert.True(game.Shows("不能频繁观看视频"));
        Assert.False(Loading.IsUp || game.Shows<LoadingAD>());

        // Its last two seconds give way to a cached video.
        game.Until(() => GameController.ThrottleLeft == 2);
        GameController.instance.OnVideoRewarded(USER_ACT_TYPE.ACTIVENESS, _ => paid++);
        game.WatchVideo();
        Assert.Equal(1, paid);
        Assert.Empty(game.Network.To(Reports));
    }

    [Fact]
    public void The_queue_echoes_the_cursor_and_stops_at_three_decisions()
    {
        using var game = Game.InRestaurant();
        // A minute is far longer than five requests take, so a queue without a limit would show up
        // as extra entries in the list.
        game.Run(60);
        // The first two went to preload a video on each network.
        Assert.Equal(["0", "1", "2", "3", "4"], game.Network.To(Decisions).Select(request => request["ad_index"]));
    }

    [Fact]
    public void An_interstitial_is_loaded_by_one_call_and_shown_by_the_next()
    {
        using var game = Game.InRestaurant(new() { Interstitials = true });
        // Nothing is loaded yet, so this call only fetches the ad. The second call finds it ready
        // and shows it, and showing uses it up: the success flag is false afterwards.
        GromoreAdsController.Get!.LoadIntersititialAd(true);
        game.Run(1);
        Assert.False(game.Shows<AdScreen>());
        GromoreAdsController.Get.LoadIntersititialAd(true);
        game.DismissAd();
        Assert.False(game.Shows<AdScreen>() || AdFunctionScript.interstitialAdLoadSuccess);

        // Gives the share of passes in percent: 20000 draws divided by 200 make 100, so 60 passes
        // count as 0.3. The gate is random, which is why the checks below use ranges, except where
        // it must never open.
        double Share(int days, int earns) =>
            Enumerable.Range(0, 20000).Count(_ => GromoreAdsController.PassesGate(days, earns)) / 200.0;
        Assert.Equal(0, Share(2, 0));
        Assert.InRange(Share(2, 1), 0.1, 0.5);
        Assert.InRange(Share(6, 0), 5, 6.3);
        Assert.InRange(Share(7, 0), 49.5, 52.5);
    }

    [Fact]
    public void An_interstitial_that_opens_by_itself_waits_until_the_pointer_has_rested()
    {
        using var game = Game.InRestaurant(new() { Interstitials = true });
        GromoreAdsController.Get!.LoadIntersititialAd(true);
        game.Run(1);
        var day = game.Find<Label>(label => label.Text == "第1天")!.Node;
        // The taps go to a fixed point on the screen and not to a control, so they would land on
        // the ad if it opened above the day.
        var onDay = day.ToScreen(day.Rect.Centre);

        // Closing the shop shows the interstitial, but not under the five quick taps on the day that follow, which
        // open the developer panel.
        game.Tap("商店");
        game.Tap(game.WaitFor<ShopController>(), "OnClose");
        foreach (var _ in Enumerable.Range(0, 5))
        {
            // A gap of 0.3 seconds is shorter than the rest the interstitial waits for, so each
            // tap starts that wait anew.
            game.Run(0.3);
            game.TapAt(onDay);
            Assert.False(game.Shows<AdScreen>());
        }
        game.WaitFor<TestController>();
        game.Back();
        // Nor under a press that is held.
        game.Hold(onDay);
        game.Run(2);
        Assert.False(game.Shows<AdScreen>());
        game.Lift();
        // After the release 0.3 seconds are too short and 0.8 are enough, so the rest needed lies
        // between the two.
        game.Run(0.3);
        Assert.False(game.Shows<AdScreen>());
        game.Run(0.5);
        Assert.True(game.Shows<AdScreen>());
    }

    [Fact]
    public void Skipping_the_splash_ad_leads_straight_to_the_restaurant()
    {
        using var game = Game.InRestaurant(new() { SplashAd = true });
        game.Restart();
        game.DismissAd();
        game.WaitFor<UIController>(seconds: 3);
    }

    /// <summary>A restaurant whose server chooses one network every time.</summary>
    static Game On(AdNetwork network, AdLoad load = AdLoad.Succeeds) => Game.InRestaurant(new()
    {
        BeforeStart = game =>
        {
            // Both settings are made before the start because the game asks for decisions and
            // preloads videos by itself soon after. Set later, they would miss those first
            // requests. Platform 1 stands for GroMore and 2 for TopOn.
            game.Ads.Loads = _ => load;
            game.Network.Inject(Decisions, Fault.Rewrite(reply => reply["ad_platform"] = network == AdNetwork.GroMore ? 1 : 2));
        },
    });

    /// <summary>
    /// Only requests the video and leaves it open; the caller has to watch, skip or script it. The
    /// callback adds to paid, so a reward granted twice shows as 2.
    /// </summary>
    void Ask(Game game)
    {
        // Long enough for the throttle, and for the queue to hold a decision again.
        game.Run(13);
        GameController.instance!.OnVideoRewarded(USER_ACT_TYPE.DAY_TASK, _ => paid++);
    }
}
