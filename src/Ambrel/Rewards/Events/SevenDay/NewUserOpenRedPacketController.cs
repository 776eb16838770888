/*
 * Presents the last day's reward after NewUserItemView has received an accepted claim. The caller
 * sets amount, Show reveals the packet, and OnReceiveRedPacket swaps the button for the success
 * panel.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The red packet of the seventh day.</summary>
public sealed class NewUserOpenRedPacketController : KeptDialog
{
    public const string path = nameof(NewUserOpenRedPacketController);

    public required Button receiveBtn { get; init; }
    public required Node successPanel { get; init; }
    public required Label amountTxt { get; init; }

    /// <summary>In yuan.</summary>
    public float amount { get; set; }

    public static NewUserOpenRedPacketController Get => Single<NewUserOpenRedPacketController>(path);

    public override void Show()
    {
        base.Show();
        OnShowRedPacket();
    }

    public void OnShowRedPacket() => Reveal();

    /// <summary>
    /// Only changes the display: the claim was posted earlier, by OnTodo. The amount must be set by
    /// now, as it is read here.
    /// </summary>
    public void OnReceiveRedPacket()
    {
        (receiveBtn.Active, successPanel.Active) = (false, true);
        amountTxt.Text = $"{Numbers.Format(amount, "f2")}元";
    }

    public void OnCloseClick() => OnClose();
}
