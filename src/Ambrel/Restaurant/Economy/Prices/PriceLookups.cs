using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The price tables as callers know them, by the player's data's names (<c>AmbrelUserData.GetFishPrice</c>).</summary>
public static class PriceLookups
{
    extension(AmbrelUserData)
    {
        /// <summary>The row of dish 0 to 59.</summary>
        public static MenuItemPrice GetMenuItemPrice(int dish) => DishPrices.menuItemPrices[dish];

        public static ItemPrice GetServiceKitchen(int lv) => UpgradePrices.Kitchen(lv);

        /// <summary>Levels above 9 read level 9, here and for the cashier.</summary>
        public static ItemPrice GetServiceBar(int lv) => UpgradePrices.barL[Math.Clamp(lv, 0, UpgradePrices.Levels - 1)];

        public static ItemPrice GetServiceCashier(int lv) =>
            UpgradePrices.cashierL[Math.Clamp(lv, 0, UpgradePrices.Levels - 1)];

        public static FishItemPrice GetFishPrice(int index) => UpgradePrices.Fish(index);
    }
}
