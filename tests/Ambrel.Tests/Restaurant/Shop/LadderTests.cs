/*
 * Checks the ladder of restaurant levels, where guests served unlock rewards that must be claimed
 * from the bottom up. The tests give guests, claim through the list, and compare the rows, the red
 * dot and the bookings.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Tests.Restaurant;

public class LadderTests
{
    [Fact]
    public void Levels_are_claimed_in_order_and_each_pays_once()
    {
        using var game = Game.InRestaurant();
        Assert.False(RedDot(game));
        // Eighty guests reach the first two levels but not the third, which needs 100.
        game.Give(SET_TEST_DATA.TEST_CUSTS, 80);
        game.Restart();
        game.BackInRestaurant();
        Assert.True(RedDot(game));

        game.Tap("升级");
        var rows = game.All<AmbrelItemView>();
        Assert.Equal([rows[0]], rows.Where(row => row.btn_get.Active));
        // The level reached behind it says that it comes next.
        Assert.Equal(("已完成，可领取", "已达成，领完1级即可领取", "排队中"),
            (rows[0].introduce.Text, rows[1].introduce.Text, rows[1].btn_progress.Label.Text));
        // Calling the row directly gets past its missing button; the claim out of turn must still
        // pay nothing.
        rows[1].OnGet();
        game.Tap("Claim");
        game.Tap("Claim");
        // The last row now holds the claimed level 2, so this is a second claim for it.
        rows[^1].OnGet();
        game.Settle();

        Assert.Equal([("20000", "1"), ("60000", "2")],
            game.Network.To("cashs/depositWithdraw").Select(claim => (claim["cash"], claim["gold"])));
        Assert.Equal(80_000, game.Server.Cash);
        // The same row objects show other levels after the claims: the open level moves to the top
        // and claimed ones sink to the end.
        Assert.Equal(("3级餐厅", "80/100"), (rows[0].lv.Text, rows[0].progress_info.Text));
        Assert.Equal(("2级餐厅", "50/50", "已完成"), (rows[^1].lv.Text, rows[^1].progress_info.Text, rows[^1].introduce.Text));
        Assert.False(game.CanTap("Claim") || RedDot(game));
    }

    [Fact]
    public void A_ladder_climbed_to_its_top_has_nothing_more_to_claim()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CUSTS, 500_000);
        game.Tap("升级");
        for (var level = 0; level < AmbrelUpgradeController.Rungs; level++)
            game.Tap("Claim");
        Assert.All(game.All<AmbrelItemView>(), row => Assert.True(row.btn_done.Active));
        Assert.False(RedDot(game));
    }

    static bool RedDot(Game game) => game.Find<MyButton>(button => button.type == BUTTON_TYPE.UPGRADE)!.tipView.Active;
}
