/*
 * Checks which icons fly when something is claimed. Each case of the switch plays up to one claim
 * through the real buttons, and the shared ending then looks for banknotes and red packets in the
 * air. The two flags are compared together, so an icon that should not fly fails the test just as
 * a missing one does.
 */
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests.Restaurant.Floor;

public class CollectEffectTests : FloorTest
{
    /// <summary>Banknotes fly for gold, red packets for cash, and nothing for what pays nothing.</summary>
    [Theory]
    [InlineData("coin", true, true)]
    [InlineData("till", true, false)]
    [InlineData("task", true, false)]
    [InlineData("level", false, true)]
    [InlineData("fish", false, false)]
    public void A_claim_flies_what_it_pays(string claim, bool notes, bool packets)
    {
        switch (claim)
        {
            case "coin":
                game.Tap(game.WaitFor<TableFood>());
                game.Tap(WaitForCoin());
                break;
            case "till":
                AmbrelUserData.Earnings = 5000;
                game.Tap(game.WaitFor<BarController>());
                game.Tap("领取");
                break;
            case "task":
                // A hundred served guests complete the daily customer task, whose button is then
                // picked out by its row's task type.
                game.Serve(100);
                game.Tap("任务");
                game.Tap(game.WaitFor<DayTaskView>(row => row.task == DayTaskType.Customer).btn_get);
                break;
            case "level":
                game.Give(SET_TEST_DATA.TEST_CUSTS, 80);
                game.Tap("升级");
                game.Tap("Claim");
                break;
            case "fish":
                game.Give(SET_TEST_DATA.TEST_GOLD, 100_000);
                game.Tap("商店");
                game.Tap("观赏鱼");
                game.Tap(game.WaitFor<FishView>());
                game.Tap(game.WaitFor<ShopFishController>(), "Buy");
                game.Settle();
                // Levels count from 0 here, so a best level of 0 proves that the purchase went
                // through and that the missing icons are not due to a failed tap.
                Assert.Equal(1, AmbrelShop.GetBestLv(ITEM_TYPE.FISH) + 1);
                break;
        }
        // The look comes early, while the icons are still on their way.
        game.Run(0.3);
        Assert.Equal((notes, packets), (InFlight<GoldAnim>(), InFlight<CashAnim>()));
    }

    // Icons that have landed are parked far off to the right.
    bool InFlight<T>() where T : FlyingIcon => game.All<T>().Any(icon => Math.Abs(icon.Node.WorldPosition.X) < 5);
}
