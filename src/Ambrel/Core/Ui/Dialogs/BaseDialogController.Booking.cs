using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

public abstract partial class BaseDialogController
{
    /// <summary>The length of the guide-task chain.</summary>
    public const int guide_num = 25;

    /// <summary>The kind under which buying or upgrading an item is booked.</summary>
    public static GOLD_TYPE ConverItemType(ITEM_TYPE type) => type switch
    {
        ITEM_TYPE.BAR => GOLD_TYPE.UP_BAR,
        ITEM_TYPE.WEALTH => GOLD_TYPE.BUY_WEALTH,
        ITEM_TYPE.FLOWER => GOLD_TYPE.BUY_FLOWER,
        ITEM_TYPE.MAT => GOLD_TYPE.BUY_MAT,
        ITEM_TYPE.CORAL => GOLD_TYPE.BUY_CORAL,
        ITEM_TYPE.CLOCK => GOLD_TYPE.BUY_CLOCK,
        ITEM_TYPE.BOARD => GOLD_TYPE.BUY_BOARD,
        ITEM_TYPE.FISH => GOLD_TYPE.BUY_FISH,
        ITEM_TYPE.TABLE => GOLD_TYPE.BUY_TABLE,
        ITEM_TYPE.POTTED => GOLD_TYPE.BUY_POTTED,
        ITEM_TYPE.BELL => GOLD_TYPE.BUY_BELL,
        ITEM_TYPE.CASHIER => GOLD_TYPE.UP_CASHIER,
        ITEM_TYPE.KITCHEN => GOLD_TYPE.UP_KITCHEEN,
        ITEM_TYPE.TABLE1 => GOLD_TYPE.BUY_TABLE1,
        ITEM_TYPE.TABLE2 => GOLD_TYPE.BUY_TABLE2,
        ITEM_TYPE.TABLE3 => GOLD_TYPE.BUY_TABLE3,
        ITEM_TYPE.TABLE4 => GOLD_TYPE.BUY_TABLE4,
        ITEM_TYPE.TABLE5 => GOLD_TYPE.BUY_TABLE5,
        ITEM_TYPE.TABLE6 => GOLD_TYPE.BUY_TABLE6,
        ITEM_TYPE.INCOMEX2 => GOLD_TYPE.INCOMEX2,
        ITEM_TYPE.ATTRACT_CUSTOMER => GOLD_TYPE.ATTRACT_CUSTOMER,
        ITEM_TYPE.TOPUP_INCOME => GOLD_TYPE.TOPUP_INCOME,
        ITEM_TYPE.AUTO_SERVICE => GOLD_TYPE.AUTO_SERVICE,
        _ => GOLD_TYPE.Empty,
    };
}
