namespace Ambrel.Restaurant;

// In every row "price" is the gold paid, "cash" the reward credited with the purchase, "gold" what the item earns
// (for the bar, what its till holds) and "tm" a time in seconds.

public readonly record struct ItemPrice(int index, float price, float cash, float gold);

public readonly record struct FishItemPrice(int index, float price, float cash, float gold, int tm);

/// <summary>A dish as bought and, in the <c>upg_</c> fields, as upgraded.</summary>
public readonly record struct MenuItemPrice(
    int index, float price, float cash, float gold, int tm, float upg_price, float upg_cash, float upg_gold, int upg_tm);
