/*
 * Builds the answers that tell the game what a player owns. The record starts from fixed fields,
 * read from the shop and the player, and then gains two numbered fields for each table; the dishes
 * themselves go out in a separate list. Nothing here changes the player.
 */
using System.Text.Json.Nodes;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Shop;

static class ShopRecord
{
    public static object Of(Call call) => Of(call.Player);

    public static JsonObject Of(Player player)
    {
        var shop = player.Shop;
        // An item not owned goes out as level -1, and an achievement without an entry as tier 0.
        // Fish levels start at 0, so fishs is one more: -1 gives 0 and 11 gives 12.
        var record = Reply.Fields(new
        {
            bar_lv = shop.LevelOf(ItemKind.Bar),
            cashier_lv = shop.LevelOf(ItemKind.Cashier),
            kitchen_lv = shop.LevelOf(ItemKind.Kitchen),
            wea_lv = shop.LevelOf(ItemKind.Wealth),
            cor_lv = shop.LevelOf(ItemKind.Coral),
            fh_lv = shop.LevelOf(ItemKind.Fish),
            pot_lv = shop.LevelOf(ItemKind.Potted),
            boa_lv = shop.LevelOf(ItemKind.Board),
            clo_lv = shop.LevelOf(ItemKind.Clock),
            mat_lv = shop.LevelOf(ItemKind.Mat),
            bel_lv = shop.LevelOf(ItemKind.Bell),
            menu_lv = shop.GuideDish,
            fish_lv = shop.GuideFish,
            customers = player.Customers,
            ads = player.Videos,
            menus = shop.DishesBought,
            tables = shop.TablesBought,
            fits = shop.DecorationsBought,
            fishs = shop.LevelOf(ItemKind.Fish) + 1,
            customers_lv = shop.AchievementTiers.GetValueOrDefault(GoldKind.CustomersAchievement),
            menus_lv = shop.AchievementTiers.GetValueOrDefault(GoldKind.DishesAchievement),
            tables_lv = shop.AchievementTiers.GetValueOrDefault(GoldKind.TablesAchievement),
            fits_lv = shop.AchievementTiers.GetValueOrDefault(GoldKind.DecorationsAchievement),
            ads_lv = shop.AchievementTiers.GetValueOrDefault(GoldKind.VideosAchievement),
        });
        for (var i = 0; i < shop.Tables.Length; i++)
        {
            // Names count from 1: slot 0 becomes tb1_lv and tb1_gift. Both arrays need the same
            // length.
            record[$"tb{i + 1}_lv"] = shop.Tables[i];
            record[$"tb{i + 1}_gift"] = shop.TableCounters[i];
        }
        return record;
    }

    /// <summary>
    /// Sorted by number, since a dictionary promises no order.
    /// </summary>
    public static object Dishes(Call call) => new
    {
        menus = call.Player.Shop.Dishes.OrderBy(dish => dish.Key)
            .Select(dish => new { id = dish.Key, no = dish.Key, status = dish.Value }),
    };
}
