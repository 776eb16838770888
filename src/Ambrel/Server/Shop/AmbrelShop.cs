using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>What the player owns. Purchases change it at once, and every accepted reply replaces it whole.</summary>
public sealed partial class AmbrelShop : BaseModel
{
    /// <summary>Told when a record from the server has replaced the player's.</summary>
    public static readonly Message Changed = new("ShopChanged");

    /// <summary>Told when the record that <see cref="Get"/> asked for has been taken in.</summary>
    public static readonly Message Fetched = new("ShopFetched");

    /// <summary>Told when the kitchen has gone up a level, which unlocks dishes.</summary>
    public static readonly Message KitchenLevelled = new(nameof(KitchenLevelled));

    const int TopCashierLevel = 9;

    /// <summary>Table counters travel with an upgrade once one of them has come this far.</summary>
    const int ReportedTableCount = 20;

    static readonly KeptRecord<AmbrelShop> Kept = new(nameof(AmbrelShop));

    public static AmbrelShop Data => Kept.Value ?? Kept.Hold(NewRestaurant());

    public static int Kitchen_Lv => Data.kitchen_lv;
    public static int Cashier_lv => Data.cashier_lv;
    public static int T_FHS => Data.fishs;
    public static int T_FH_LV => Data.fish_lv;

    // Achievement totals and tiers: setting one ADDS the value, and saves.
    public static int T_CUSTS_LV { get => Data.customers_lv; set => Raise(ref Data.customers_lv, value); }
    public static int TASK_MENUS { get => Data.menus; set => Raise(ref Data.menus, value); }
    public static int T_MENUS_LV { get => Data.menus_lv; set => Raise(ref Data.menus_lv, value); }
    public static int T_TABLE { get => Data.tables; set => Raise(ref Data.tables, value); }
    public static int T_TABLE_LV { get => Data.tables_lv; set => Raise(ref Data.tables_lv, value); }
    public static int T_AD_LV { get => Data.ads_lv; set => Raise(ref Data.ads_lv, value); }
    public static int T_FITS { get => Data.fits; set => Raise(ref Data.fits, value); }
    public static int T_FIT_LV { get => Data.fits_lv; set => Raise(ref Data.fits_lv, value); }

    /// <summary>The highest owned level of the bar or a decoration; -1 for none, and for any other kind.</summary>
    public static int GetBestLv(ITEM_TYPE kind) => kind.IsFurnishing() ? Data.Owned(kind) : -1;

    public static int GetTableBestLv(int slot) => ItemKinds.TableIn(slot) is { } table ? Data.Owned(table) : -1;
    public static int GetServiceLv(ITEM_TYPE service) =>
        service switch { ITEM_TYPE.KITCHEN => Kitchen_Lv, ITEM_TYPE.CASHIER => Cashier_lv, _ => Data.bar_lv };

    public static int GetBestMenuLv() => Data.menu_lv;
    public static int GetBestFishLv_Guide() => Data.fish_lv;
    public static int GetFishUnlockLv() => AmbrelUser.LV;

    /// <summary>The share of a meal's time that the cashier saves.</summary>
    public static float EatUpSpeed() => Data.cashier_lv / 10f;

    /// <summary>Takes a reply as the record, table counters included, or without one saves the current record.</summary>
    public static void Update(AmbrelShop? record = null)
    {
        if (record != null)
        {
            record.day = TimeHelper.TMDAY();
            int[] served = [record.tb1_gift, record.tb2_gift, record.tb3_gift, record.tb4_gift, record.tb5_gift, record.tb6_gift];
            foreach (var (index, count) in served.Index())
                AmbrelUserData.SetTableServiceCustomer(index, count);
            if (!Prefs.Plain.HasKey(nameof(AmbrelShop)))
                AmbrelUserData.ShowOwned(record);
        }
        Kept.Save(record ?? Data);
        if (record == null)
            return;
        // The dish list may have arrived first, when the kitchen still looked smaller; it is reset before the rest hear.
        App.Current.Tell(Changed);
    }

    /// <summary>Replaces the record with the server's.</summary>
    public static void Get(Action<bool>? callback = null)
    {
        if (AmbrelUser.User == null)
        {
            callback?.Invoke(false);
            return;
        }
        var today = TimeHelper.TM1970();
        AmbrelUserHttpHelper.Fetch<AmbrelShop>("shop/get", null, shop =>
        {
            shop.play_tm = today;
            Update(shop);
            App.Current.Tell(Fetched);
        }, callback);
    }

    /// <summary>Reports an upgrade; the reply is the whole record again.</summary>
    public static void UserItemsUpdate(ITEM_TYPE kind, int lv, int no, Action<bool>? callback = null)
    {
        var form = new Form { { "type", kind }, { "lv", lv }, { "no", no } };
        var served = AmbrelUserData.GetTableServiceCustomers();
        if (served.Max() >= ReportedTableCount)
            form.AddTableCounts(served);
        AmbrelUserHttpHelper.Fetch<AmbrelShop>("shop/itemsUpdate", form, Update, callback);
    }

    public static void LevelUpBar() => LevelUp(ITEM_TYPE.BAR, ref Data.bar_lv);

    public static void LevelUpKitchen()
    {
        LevelUp(ITEM_TYPE.KITCHEN, ref Data.kitchen_lv);
        App.Current.Tell(KitchenLevelled);
    }

    public static void LevelUpCashier()
    {
        if (Data.cashier_lv < TopCashierLevel)
            LevelUp(ITEM_TYPE.CASHIER, ref Data.cashier_lv);
    }

    /// <summary>
    /// Records a bought level of the bar, a decoration or a fish. Only the bar's can go down. As on the server, a level
    /// counts as bought only where it is new: a shop record that came while the payment was on its way may hold it.
    /// </summary>
    public static void UpdateItems(ITEM_TYPE kind, int lv)
    {
        if (kind.IsFurnishing())
        {
            ref var owned = ref Data.Owned(kind);
            if (kind == ITEM_TYPE.BAR || lv > owned)
                Data.fits++;
            owned = kind == ITEM_TYPE.BAR ? lv : Math.Max(lv, owned);
        }
        Update();
    }

    /// <summary>Records a bought table, counted as one only where its level is new.</summary>
    public static void UpdateTableItems(int slot, int lv)
    {
        var isNew = true;
        if (ItemKinds.TableIn(slot) is { } table)
        {
            ref var owned = ref Data.Owned(table);
            (isNew, owned) = (lv > owned, lv);
        }
        Raise(ref Data.tables, isNew ? 1 : 0);
    }

    static void LevelUp(ITEM_TYPE kind, ref int level)
    {
        Raise(ref level, 1);
        UserItemsUpdate(kind, level, no: -1);
    }

    static void Raise(ref int field, int amount)
    {
        field += amount;
        Update();
    }
}
