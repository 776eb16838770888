/*
 * Covers the update from the comparison of versions and the offer to the download and the handing
 * over to the installer. Offered starts a game in the restaurant and rewrites the version reply,
 * so the dialog comes a little later and has to be waited for. The package then comes from an
 * injected answer, and Installer shows what was started, or null if nothing was. The last test
 * leaves the headless game aside and puts the real transport before a bare socket.
 */
using Ambrel.Account;
using Ambrel.Desktop;
using Ambrel.Platform;

namespace Ambrel.Tests;

public class UpdateTests
{
    /// <summary>
    /// Looked up at each use, so it is the installer that the phone has at that moment.
    /// </summary>
    static DesktopInstaller Installer => (DesktopInstaller)Phone.Installer;

    /// <summary>
    /// Version 1.0.1 is just above the running 1.0.0. An update type of 0 can be ignored, and 1 is
    /// forced.
    /// </summary>
    static Game Offered(int updateType = 0, string url = "https://releases.test/app.apk")
    {
        var game = Game.InRestaurant();
        game.Network.Inject("version/get",
            Fault.Rewrite(reply => (reply["ver"], reply["update_type"], reply["android_url"]) = ("1.0.1", updateType, url)));
        return game;
    }

    /// <summary>
    /// The first differing part decides: 1.2 beats 1.1.9 because 2 is more than 1. Missing parts
    /// count as zero, so 1.0 equals 1.0.0 and an empty text equals 0. A version with a part that is
    /// no number, such as 9.0.0-beta, ranks even below 0.0.1.
    /// </summary>
    [Theory]
    [InlineData("1.0.10", "1.1.0", -1)]
    [InlineData("1.2", "1.1.9", 1)]
    [InlineData("1.0", "1.0.0", 0)]
    [InlineData("9.0.0-beta", "0.0.1", -1)]
    [InlineData("", "0", 0)]
    public void Versions_compare_number_by_number(string first, string second, int order) =>
        Assert.Equal(order, Math.Sign(AppVersion.Compare(first, second)));

    [Fact]
    public void An_optional_update_waits_for_open_dialogs_and_once_ignored_stays_silent()
    {
        using var game = Offered();
        // With nothing open, the back key brings up a dialog, which holds the offer back until the
        // second press closes it. The offer then follows within a second.
        game.Back();
        game.Run(7);
        Assert.False(game.Shows<AppVersionController>());
        game.Back();
        game.WaitFor("版本号：1.0.1", seconds: 1);
        game.Tap("忽略此版本");

        game.Restart();
        game.BackInRestaurant();
        game.Run(7);
        Assert.False(game.Shows<AppVersionController>());
    }

    [Fact]
    public void A_forced_update_offers_only_the_update_and_the_way_out()
    {
        using var game = Offered(updateType: 1);
        game.WaitFor<AppVersionController>();
        // Neither press may close a forced update.
        game.Back();
        game.Back();
        Assert.False(game.CanTap("OnClose") || game.CanTap("忽略此版本") || game.CanTap("商店"));
        game.Tap("退出游戏");
        Assert.True(game.App.HasQuit);
    }

    /// <summary>
    /// From API level 24 the installer gets a content address and the right to read it; below that
    /// it gets a file address and a named target. The file address is compared only by its
    /// beginning, since the folder differs from run to run.
    /// </summary>
    [Theory]
    [InlineData(24, "content://local.ambrel.pellucan.TTFileProvider/data/quirnel.apk",
        IntentFlags.NewTask | IntentFlags.GrantReadPermission)]
    [InlineData(23, "file://", IntentFlags.NewTask)]
    public void The_package_is_saved_and_handed_to_the_installer(int apiLevel, string address, IntentFlags flags)
    {
        using var game = Offered();
        ((DesktopDevice)Phone.Device).ApiLevel = apiLevel;
        // 1,024 bytes is the smallest package that is accepted; one byte less counts as incomplete
        // in the test of failures.
        game.Network.Inject("/app.apk", Fault.Answer(new byte[1024]));
        game.Tap(game.WaitFor<AppVersionController>(), "立即更新");
        game.WaitFor("更新包已保存");

        Assert.Equal(1024, new FileInfo(Path.Combine(game.DataFolder, "data", "quirnel.apk")).Length);
        Assert.StartsWith(address, Installer.Started!.Address);
        Assert.Equal((flags, apiLevel < 24), (Installer.Started.Flags, Installer.Started.Target != null));
        Assert.False(game.Shows<AppVersionController>());
    }

    /// <summary>
    /// The rows fail in turn by a status of 404, by no answer, by a package one byte too short and
    /// by a disk that cannot be written.
    /// </summary>
    [Theory]
    [InlineData(404, 5000, false, "下载失败")]
    [InlineData(0, 0, false, "下载失败")]
    [InlineData(200, 1023, false, "安装包不完整")]
    [InlineData(200, 5000, true, "保存数据出错")]
    public void A_failed_update_installs_nothing_and_can_be_tried_again(int status, int length, bool diskFails, string told)
    {
        using var game = Offered();
        // A file with the name of the folder that the package goes into makes the saving fail.
        if (diskFails)
            File.WriteAllText(Path.Combine(game.DataFolder, "data"), "");
        game.Network.Inject("/app.apk", Fault.Answer(new byte[length], status));
        game.Tap(game.WaitFor<AppVersionController>(), "立即更新");
        game.WaitFor(told);
        Assert.Null(Installer.Started);
        Assert.True(game.CanTap("立即更新"));
    }

    [Fact]
    public void Closing_the_dialog_abandons_the_download()
    {
        using var game = Offered();
        // The two seconds leave time to close the dialog at 0.00%. The answer itself is complete,
        // so only the closing can keep it from being installed.
        game.Network.Inject("/app.apk", Fault.Answer(new byte[5000]) with { DelaySeconds = 2 });
        var dialog = game.WaitFor<AppVersionController>();
        game.Tap(dialog, "立即更新");
        game.WaitFor("正在下载中:0.00%");
        game.Tap(dialog, "OnClose");
        game.Settle();
        Assert.Null(Installer.Started);
    }

    [Fact]
    public async Task A_cut_off_body_or_plain_http_to_another_machine_is_no_answer()
    {
        // Port 0 lets the system choose a free port, which LocalEndpoint then names.
        using var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        using var wire = new WebTransport();
        // Not awaited yet, because this test has to play the server before the call can end.
        var cutOff = wire.SendAsync(new HttpCall($"http://{listener.LocalEndpoint}/app.apk"));
        using (var client = await listener.AcceptSocketAsync(TestContext.Current.CancellationToken))
        {
            client.Receive(new byte[4096]);
            // The header promises 9,000 bytes but only 9 follow before the socket closes, so a
            // status of 200 alone must not make this an answer.
            client.Send("HTTP/1.1 200 OK\r\nContent-Length: 9000\r\n\r\nonly this"u8);
        }

        Assert.Same(HttpAnswer.None, await cutOff);
        Assert.False(Http.IsSafe(new Uri("http://releases.test/app.apk")));
    }
}
