/*
 * Shows the player's friend count against the number a check-in tier asks for. PunchInItemView
 * opens it through Show(int) when the days are reached but friends are lacking, and InviteFriend
 * leads on to the invitation dialog.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>Tells how many friends a reached check-in tier still waits for.</summary>
public sealed class ConditionsController : BaseDialogController
{
    public required Slider sliders { get; init; }
    public required Label numTxt { get; init; }
    public required Label tips { get; init; }

    public static ConditionsController Get => Single<ConditionsController>();

    public void Show(int friends)
    {
        Show();
        Reveal();
        SetProgressBarValue(friends);
    }

    public void SetProgressBarValue(float amount)
    {
        tips.Text = $"邀请{Numbers.N0(amount)}个好友即可兑换";
        // The amount is a float, so the division keeps its fraction: 3 friends of 5 fill 0.6 of
        // the bar.
        sliders.Value = AmbrelUser.GFS / amount;
        numTxt.Text = $"{AmbrelUser.GFS}/{Numbers.General(amount)}";
    }

    public override void OnClose()
    {
        CloseAlone();
        Node.Destroy();
    }

    public void InviteFriend()
    {
        OnClose();
        InviteExController.Get.Show();
    }
}
