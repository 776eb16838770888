using Ambrel.Server;

namespace Ambrel.Restaurant;

// A table earns a gift after 20 guests, the next after 10 more, and then one after every 8.
public sealed partial class Table
{
    /// <summary>The counter of a table whose gift waits. It is above every threshold, so the gift outlives a restart.</summary>
    const int GiftWaiting = 22;

    int customer_num
    {
        get => AmbrelUserData.GetTableServiceCustomer(id);
        set => AmbrelUserData.SetTableServiceCustomer(id, value);
    }

    /// <summary>The new count of gifts if so many guests earn one now, else null.</summary>
    public static int? GiftRule(int served, int gifts) => (served, gifts) switch
    {
        ( >= 20, <= 1) => 1,
        ( >= 10, 1) or ( >= 8, >= 2) => gifts + 1,
        _ => null,
    };

    /// <summary>Opens the table again once its gift has been taken.</summary>
    public void ClearGift() => (customer_num, Status) = (0, TableStatus.FreeTime);

    void RestoreGift() => Status = GiftRule(customer_num, AmbrelUserData.GetCustomerGiftNum(id)) == null
        ? TableStatus.FreeTime
        : TableStatus.GiftCash;

    void CountGuest()
    {
        if (AmbrelUserData.GetTableServiceCustomer(0) == 0)
            AmbrelUserData.SetTableServiceCustomer(0, 1);
        if (GiftRule(++customer_num, AmbrelUserData.GetCustomerGiftNum(id)) is { } gifts)
            AmbrelUserData.SetCustomerGiftNum(id, gifts);
        // A shop reply may have set the counter back under a waiting gift, whose marker must still appear.
        else if (Status != TableStatus.GiftCash)
            return;
        (customer_num, Status) = (GiftWaiting, TableStatus.GiftCash);
    }
}

/// <summary>The marker of a waiting gift.</summary>
public sealed class TableGift : Component
{
    public required Table table { get; init; }

    public void OnClick() => TableGiftController.Get.Show(table);
}
