using Ambrel.Restaurant;

namespace Ambrel.Workbench;

// The same account, played on another phone meanwhile.
sealed partial class Player
{
    int otherGames;

    /// <summary>
    /// While a dish waits here to be bought, another game on the account buys it first, by tapping as its player would.
    /// This game hears of it only from the server's answers, and must neither pay for the dish again nor show it unbought
    /// once it has heard.
    /// </summary>
    void BuyElsewhere()
    {
        if (game.Find<ShopMenusDetailController>() is not { btnBuy.Active: true } here || !game.Network.IsIdle
            || game.Network.HasQueued)
            return;
        var dish = here.Showcase.name.Text;
        books.Elsewhere($"buys {dish}", () =>
        {
            using var other = Game.InRestaurant(new()
            {
                World = game.World,
                Nickname = game.Options.Nickname,
                Seed = game.Options.Seed + 104_729 * ++otherGames,
            });
            other.Tap("商店");
            other.WaitFor<ShopController>();
            other.Tap("菜单");
            other.Tap(dish);
            var there = other.WaitFor<ShopMenusDetailController>(seconds: 1);
            if (!there.btnBuy.Active)
                return false;
            other.Tap(there, "Buy");
            other.Settle();
            return other.Network.To("cashs/depositWithdraw").Count > 0;
        });
    }
}
