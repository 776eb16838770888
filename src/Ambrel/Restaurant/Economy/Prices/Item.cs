namespace Ambrel.Restaurant;

/// <summary>The catalogue entry of one level of a decoration, a table, the bar or a fish.</summary>
public sealed class Item
{
    /// <summary>Its picture in the shop, and on the floor.</summary>
    public Picture? icon, main;

    public string name = "", tip = "";

    /// <summary>Filled from the price tables by whoever shows the entry.</summary>
    public float price, rew_cash, rew_gold;

    public string intro = "";
}
