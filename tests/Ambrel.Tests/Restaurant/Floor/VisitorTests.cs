/*
 * Covers what visits the floor besides paying guests' meals: mascots with rewards, creatures in
 * the tank, the coins of burst bubbles, and the lines guests speak. The tests set counters, slots
 * or server answers first, then watch what appears and what is booked. BurstBubble supplies a coin
 * without waiting for a creature to blow one.
 */
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Restaurant.Floor;

public class VisitorTests : FloorTest
{
    [Fact]
    public void Mascots_alternate_and_stop_after_the_tenth_reward()
    {
        // Nine rewards are taken, so the one collected below is the tenth.
        TasksData.Data.today_mascot = 9;
        var first = game.WaitFor<Mascot>(game.CanTap);
        game.Tap(first);
        // A mascot that can be tapped but is not yet waiting opens no dialog.
        Assert.False(game.Shows<MascotController>());

        game.Until(() => first.IsWaiting);
        game.Tap(first);
        Assert.True(game.Shows("红包来了") && game.Shows("今天剩余1次"));
        // Leaving without the video uses up no reward. The first mascot offered a red packet, so
        // the next one offers gold.
        game.Back();

        game.Tap(game.WaitFor<Mascot>(mascot => mascot.IsWaiting));
        var offered = MascotController.Get.rewardText.Text;
        game.WatchVideo("OnGet");
        var booking = Assert.Single(Bookings);
        // The booking must carry the very amount the dialog showed, and no cash.
        Assert.Equal((offered, "0", "11"), ("+" + booking["gold"], booking["cash"], booking["act"]));

        // The next was sent before that reward was counted; it is the last, and has nothing to give.
        game.Tap(game.WaitFor<Mascot>(mascot => mascot.IsWaiting));
        game.WaitOutThrottle();
        game.Tap("OnGet");
        Assert.True(game.Shows("今日次数已达最大次数"));
        game.Run(40);
        Assert.False(game.Shows<Mascot>());
    }

    [Fact]
    public void The_mascot_dialog_closes_without_a_mascot()
    {
        MascotController.Get.Show(isGold: true);
        game.Run(1);
        game.Tap("OnClose");
        Assert.False(game.Shows<MascotController>());
    }

    [Fact]
    public void The_tank_keeps_one_creature_for_each_swimming_slot()
    {
        // Slot 2 is saved twice but gets one creature, slot 4 stops swimming just below, and slot
        // 99 yields none. What remains is slot 2, shown as level 3.
        foreach (var slot in (int[])[2, 2, 4, 99])
            AmbrelUserData.SaveFishObjs(slot, FISH_STATUS.FISHING);
        AmbrelUserData.SaveFishObjs(4, FISH_STATUS.BUYED_TO_FISHING);
        Assert.Equal(3, Assert.Single(game.All<Fish>()).level);

        Restart();
        Assert.Equal(3, Assert.Single(game.All<Fish>()).level);
        game.Tap(WaitForCoin());
        Assert.Equal(("15", "15", "74"), (Bookings[^1]["gold"], Bookings[^1]["cash"], Bookings[^1]["type"]));
    }

    [Fact]
    public void A_bubbles_coin_expires_but_not_once_it_has_become_a_meals()
    {
        BurstBubble();
        game.Run(30.1);
        Assert.Empty(game.Coins);

        BurstBubble();
        // The tapped coin is handed out again for the meal. Its earlier 30-second limit must not
        // follow it, so it is still there after 40.
        var coin = WaitForCoin();
        game.Tap(coin);
        TableAt(0).OnEatingEnd(cash: 1, gold: 1, left: true);
        game.Run(40);
        Assert.Same(coin, Assert.Single(game.Coins));
    }

    [Fact]
    public void Under_automatic_service_bubbles_are_booked_in_packages_and_their_coins_are_empty()
    {
        (AmbrelUser.autoService, AppConfig.Data.fishs_pack) = (true, 2);
        for (var i = 0; i < 3; i++)
            BurstBubble();
        game.Tap(WaitForCoin());
        // Two bubbles of 5 fill one package of 10; the third waits for a partner. Tapping the coin
        // adds no booking, since its worth went with the package.
        Assert.Equal(("10", "10"), (Assert.Single(Bookings)["gold"], Bookings[0]["act"]));
    }

    [Fact]
    public void Guests_speak_of_their_dish_and_a_refusal_takes_no_lines_away()
    {
        game.Network.Inject("teases/get", Fault.Answer("""
            {"error_reason": "", "datas": [{"type": 7, "message": "{food}真香", "rate": 100, "time": 2},
                                           {"type": 5, "message": "从不开口", "rate": 0, "time": 99}]}
            """), times: 1);
        game.Await<TeaseData?>(TeaseData.Get);
        game.Network.Inject("teases/get", Fault.Refuse());
        // The start asks for the lines again and is refused, so the dish line can only come from
        // the earlier answer.
        Restart();

        game.Tap(game.WaitFor<TableFood>());
        Assert.Equal("小笼包真香", Assert.Single(game.All<TeaseDialog>()).message.Text);
        // The line's time is 2 seconds, so its bubble must be gone just after.
        game.Run(2.1);
        Assert.False(game.Shows<TeaseDialog>());
    }

    static void BurstBubble()
    {
        var bubble = ShopResourcesController.Current.GetFishHubble();
        bubble.Node.WorldPosition = new(0, 2.5f);
        bubble.CreateFee(5, 5);
    }
}
