
namespace Ambrel.Server;

/// <summary>Which of the owned levels the restaurant shows. The record never leaves the device.</summary>
public sealed partial class AmbrelUserData
{
    /// <summary>Told when a new player's record is made, before it is saved.</summary>
    public static readonly Message Created = new("PlayerDataCreated");

    /// <summary>No level was chosen, so the highest owned one is shown.</summary>
    const int NoChoice = -1;

    static readonly KeptRecord<AmbrelUserData> Kept = new("AmbrelUserData");

    public int bar_used_lv;
    public int tb1_used_lv, tb2_used_lv, tb3_used_lv, tb4_used_lv, tb5_used_lv, tb6_used_lv, tb7_used_lv, tb8_used_lv;
    public int wea_used_lv, cor_used_lv, fh_used_lv, pot_used_lv, boa_used_lv, clo_used_lv, mat_used_lv, bel_used_lv;

    public static AmbrelUserData Data => Kept.Value ?? Create();

    public static int BarUsed => Data.bar_used_lv;

    /// <summary>The level of the bar or a decoration on show; -1 for none.</summary>
    public static int GetUsed(ITEM_TYPE kind) =>
        kind.IsFurnishing() && Data.Shown(kind) is not NoChoice and var chosen ? chosen : AmbrelShop.GetBestLv(kind);

    /// <summary>The level of the table on show in slot 1 to 6; -1 for none.</summary>
    public static int GetTableUsed(int slot) =>
        ItemKinds.TableIn(slot) is { } table && Data.Shown(table) is not NoChoice and var chosen
            ? chosen
            : AmbrelShop.GetTableBestLv(slot);

    public static void UpdateItemsUsed(ITEM_TYPE kind, int lv) => Choose(kind.IsFurnishing() ? kind : null, lv);

    public static void UpdateTableUsed(int slot, int lv) => Choose(ItemKinds.TableIn(slot), lv);

    /// <summary>On a new device or after a logout, what would start at level 0 shows at the level that is owned.</summary>
    internal static void ShowOwned(AmbrelShop shop)
    {
        (Data.bar_used_lv, Data.tb1_used_lv, Data.tb2_used_lv) = (shop.bar_lv, shop.tb1_lv, shop.tb2_lv);
        Kept.Save(Data);
    }

    static void Choose(ITEM_TYPE? kind, int lv)
    {
        if (kind != null)
            Data.Shown(kind.Value) = lv;
        Kept.Save(Data);
    }

    static AmbrelUserData Create()
    {
        var record = new AmbrelUserData { tb7_used_lv = NoChoice, tb8_used_lv = NoChoice };
        foreach (var kind in ItemKinds.AbsentAtFirst)
            record.Shown(kind) = NoChoice;
        App.Current.Tell(Created);
        return Kept.Save(record);
    }

    ref int Shown(ITEM_TYPE kind)
    {
        switch (kind)
        {
            case ITEM_TYPE.BAR: return ref bar_used_lv;
            case ITEM_TYPE.TABLE1: return ref tb1_used_lv;
            case ITEM_TYPE.TABLE2: return ref tb2_used_lv;
            case ITEM_TYPE.TABLE3: return ref tb3_used_lv;
            case ITEM_TYPE.TABLE4: return ref tb4_used_lv;
            case ITEM_TYPE.TABLE5: return ref tb5_used_lv;
            case ITEM_TYPE.TABLE6: return ref tb6_used_lv;
            case ITEM_TYPE.WEALTH: return ref wea_used_lv;
            case ITEM_TYPE.CORAL: return ref cor_used_lv;
            case ITEM_TYPE.FISH: return ref fh_used_lv;
            case ITEM_TYPE.POTTED: return ref pot_used_lv;
            case ITEM_TYPE.BOARD: return ref boa_used_lv;
            case ITEM_TYPE.CLOCK: return ref clo_used_lv;
            case ITEM_TYPE.MAT: return ref mat_used_lv;
            case ITEM_TYPE.BELL: return ref bel_used_lv;
            default: throw new ArgumentOutOfRangeException(nameof(kind));
        }
    }
}
