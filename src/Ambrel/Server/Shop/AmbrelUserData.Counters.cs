using Ambrel.Core;

namespace Ambrel.Server;

// The bar's till and the tables' gift counters. A table's index is its slot less one.
public sealed partial class AmbrelUserData
{
    public const string EarningsKey = "BarEarnings";

    sealed class Till { public float Gold; }

    /// <summary>The bar's uncollected gold. It reads 0 until the bar restores it from <see cref="EarningsKey"/>.</summary>
    public static float Earnings
    {
        get => PlayerState.Of<Till>().Gold;
        set => Prefs.Encrypted.SetFloat(EarningsKey, PlayerState.Of<Till>().Gold = value);
    }

    /// <summary>Customers served at a table towards its next gift.</summary>
    public static int GetTableServiceCustomer(int index) => Prefs.Encrypted.GetInt(ServedKey(index, AmbrelUser.Uid));

    public static int[] GetTableServiceCustomers() =>
        [.. Enumerable.Range(0, ItemKinds.TableSlots).Select(GetTableServiceCustomer)];

    public static void SetTableServiceCustomer(int index, int num) => SetTableServiceCustomerWithUid(index, num, AmbrelUser.Uid);

    public static void SetTableServiceCustomerWithUid(int index, int num, long uid) =>
        Prefs.Encrypted.SetInt(ServedKey(index, uid), num);

    /// <summary>Gifts that a table has given.</summary>
    public static int GetCustomerGiftNum(int index) => Prefs.Encrypted.GetInt(GiftsKey(index, AmbrelUser.Uid));

    public static void SetCustomerGiftNum(int index, int num) => SetCustomerGiftNumWithUid(index, num, AmbrelUser.Uid);

    public static void SetCustomerGiftNumWithUid(int index, int num, long uid) =>
        Prefs.Encrypted.SetInt(GiftsKey(index, uid), num);

    static string ServedKey(int index, long uid) => $"table_service_customer_{index}_uid_{uid}";
    static string GiftsKey(int index, long uid) => $"customer_gift_num_{index}_{uid}";
}
