/*
 * Writes what a transaction bought into the player's shop. Record sends dish transactions to
 * RecordDish and others that name an item to RecordItem. Both turn down a status or level that is
 * not above the stored one before they change anything, so a repeat returns false and is not
 * counted twice.
 */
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

    /// <returns>False, with nothing changed, when the player owns it already.</returns>
    public static bool Record(Call call, GoldKind kind)
    {
        var (form, shop) = (call.Form, call.Player.Shop);
        // Another kind without an item_type has nothing to record and counts as success.
        return kind is GoldKind.BuyDish or GoldKind.UpgradeDish ? RecordDish(form, shop)
            : !form.Has("item_type") || RecordItem(form, shop);
    }

    static bool RecordDish(Form form, ShopState shop)
    {
        var (dish, status) = (form.Int("menu_no", max: LastDish), form.Int("menu_status", DishBought, DishUpgraded));
        // An unbought dish reads as 0, so 2 passes; after that only 3 does.
        if (status <= shop.Dishes.GetValueOrDefault(dish)) return false;
        shop.Dishes[dish] = status;
        if (status == DishBought) shop.DishesBought++;
        return true;
    }

    static bool RecordItem(Form form, ShopState shop)
    {
        var item = form.Kind<ItemKind>("item_type");
        if (!Enum.IsDefined(item)) throw Form.Bad("item_type");
        var level = form.Int("item_index", max: item == ItemKind.Fish ? LastFish : ShopState.TopLevel);
        if (item == ItemKind.Table)
        {
            var slot = form.Int("tb_no", 1, shop.Tables.Length) - 1;
            // Unowned is -1, so level 0 already counts as a purchase.
            if (level <= shop.Tables[slot]) return false;
            shop.Tables[slot] = level;
            shop.TablesBought++;
        }
        else
        {
            if (level <= shop.LevelOf(item)) return false;
            shop.Raise(item, level);
            shop.DecorationsBought++;
        }
        return true;
    }
}
