using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Shop;

/// <summary>Records what a paid transaction bought, and counts it towards the achievements as the game does.</summary>
static class Purchases
{
    public const int DishBought = 2;
    const int DishUpgraded = 3;
    const int LastDish = 59;
    const int LastFish = 11;

    public static void Record(Call call, GoldKind kind)
    {
        var (form, shop) = (call.Form, call.Player.Shop);
        if (kind is GoldKind.BuyDish or GoldKind.UpgradeDish) RecordDish(form, shop);
        else if (form.Has("item_type")) RecordItem(form, shop);
    }

    static void RecordDish(Form form, ShopState shop)
    {
        var (dish, status) = (form.Int("menu_no", max: LastDish), form.Int("menu_status", DishBought, DishUpgraded));
        shop.Dishes[dish] = Math.Max(shop.Dishes.GetValueOrDefault(dish), status);
        if (status == DishBought) shop.DishesBought++;
    }

    static void RecordItem(Form form, ShopState shop)
    {
        var item = form.Kind<ItemKind>("item_type");
        if (!Enum.IsDefined(item)) throw Form.Bad("item_type");
        var level = form.Int("item_index", max: item == ItemKind.Fish ? LastFish : ShopState.TopLevel);
        if (item == ItemKind.Table)
        {
            shop.Tables[form.Int("tb_no", 1, shop.Tables.Length) - 1] = level;
            shop.TablesBought++;
        }
        else
        {
            shop.Raise(item, level);
            shop.DecorationsBought++;
        }
    }
}
