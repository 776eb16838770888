using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Workbench;

// The same account, played on another phone meanwhile.
sealed partial class Player
{
    int otherGames;

    /// <summary>
    /// While a dish or a decoration waits here to be bought, another game on the account buys it first, by tapping as its
    /// player would. This game hears of it only from the server's answers, and must neither pay for it again nor show it
    /// unbought once it has heard.
    /// </summary>
    void BuyElsewhere()
    {
        if (!game.Network.IsIdle || game.Network.HasQueued)
            return;
        if (game.Find<ShopMenusDetailController>() is { btnBuy.Active: true } dish)
            BuyElsewhere<MenuView, ShopMenusDetailController>("菜单", dish.Showcase.name.Text, there => there.btnBuy);
        else if (game.Find<ShopGoodsDetailController>() is { btnBuy.Active: true } goods)
            BuyElsewhere<ItemView, ShopGoodsDetailController>("装饰", goods.Showcase.name.Text, there => there.btnBuy);
    }

    void BuyElsewhere<TCell, TDialog>(string tab, string ware, Func<TDialog, Node> buy)
        where TCell : ShopCell where TDialog : PurchaseDialog
    {
        var account = AmbrelUser.Current.id;
        books.Elsewhere($"buys {ware}", () =>
        {
            using var other = Game.InRestaurant(new()
            {
                World = game.World,
                Nickname = game.Options.Nickname,
                Seed = game.Options.Seed + 104_729 * ++otherGames,
            });
            // The nickname reaches another account once this game has logged in by another way.
            if (AmbrelUser.Current.id != account)
                return null;
            other.Tap("商店");
            other.WaitFor<ShopController>();
            other.Tap(tab);
            // A table has the name of its level in every slot: only a ware of one cell is bought.
            if (other.All<TCell>().FindAll(cell => cell.Parts.name.Text == ware) is not [var cell])
                return null;
            other.Tap(cell);
            var there = other.WaitFor<TDialog>(seconds: 1);
            if (there.Showcase.name.Text != ware || !buy(there).Active)
                return null;
            other.Tap(there, "Buy");
            other.Settle();
            return other.Network.To("cashs/depositWithdraw").LastOrDefault()?.Answer?.Text;
        });
    }
}
