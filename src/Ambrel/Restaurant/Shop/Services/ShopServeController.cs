/*
 * Shows a single service panel in its own dialog: Show switches on the bar, kitchen or cashier
 * node that matches the type, then opens.
 */
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>One service panel outside the shop, for the guide banner.</summary>
public sealed class ShopServeController : ShopDialog
{
    public required Node barObj { get; init; }
    public required Node kitchenObj { get; init; }
    public required Node cashierObj { get; init; }

    public static ShopServeController Get => Single<ShopServeController>();

    public void Show(ITEM_TYPE serveType)
    {
        // A type that is no service leaves the panels as they last were.
        if (serveType.IsService())
            (barObj.Active, kitchenObj.Active, cashierObj.Active) =
                (serveType == ITEM_TYPE.BAR, serveType == ITEM_TYPE.KITCHEN, serveType == ITEM_TYPE.CASHIER);
        Open();
    }
}
