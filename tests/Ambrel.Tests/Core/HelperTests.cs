/*
 * Checks the helpers the rest of the game leans on: day numbers and stamps, invitation codes, text
 * conversion, picture loading, the eating bar and the pinch zoom. Pure conversions are called
 * directly, while those that depend on the clock, the network or frames run in a launched game or
 * on an empty stage. The expected values are exact and mostly mark a border, such as noon, a size
 * limit or a zoom limit.
 */
using System.Text;
using Ambrel.Core;

namespace Ambrel.Tests;

public class HelperTests
{
    const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 30 20">""";

    [Theory]
    [InlineData(8)]
    [InlineData(-7)]
    public void The_day_index_turns_at_noon_utc_in_every_zone(int zone)
    {
        // The clock starts one second before noon UTC on day 20000. Two seconds later it stands at
        // 20000.5 × 86400 + 1 = 1728043201, and the index has moved on, in zone 8 as in zone -7.
        using var game = Game.Launch(new()
        {
            ZoneHours = zone,
            Start = DateTimeOffset.UnixEpoch.AddDays(20_000.5)
            .AddSeconds(-1)
        });
        Assert.Equal(20_000, TimeHelper.TM1970());
        game.Run(2);
        Assert.Equal(20_001, TimeHelper.TM1970());
        Assert.Equal(1_728_043_201, TimeHelper.ConvertDateTimeToInt(Clock.Now));
    }

    [Fact]
    public void Stamps_are_read_as_seconds_or_milliseconds_and_actions_on_the_wall_clock()
    {
        using var game = Game.Launch();
        var now = TimeHelper.ConvertDateTimeToInt();
        Assert.All([now, now * 1000], stamp => Assert.Equal("2025-03-10 09:00:00", TimeHelper.ToDateTime(stamp)));
        // Zero, negative and impossibly large stamps give an empty text instead of an exception.
        Assert.All([0, -5, long.MaxValue], stamp => Assert.Equal("", TimeHelper.ToDateTime(stamp)));
        Assert.All([1, 10, 1000], factor => Assert.Equal(3, TimeHelper.TM1970((now - 3 * 86_400) * factor)));
        // The clock stands at 09:00. Fifteen hours remain of today and one full day follows, so a
        // countdown of 2 gives 39 hours: today counts as the first day and the end falls on
        // midnight.
        Assert.Equal(39, TimeHelper.Countdown(now, 2).TotalHours, 0.01);

        Assert.Equal(0, CUtils.GetActionDeltaTime("never"));
        CUtils.SetActionTime("test");
        game.MoveClock(TimeSpan.FromHours(-1));
        // With the clock set back the difference is negative and is not cut off at zero, so
        // callers have to expect that.
        Assert.Equal(-3600, CUtils.GetActionDeltaTime("test"), 0.01);
    }

    /// <summary>
    /// The code is the user number times 366, written in base 36. User 100 gives 36600 = 28 × 36² +
    /// 8 × 36 + 24, which reads "s8o", and decoding divides by 366 again.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(100, "s8o")]
    [InlineData(10_000_000, "1oj2i2o")]
    public void An_invitation_code_leads_back_to_its_user(long user, string code) =>
        Assert.Equal((code, user), (Util.BaseConvert(user * 366, 36), Util.BaseConvertToNumber(code)));

    /// <summary>
    /// "0a7" is 367, and 367 / 366 leaves user 1. "A6" gives 0 although "a6" would be 366, so
    /// capitals do not count as the small letters do. A number too large for a long ends at
    /// long.MaxValue instead of wrapping round.
    /// </summary>
    [Theory]
    [InlineData("0a7", 1)]
    [InlineData("A6", 0)]
    [InlineData("zzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzzz", long.MaxValue)]
    public void Any_text_decodes_to_some_number(string code, long user) => Assert.Equal(user, Util.BaseConvertToNumber(code));

    [Fact]
    public void Texts_convert_without_surprises()
    {
        Assert.Equal(["10.5", "3", "100", "0"], new[] { 10.50m, 3.0m, 100m, 0.00m }.Select(Util.TrimZeroTail));
        Assert.All(["", "abc", "YW Jj", "YW-j"], text => Assert.False(Base64Helper.IsBase64(text)));
        // Text that cannot be turned into readable text comes back as it went in, even when its
        // form is that of Base64, as with "/w==".
        Assert.Equal(["你好", "abc", "/w=="], new[] { "5L2g5aW9", "abc", "/w==" }.Select(Util.DecodeBase64));
    }

