using Ambrel.Restaurant;

namespace Ambrel.Rewards;

/// <summary>The shop's goods dialog as a guide step opens it: the step's kind, at the level it asks for.</summary>
public static class GuideDetails
{
    public static void Show(this ShopGoodsDetailController dialog, GuideTask task) =>
        dialog.Show(task.type, Goods.LineOf(task.type), task.guide_lv, null);
}
