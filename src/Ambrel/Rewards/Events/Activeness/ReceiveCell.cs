/*
 * Draws one stage of the rebate and takes its claim. Init picks the stage's percentage, payment
 * and next step by index, and from them sets the status, the texts and the bar. OnGet later acts
 * on that status and the stored amount, and passes a claim to ActivenessController, which sends
 * it.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

public enum StatusType { CanRecevie, HaveReceive, Ongoing, UnLock }

/// <summary>One of the rebate's four stages.</summary>
public sealed class ReceiveCell : Component
{
    const float Full = 100;

    /// <summary>
    /// Set by Init for both the label and the claim; 0 when the amount list has no entry for the
    /// stage.
    /// </summary>
    float amount;

    public required TextButton receiveBtn { get; init; }
    public required Image statusImg { get; init; }
    public required Label statusTxt { get; init; }
    public required Slider slider { get; init; }
    public required Label progress_info { get; init; }
    public required Picture canImg { get; init; }
    public required Picture haveImg { get; init; }
    public required Picture ongoingImg { get; init; }
    public required Picture unLockImg { get; init; }
    public required Label cash { get; init; }

    /// <summary>The stage's number less one.</summary>
    public required int index { get; init; }

    public StatusType Status
    {
        get;
        // One assignment sets state, picture and caption, so the button cannot show one state and
        // act on another.
        set => (field, (statusImg.Picture, receiveBtn.Label.Text)) = (value, value switch
        {
            StatusType.CanRecevie => (canImg, "领取"),
            StatusType.HaveReceive => (haveImg, "已完成"),
            StatusType.Ongoing => (ongoingImg, "进行中"),
            _ => (unLockImg, "未解锁"),
        });
    }

    // What the hints promise for the next video. The server decides what it really adds.
    public static float GetNext1Up(float act) => Step(act, 20, (94, 1), (80, 2), (70, 5), (40, 15));

    /// <summary>
    /// Rows run from the highest threshold down, since Step takes the first one reached: 82 passes
    /// by 98, 97, 95 and 85 and stops at 80, giving 1. Below 30 the result is 15.
    /// </summary>
    public static float GetNext2Up(float act) =>
        Step(act, 15, (98, 0.5f), (97, 0.1f), (95, 0.2f), (85, 0.5f), (80, 1), (70, 2), (60, 5), (30, 10));

    public static float GetNext3Up(float act) =>
        Step(act, 1, (99.9f, 0.01f), (99, 0.1f), (95, 0.2f), (90, 0.5f), (50, 1), (40, 2));

    public static float GetNext4Up(float act) =>
        Step(act, 1, (99.999f, 0.00001f), (99, 0.001f), (97, 0.01f), (95, 0.1f), (90, 0.2f));

    public void Init(Activeness data)
    {
        var (percent, paid, step) = index switch
        {
            0 => (data.act1, data.act1_rew, GetNext1Up(data.act1)),
            1 => (data.act2, data.act2_rew, GetNext2Up(data.act2)),
            2 => (data.act3, data.act3_rew, GetNext3Up(data.act3)),
            _ => (data.act4, data.act4_rew, GetNext4Up(data.act4)),
        };
        amount = AppConfig.ActivenessAmountList().ElementAtOrDefault(index);
        // The text stops at 100 even if the server's figure is higher.
        progress_info.Text = $"{Math.Min(percent, Full):G7}%";
        // Payment is tested first, for a paid stage may still stand at 100% and must not be
        // offered again.
        Status = paid > 0 ? StatusType.HaveReceive : percent >= Full ? StatusType.CanRecevie : StatusType.Ongoing;
        // A claimable stage keeps the text that the template gave it.
        if (Status != StatusType.CanRecevie)
            statusTxt.Text = paid > 0 ? "已领取" : $"下一个视频活跃度【提升{step:G7}%】";
        // The bar takes a fraction: 37.5% gives 0.375.
        SetSliderValue(percent / Full);
        cash.Text = $"{Yuan.N2(amount)}元";
    }

    public void SetSliderValue(float value) => slider.Value = value;

    public void OnGet()
    {
        switch (Status)
        {
            case StatusType.HaveReceive:
                AppController.GAEvent(AppController.click_ambrel_rebate_getreward);
                Toast.Show("您已经成功领取！");
                break;
            case StatusType.CanRecevie:
                // Stages are claimed by number, 1 to 4, so index 0 becomes 1.
                ActivenessController.Get.OnGet((int)amount, index + 1);
                break;
            default:
                Toast.Show("还没达到目标，请继续努力！");
                break;
        }
    }

    /// <summary>The step of the first row whose threshold is reached.</summary>
    static float Step(float act, float belowAll, params (float From, float Step)[] rows) =>
        rows.FirstOrDefault(row => act >= row.From, (0, Step: belowAll)).Step;
}