    [Theory]
    [InlineData(200, Svg + "<circle r='9'/></svg>", 0, true)]
    [InlineData(404, Svg + "<circle r='9'/></svg>", 0, false)]
    [InlineData(200, Svg + "<circle r='9'/></svg>", 5 << 20, false)]
    [InlineData(200, Svg + "<image href='file:///etc/passwd'/></svg>", 0, false)]
    [InlineData(200, Svg + "<g id='a'><use href='#a'/></g></svg>", 0, false)]
    [InlineData(200, "<html>sorry</html>", 0, false)]
    [InlineData(200, "GIF89a junk", 0, false)]
    public void Only_a_real_picture_is_shown_and_cached(int status, string body, int padding, bool isPicture)
    {
        using var game = Stage.Empty(out var canvas);
        const string Address = "https://pictures.test/a";
        // Padding adds only spaces after the picture, so the row of 5 MiB is refused for its size
        // alone. With 0 the body stays as it is.
        game.Network.Inject("/a", Fault.Answer(Encoding.UTF8.GetBytes(body.PadRight(padding)), status));
        var image = canvas.Art(null, 10, 10);
        // The picture is loaded twice to test the cache: a good one is requested once and then
        // reused, while a refused one must not be kept and is requested again.
        for (var i = 0; i < 2; i++)
        {
            Cache.LoadImages(image, Address, resize: true);
            game.Settle();
        }

        Assert.Equal(isPicture ? new Vector2(30, 20) : null, image.Picture?.Size);
        Assert.Equal(isPicture ? 1 : 2, game.Network.To("/a").Count);
    }

    [Fact]
    public void Every_picture_of_the_local_server_passes()
    {
        var server = typeof(Ambrel.LocalServer.GameServer).Assembly;
        // ReadBytes stops at the end of the resource, so 1 MiB is only an upper bound; a larger
        // picture would be cut short and fail here.
        Assert.All(server.GetManifestResourceNames().Where(name => name.EndsWith(".svg")), name =>
            Assert.NotNull(Picture.Decode(new BinaryReader(server.GetManifestResourceStream(name)!).ReadBytes(1 << 20))));
    }

    [Fact]
    public void The_eating_bar_shrinks_restarts_and_hides()
    {
        using var game = Stage.Empty(out _);
        var node = new Node("Bar");
        var picture = Picture.Named("room/bar-blue");
        var bar = node.Add(new ProgressBar { progressValue = node.Add(new Sprite()), red = picture, blue = picture });
        bar.Show(1, ProgressBarType.Blue);
        game.Run(0.5);
        // The second Show replaces the first after half a second and runs for three seconds of its
        // own. Halfway through the width is 0.24, and the bar hides only once the three seconds
        // are over.
        bar.Show(3, ProgressBarType.Blue);
        game.Run(1.5);
        Assert.Equal(0.24f, bar.progressValue.Size!.Value.X, 0.001f);
        game.Run(1.5);
        Assert.True(bar.Active);
        game.Run(0.1);
        Assert.False(bar.Active);
    }

    /// <summary>
    /// A spread of -40 brings the fingers from 400 to 320 apart and adds 0.12 to the size, so 3
    /// becomes 3.12. In the first two rows the same step would give 1.93 and 5.07, which are held
    /// at the limits 2 and 5.
    /// </summary>
    [Theory]
    [InlineData(2.05f, 40, 2)]
    [InlineData(4.95f, -40, 5)]
    [InlineData(3, -40, 3.12f)]
    [InlineData(3, 0, 3)]
    public void A_pinch_zooms_within_its_limits(float size, float spread, float expected)
    {
        using var game = Stage.Empty(out _);
        Camera.Main.Size = size;
        new Node("Zoom").Add(new RBCameraPinchZoom { selectedCamera = Camera.Main, orthoPinch = true });
        foreach (var (phase, by) in new[] { (TouchPhase.Began, 0), (TouchPhase.Moved, spread) })
        {
            game.App.Input.Finger(1, phase, new(300 - by, 900));
            game.App.Input.Finger(2, phase, new(700 + by, 900));
            game.Frames();
        }
        Assert.Equal(expected, Camera.Main.Size, 0.001f);
    }
}
