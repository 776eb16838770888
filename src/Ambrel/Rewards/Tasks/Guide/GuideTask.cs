using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>One step of the guide's cycle.</summary>
public sealed class GuideTask(ITEM_TYPE type, int target_num, bool finsh)
{
    public readonly ITEM_TYPE type = type;
    public readonly int target_num = target_num;

    /// <summary>Done, so that the reward can be claimed.</summary>
    public bool finsh = finsh;

    /// <summary>The level, dish or fish that the step asks for.</summary>
    public int guide_lv;

    public int todo_num, reward;
    public string name = "", tips = "";

    /// <summary>The player's guide counter when the step was built.</summary>
    public int Number { get; private set; }

    /// <summary>The step would ask for something beyond its catalogue, so the guide has come to its end.</summary>
    public bool IsPastTheEnd { get; private set; }

    /// <summary>Using a boost leaves no trace in the records: only the step itself knows of it.</summary>
    public bool IsBoost => BoostName != null;

    public string CountedTitle => $"{name}({todo_num}/{target_num})";

    string? BoostName => type switch
    {
        ITEM_TYPE.INCOMEX2 => "双倍收入",
        ITEM_TYPE.ATTRACT_CUSTOMER => "一键揽客",
        ITEM_TYPE.TOPUP_INCOME => "充值2-3倍领取",
        ITEM_TYPE.AUTO_SERVICE => "自动服务",
        _ => null,
    };

    /// <summary>Works out from the records what the step asks for, and whether the player has that already.</summary>
    public void Build(int guide)
    {
        Number = guide;
        var level = guide / BaseDialogController.guide_num;
        if (BoostName is { } boost)
        {
            name = boost;
            tips = CountedTitle;
        }
        else if (type.IsService())
            Ask(level, level < UpgradePrices.Levels ? type.ServiceName() : null, AmbrelShop.GetServiceLv(type) >= level);
        else if (type.TableSlot() is { } slot)
            Ask(level, Catalogue.GetTables(type, level)?.tip, AmbrelShop.GetTableBestLv(slot) >= level);
        else if (type == ITEM_TYPE.MENU)
        {
            var dish = AmbrelShop.GetBestMenuLv();
            Ask(dish, ShopResourcesController.Get?.GetMenu(dish)?.name,
                MenusData.GetMenuStatus(dish) >= MENU_STATUS.BUYED_FOR_UP);
        }
        else
        {
            var wanted = type == ITEM_TYPE.FISH ? AmbrelShop.GetBestFishLv_Guide() : level;
            Ask(wanted, Catalogue.GetItem(type, wanted)?.name, AmbrelShop.GetBestLv(type) >= wanted);
        }
    }

    void Ask(int level, string? what, bool isOwned)
    {
        (guide_lv, name, IsPastTheEnd, finsh) = (level, what ?? "", what == null, what != null && isOwned);
        tips = IsPastTheEnd ? "引导任务已全部完成"
            : type.IsService() ? (finsh ? $"完成升级{name}" : $"升级{name}")
            : !finsh ? $"购买{level + 1}级{name}"
            : type == ITEM_TYPE.MENU ? $"完成购买{name}"
            : $"完成{name}";
    }
}
