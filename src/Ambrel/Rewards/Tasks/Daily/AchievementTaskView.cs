using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.AmbrelShop;
using static Ambrel.Server.GOLD_TYPE;

namespace Ambrel.Rewards;

public enum ACHIEVE_TASK_TYPE
{
    CUSTS = 1, MENUS, TBS, FITS, FHS, ADS,
    CUSTS_UP = 17, MENUS_UP, TBS_UP, FITS_UP, FHS_UP, ADS_UP,
}

/// <summary>An achievement: an endless series of tiers, of which the row shows the next unclaimed one.</summary>
public sealed class AchievementTaskView : TaskRow
{
    /// <summary>The first tier asks for <paramref name="First"/>, each later one for <paramref name="Step"/> more.</summary>
    sealed record Series(string Intro, int Count, int Claimed, int First, int Step, GOLD_TYPE? Booking = null,
        Action? CountClaim = null);

    int _reward_gold;

    public required ACHIEVE_TASK_TYPE task { get; init; }
    public required Node btn_progress { get; init; }

    /// <summary>The claim button.</summary>
    public required Node btn_finish { get; init; }

    // The shop record's setters add what they are given.
    Series? Tiers => task switch
    {
        ACHIEVE_TASK_TYPE.CUSTS =>
            new("累计招待<color=red>{0}</color>个客人", AmbrelUser.T_CUSTS, T_CUSTS_LV, 100, 200, ACHIEVE_TASK_CUSTS, () =>
                T_CUSTS_LV = 1),
        ACHIEVE_TASK_TYPE.MENUS =>
            new("累计解锁<color=red>{0}</color>个菜单", TASK_MENUS, T_MENUS_LV, 5, 5, ACHIEVE_TASK_MENUS, () => T_MENUS_LV = 1),
        ACHIEVE_TASK_TYPE.TBS =>
            new("累计解锁<color=red>{0}</color>个桌子", T_TABLE, T_TABLE_LV, 5, 5, ACHIEVE_TASK_TBS, () => T_TABLE_LV = 1),
        ACHIEVE_TASK_TYPE.FITS =>
            new("累计解锁<color=red>{0}</color>个装饰", T_FITS, T_FIT_LV, 5, 5, ACHIEVE_TASK_FITS, () => T_FIT_LV = 1),
        ACHIEVE_TASK_TYPE.FHS => new("累计解锁<color=red>{0}</color>个观赏鱼", T_FHS, T_FH_LV, 3, 3),
        ACHIEVE_TASK_TYPE.ADS =>
            new("累计观看<color=red>{0}</color>个视频", AmbrelUser.User?.ads ?? 0, T_AD_LV, 20, 20, ACHIEVE_TASK_ADS, () => T_AD_LV = 1),
        _ => null,
    };

    public override void Display()
    {
        if (Tiers is not { } series)
            return;
        (btn_progress.Active, btn_finish.Active) = (task == ACHIEVE_TASK_TYPE.MENUS, false);
        var reached = (series.Count - series.First + series.Step) / series.Step;
        if (series.Claimed > reached && task != ACHIEVE_TASK_TYPE.CUSTS)
            return;
        var tier = Math.Min(series.Claimed, reached) + 1;
        var goal = series.First + (tier - 1) * series.Step;
        var shown = Math.Min(series.Count, goal);
        _reward_gold = task == ACHIEVE_TASK_TYPE.CUSTS ? 200 * tier + 1600 : 500 * tier + 1380;
        (btn_finish.Active, btn_progress.Active) = (tier <= reached, tier > reached);
        Draw(string.Format(series.Intro, shown), _reward_gold, shown, goal, isFull: tier <= reached);
    }

    /// <summary>
    /// The tier counts as claimed only once the server has accepted its reward. After a refusal the row shows the tiers
    /// and counts that the server holds.
    /// </summary>
    public void OnGain()
    {
        btn_finish.Active = false;
        if (Tiers is not { Booking: { } booking, CountClaim: { } countClaim })
            return;
        var shopThen = AmbrelShop.Data;
        Cash.UpdateCashs(new Cash(INCOME_TYPE.REWARD_ACHIEVEMENT_TASK, booking, 0, _reward_gold), accepted =>
        {
            // A shop record that came meanwhile may hold the claimed tier already, or not: then the server tells.
            if (accepted && ReferenceEquals(AmbrelShop.Data, shopThen))
            {
                countClaim();
                Display();
                BarTips.AfterClaim();
            }
            else if (accepted)
                AmbrelShop.Get(_ =>
                {
                    Display();
                    BarTips.AfterClaim();
                });
            else
                AmbrelShop.Get(_ => Display());
            Toast.Show(accepted ? "领取成功！" : "领取失败，请稍后再试！");
        });
    }
}
