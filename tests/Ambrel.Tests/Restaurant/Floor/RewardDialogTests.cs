/*
 * Guards the dialogs that pay for a watched video against paying twice or announcing money that
 * never came. Open brings up either dialog and returns the video button's name with the booking
 * type to expect, so one test body covers both. The checks count requests at the server as well as
 * what the screen shows.
 */
using Ambrel.Advertising;
using Ambrel.Desktop;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Restaurant.Floor;

public class RewardDialogTests : FloorTest
{
    public static TheoryData<string> Dialogs => ["table gift", "bar"];

    [Theory, MemberData(nameof(Dialogs))]
    public void A_dialog_starts_no_second_video_while_its_first_is_being_paid(string dialog)
    {
        var (button, type) = Open(dialog);
        game.WaitOutThrottle();
        game.Tap(button);
        game.Tap(game.WaitFor<AdScreen>(screen => screen.IsFinished, 20), "Claim");
        // The phone sleeps before the reward is granted, and wakes when the throttle no longer holds the button back.
        game.Pause(TimeSpan.FromSeconds(12));
        // This tap falls between the end of the video and its payment, so it must get a message
        // and no new video.
        game.Tap(button);
        Assert.True(game.Shows("奖励发放中"));
        game.Run(2);
        Assert.False(game.Shows<AdScreen>());
        game.Settle();
        // Once paid, the dialog is gone and offers no further video.
        Assert.False(game.CanTap(button));

        Assert.Single(Bookings, sent => sent["type"] == $"{(int)type}");
        Assert.Single(game.Network.To("ads/watchAds"), sent => sent["status"] == $"{Ads.Paid}");
    }

    [Fact]
    public void A_gift_the_server_refuses_is_not_told_as_paid()
    {
        var cash = game.Server.Cash;
        Open("table gift");
        game.Network.Inject("cashs/depositWithdraw", Fault.Refuse(), times: 1);
        game.WatchVideo("OnGet");
        Assert.True(game.Shows("领取失败，请稍后再试！") && !game.Shows("恭喜获得"));
        // A refused booking must leave the player's own balance as unchanged as the server's.
        Assert.Equal((cash, cash), (game.Server.Cash, AmbrelUser.CASH));
    }

    (string Button, GOLD_TYPE Type) Open(string dialog)
    {
        if (dialog == "bar")
        {
            AmbrelUserData.Earnings = 5000;
            game.Tap(game.WaitFor<BarController>());
            return ("双倍领取", GOLD_TYPE.TOPUP_INCOME);
        }
        // Nineteen guests plus the meal ended here make the twenty that bring a first gift.
        AmbrelUserData.SetTableServiceCustomer(1, 19);
        TableAt(1).OnEatingEnd(cash: 1, gold: 10, left: true);
        game.Tap(game.WaitFor<TableGift>());
        return ("OnGet", GOLD_TYPE.REWARD_TABLE_GIFT);
    }
}
