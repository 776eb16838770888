/*
 * Covers inviting friends: sharing a poster with a QR code, binding the code on a friend's side,
 * and withdrawing what the friend brings in. xUnit builds a new instance for each test, so each
 * one gets its own game, released by Dispose. The main test runs a second game in the same world
 * to play both parties against one server. Scan reads the saved poster back as a phone would, and
 * Open and Bind take the game to act on, since there may be two.
 */
using System.Text.RegularExpressions;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Rewards;
using Ambrel.Server;
using SkiaSharp;
using ZXing;

namespace Ambrel.Tests.Rewards;

public sealed class InvitationTests : IDisposable
{
    readonly Game game = Game.InRestaurant();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFriendJoinsByThePosterAndTheInviterWithdrawsWhatTheyBringIn()
    {
        game.Tap(Open(game), "立即邀请");
        game.WaitFor("分享成功!");
        var link = Scan(Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "shared"))));
        // The address is escaped because it goes into a pattern, where its dots would match any
        // character.
        var page = Regex.Escape(new Uri(game.World.Server.ApiAddress, "/m/share/").AbsoluteUri);
        // The link must hold exactly the app code, the inviter's code and a ten-digit time, in
        // that order. If it does not match, the group is empty and the comparison below fails.
        var code = Regex.Match(link, $@"^{page}\?code=ambrel&inv=(\w+)&at=\d{{10}}$").Groups[1].Value;
        Assert.Equal(Util.GetInvCode(), code);
        Assert.Contains("好友达到3级", game.WaitFor<FlashView>().info.Text);
        game.Back();
        Assert.False(game.Shows<InviteExController>());

        // Sharing the world puts both games on one server, and so the binding and earnings of the
        // friend reach the inviter.
        using (var friend = Game.InRestaurant(new() { World = game.World, Nickname = "阿狸" }))
        {
            friend.Tap(Open(friend), "填写邀请码");
            // Sent in capitals to show that letter case does not matter when a code is bound.
            Bind(friend, code.ToUpperInvariant());
            Assert.True(friend.Shows("绑定成功!") && !friend.Shows("填写邀请码"));
            friend.Tap("Back");
            friend.Until(() => !friend.Shows<InviteExController>());
            friend.Give(SET_TEST_DATA.TEST_CUSTS, 101);
            friend.Give(SET_TEST_DATA.TEST_CASH, 1);
            friend.Tap("提现");
            friend.Settle();
            friend.Tap("立即提现");
            friend.Settle();
            friend.Give(SET_TEST_DATA.TEST_CASH, 5);
        }

        Open(game);
        var row = Assert.Single(game.All<FriendItemView>());
        Assert.Equal(("阿狸", "2025/03/10", "0.50"), (row.friendName.Text, row.time.Text, row.earns.Text));
        Assert.True(game.Shows("1人") && game.Shows("182.50元"));

        game.Tap("去提现");
        game.Settle();
        // One yuan is more than the 0.50 earned, so it is turned down before the 0.3 tier is
        // chosen.
        game.Tap("1元");
        Assert.True(game.Shows("当前余额不足！"));
        game.Tap("0.3元");
        game.Tap("立即提现");
        game.Settle();
        // 0.50 yuan is 5000 units; taking out 3000 leaves 2000, shown as 0.20.
        Assert.Equal(2000, game.Server.InviteEarnings);
        Assert.False(game.Shows("首次提现"));
        // What is left to withdraw is the server's balance, on the screen and in the test of the next tier alike.
        Assert.Equal(game.Server.InviteEarnings, AmbrelUser.CASH_GFS_EARNS);
        Assert.True(game.Shows("0.20元"));
    }

    [Fact]
    public void ThePosterMadeAndSavedBesideTheLoopBearsItsCode()
    {
        // On other threads, as in the window; but each wait lets them finish first, since a busy machine could otherwise
        // keep them going past any number of frames.
        List<Task> working = [];
        using var beside = Game.InRestaurant(new() { Beside = work => working.Add(Task.Run(work)) });
        beside.Tap(Open(beside), "立即邀请");
        // The wait is repeated on every check because work started in a later frame adds new tasks
        // to the list.
        beside.Until(() =>
        {
            Task.WaitAll(working);
            return beside.Shows("分享成功!");
        });
        var link = Scan(Assert.Single(Directory.GetFiles(Path.Combine(beside.DataFolder, "shared"))));
        // The link is cut at its last '&' to drop the time, which leaves the code at the end.
        Assert.EndsWith($"inv={Util.GetInvCode()}", link[..link.LastIndexOf('&')]);
    }

    [Fact]
    public void ThePosterIsCapturedOnceAndGivesTheScreenBack()
    {
        ShareController.Get.Show();
        // The second call comes while the first capture is still under way and must not start
        // another. Only the call after the pause adds one, which makes two captures from three
        // calls.
        ShareController.Get.Show();
        game.Run(1.5);
        Assert.False(BaseDialogController.IsDialogShowed() || game.Shows<ShareController>());

        ShareController.Get.Show();
        Assert.Equal(2, game.HostCalls.Count(call => call == "ShareImg"));
        Assert.False(BaseDialogController.IsDialogShowed());

        game.Run(2);
        // Plays the part of the platform reporting a share result; this code must be shown as the
        // app not being installed.
        game.App.Send(nameof(ShareResultController), "Wxpay_Result", "-1000");
        game.WaitFor("没有安装微信!", seconds: 1);
    }

    [Fact]
    public void OnlyAPlausibleCodeIsSentAndOnlyInTheFirstDays()
    {
        game.Tap(Open(game), "填写邀请码");
        // Empty, too small, too long and the player's own code are all caught on the device: the
        // field is cleared and nothing is sent. The own code is in capitals, so that check must
        // ignore case too.
        foreach (var (code, toast) in new[]
        {
            ("", "请输入正确的邀请码！"), ("0", "输入的邀请码错误！"), ("zzzzzzzzzzzzzzzzzzzz", "输入的邀请码错误！"),
            (Util.GetInvCode().ToUpperInvariant(), "不能填写自己的邀请码！"),
        })
        {
            Assert.Equal("", Bind(game, code).codeInput.Text);
            Assert.True(game.Shows(toast), toast);
        }
        Assert.Empty(game.Network.To("Invites/bindingCode"));
        // This code passes the local checks and is refused by the server, which leaves the panel
        // open and the text in place to be corrected.
        Assert.Equal("nobody", Bind(game, "nobody").codeInput.Text);
        Assert.True(game.Shows<EditInviteCodeController>() && game.Shows("输入的邀请码错误！"));
        game.Network.Inject("Invites/bindingCode", Fault.Refuse(-1, "已经填写过邀请码了"));
        // Sends the code still in the field; this time the server's own reason must be shown.
        game.Tap("绑定");
        game.Settle();
        Assert.True(game.Shows("已经填写过邀请码了"));

        // The first Back leaves the code panel and the second the invitation dialog, so that Open
        // can start afresh.
        game.Back();
        game.Back();
        game.Give(SET_TEST_DATA.TEST_DAY, 4);
        Open(game);
        Assert.False(game.Shows("填写邀请码"));
    }

    [Fact]
    public void WithoutAFeedOneTickerRunsTheFixedLine()
    {
        game.Network.Inject("appconfig/getFlashs", Fault.Refuse());
        // Showing the dialog twice before any answer must leave a single ticker, which falls back
        // to its built-in line.
        InviteExController.Get.Show();
        InviteExController.Get.Show();
        game.Settle();
        Assert.Contains("刚刚邀请了50个好友", Assert.Single(game.All<FlashView>()).info.Text);
    }

    static InviteExController Open(Game on)
    {
        on.Tap("邀请");
        on.Settle();
        on.Run(0.6);
        return on.WaitFor<InviteExController>();
    }

    static EditInviteCodeController Bind(Game on, string code)
    {
        var panel = on.WaitFor<EditInviteCodeController>();
        on.Type(panel.codeInput, code);
        on.Tap(panel.bindBtn);
        on.Settle();
        return panel;
    }

    static string Scan(string jpeg)
    {
        using var picture = SKBitmap.Decode(jpeg);
        // The bytes are read as BGRA, so the bitmap has to be decoded in that layout. Without a
        // readable QR code Decode returns null, and the test fails at Text.
        var pixels = new RGBLuminanceSource(picture.Bytes, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.BGRA32);
        var reader = new BarcodeReaderGeneric { Options = { PossibleFormats = [BarcodeFormat.QR_CODE], TryHarder = true } };
        return reader.Decode(pixels).Text;
    }
}
