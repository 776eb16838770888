namespace Ambrel.Server;

// The record as the server sends it.
public sealed partial class AmbrelShop : IBoundedRecord
{
    public int bar_lv, cashier_lv, kitchen_lv;

    /// <summary>Customers served at each table towards its next gift.</summary>
    public int tb1_gift, tb2_gift, tb3_gift, tb4_gift, tb5_gift, tb6_gift;

    /// <summary>The highest level owned; -1 for none.</summary>
    public int tb1_lv, tb2_lv, tb3_lv, tb4_lv, tb5_lv, tb6_lv, wea_lv, cor_lv, fh_lv, pot_lv, boa_lv, clo_lv, mat_lv, bel_lv;

    /// <summary>The guide tasks' progress through the dishes.</summary>
    public int menu_lv;

    /// <summary>Achievement totals.</summary>
    public int customers, menus, tables, ads, fits, fishs;

    /// <summary>Achievement tiers claimed. The last is also the guide tasks' progress through the fish.</summary>
    public int customers_lv, menus_lv, tables_lv, ads_lv, fits_lv, fish_lv;

    public int play_tm;
    public string status = "";
    public int updated_at, created_at, day;

    /// <summary>
    /// The bar, the kitchen and the cashier stand from the first day, at level 0; a table or a decoration may be missing
    /// (-1). None goes past the catalogue's last level, nor the guide beyond the step after the last dish or fish, nor a
    /// count or an achievement tier below 0 or past the most counted.
    /// </summary>
    public bool IsWithinBounds()
    {
        const int Top = ItemKinds.Levels - 1;
        ReadOnlySpan<int> services = [bar_lv, cashier_lv, kitchen_lv];
        ReadOnlySpan<int> items = [tb1_lv, tb2_lv, tb3_lv, tb4_lv, tb5_lv, tb6_lv, wea_lv, cor_lv, pot_lv, boa_lv, clo_lv, mat_lv, bel_lv];
        ReadOnlySpan<int> counts =
        [
            tb1_gift, tb2_gift, tb3_gift, tb4_gift, tb5_gift, tb6_gift, customers, menus, tables, ads, fits, fishs,
            customers_lv, menus_lv, tables_lv, ads_lv, fits_lv,
        ];
        return !services.ContainsAnyExceptInRange(0, Top) && !items.ContainsAnyExceptInRange(-1, Top)
            && fh_lv is >= -1 and < ItemKinds.FishLevels && !counts.ContainsAnyExceptInRange(0, IBoundedRecord.MostCounted)
            && menu_lv is >= 0 and <= ItemKinds.Dishes && fish_lv is >= 0 and <= ItemKinds.FishLevels;
    }

    /// <summary>Two plain tables and no decoration.</summary>
    static AmbrelShop NewRestaurant()
    {
        var shop = new AmbrelShop();
        foreach (var kind in ItemKinds.AbsentAtFirst)
            shop.Owned(kind) = -1;
        return shop;
    }

    ref int Owned(ITEM_TYPE kind)
    {
        switch (kind)
        {
            case ITEM_TYPE.BAR: return ref bar_lv;
            case ITEM_TYPE.TABLE1: return ref tb1_lv;
            case ITEM_TYPE.TABLE2: return ref tb2_lv;
            case ITEM_TYPE.TABLE3: return ref tb3_lv;
            case ITEM_TYPE.TABLE4: return ref tb4_lv;
            case ITEM_TYPE.TABLE5: return ref tb5_lv;
            case ITEM_TYPE.TABLE6: return ref tb6_lv;
            case ITEM_TYPE.WEALTH: return ref wea_lv;
            case ITEM_TYPE.CORAL: return ref cor_lv;
            case ITEM_TYPE.FISH: return ref fh_lv;
            case ITEM_TYPE.POTTED: return ref pot_lv;
            case ITEM_TYPE.BOARD: return ref boa_lv;
            case ITEM_TYPE.CLOCK: return ref clo_lv;
            case ITEM_TYPE.MAT: return ref mat_lv;
            case ITEM_TYPE.BELL: return ref bel_lv;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}
