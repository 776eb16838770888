using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

public enum UpgradeType { InProgress = 0, ToGet = 1, Done = 2 }

/// <summary>One rung of the level ladder.</summary>
public sealed class AmbrelItemView : Component
{
    const int CashPerYuan = 10000;

    int custs_target, custs_reward;

    public required Label lv { get; init; }
    public required Label introduce { get; init; }
    public required Label reward { get; init; }
    public required Label progress_info { get; init; }
    public required Slider progress { get; init; }
    public required TextButton btn_progress { get; init; }
    public required Node btn_get { get; init; }
    public required Node btn_done { get; init; }

    /// <summary>The row's level, counted from 0.</summary>
    public int index { get; private set; }

    /// <param name="index">-1 keeps the row's level.</param>
    public void Load(int custs_target, int custs_reward, UpgradeType upgrade, int index)
    {
        (this.custs_target, this.custs_reward, this.index) = (custs_target, custs_reward, index == -1 ? this.index : index);
        var missing = custs_target - AmbrelUser.T_CUSTS;
        (btn_progress.Active, btn_get.Active, btn_done.Active) =
            (upgrade == UpgradeType.InProgress, upgrade == UpgradeType.ToGet, upgrade == UpgradeType.Done);
        // Levels are claimed in order: a level reached behind an unclaimed one says that it comes after it.
        btn_progress.Label.Text = missing > 0 ? "进行中" : "排队中";
        lv.Text = $"{this.index + 1}级餐厅";
        introduce.Text = upgrade == UpgradeType.Done ? "已完成"
            : upgrade == UpgradeType.ToGet ? "已完成，可领取"
            : missing <= 0 ? $"已达成，领完{this.index}级即可领取"
            : $"还差<color=#EF4375>{missing}个客人</color><color=#4974C2>即可领取奖励</color>";
        reward.Text = $"{custs_reward}元";
        progress_info.Text = $"{Math.Min(AmbrelUser.T_CUSTS, custs_target)}/{custs_target}";
        OnValue();
    }

    public void OnValue() => progress.Value = AmbrelUser.T_CUSTS / (float)custs_target;

    public void OnGet()
    {
        // A reply may have replaced the player's record since the row was drawn.
        if (AmbrelUpgradeController.StateOf(index) == UpgradeType.ToGet)
            Claim();
        AmbrelUpgradeController.Get.LoadRows();
        BarTips.CheckPlay();
    }

    void Claim()
    {
        AppController.GAEvent(AppController.click_ambrel_upgrade_getreward);
        AmbrelUser.LevelRewardUp();
        // In place of gold, the server is told the number of the level.
        var reward = new Cash(INCOME_TYPE.CLICKED_LV_REWARD, GOLD_TYPE.CUSTOMER_AND_LV_REWARD, custs_reward * CashPerYuan,
            AmbrelUser.Current.lv_reward, USER_ACT_TYPE.REWARD_LV_UP);
        CollectAnimController.PlayAtPointer(reward, 8, 4);
        Cash.UpdateCashs(reward);
    }
}
