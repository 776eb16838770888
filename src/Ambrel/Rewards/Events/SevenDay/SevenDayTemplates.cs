/*
 * Builds the node trees for the seven-day teaser, the red packet dialog and the congratulation
 * panel, and puts the controller that runs each on its node. The first two are registered as
 * templates under the name of their controller. Congratulation is called directly by a dialog's
 * builder, which gives the parent and the closing action and places the slip it gets back.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The small screens around the seven-day ladder.</summary>
public static class SevenDayTemplates
{
    [Template(nameof(UserSevenPrefixController))]
    public static Node Teaser()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(UserSevenPrefixController), "七日红包", 840, 1040);
        body.Hero("events/seven-packets", 640, 480).Holder().At(Anchor.Top, 0, -100);
        body.Text("连续七天，天天领红包", 56, 740, Theme.Red).At(0, -130);
        body.Paragraph("每天完成一个小目标就能提现，\n第7天还有惊喜红包等你拆！", 36, 740, 120, Theme.SoftInk).At(0, -245);
        body.Button("OnGet", "立即参加", Tone.Green, 460, 124).At(Anchor.Bottom, 0, 56);
        return root.Add(new UserSevenPrefixController()).Node;
    }

    [Template(NewUserOpenRedPacketController.path)]
    public static Node RedPacket()
    {
        var root = Kit.Dimmed(NewUserOpenRedPacketController.path);
        root.Art("kit/glow", 1080, 1080);
        var packet = root.Child("Packet", 720, 1000).Add(new PopIn()).Node;

        // The sealed picture is itself the receive button, as the Button component is put on this
        // node below.
        var closed = packet.Art("events/packet-sealed", 720, 1000).Named("Receive").Node;
        closed.Caption("七日惊喜红包", 64, 560, Theme.Gold).At(0, 320);
        closed.Caption("开", 100, 140).At(0, 96);

        // Starts hidden and is handed to the controller as successPanel, so the sealed face is
        // what the player meets first.
        var opened = packet.Art("events/packet-open", 720, 1000).Hidden().Node;
        opened.Text("恭喜获得", 48, 440).At(0, 380);
        var amount = opened.Text("", 120, 480, Theme.Red).At(0, 240);
        opened.Caption("可在提现记录中查看", 36, 560).At(0, -220);
        var accept = opened.Button("Accept", "开心收下", Tone.Gold).At(0, -360);
        opened.Confetti();

        var dialog = root.Add(new NewUserOpenRedPacketController
        {
            receiveBtn = closed.Add(new Button()),
            successPanel = opened,
            amountTxt = amount,
        });
        // Handlers are bound only now because they are methods of the controller, which itself
        // needs the nodes built above.
        dialog.receiveBtn.OnClick(dialog.OnReceiveRedPacket);
        accept.OnClick(dialog.OnCloseClick);
        packet.PictureButton("Close", "kit/close", 96).At(Anchor.TopRight, 30, 30).OnClick(dialog.OnCloseClick);
        return root;
    }

    /// <summary>The congratulation panel, for a dialog that <paramref name="leave"/> closes.</summary>
    public static Node Congratulation(Node parent, Action leave)
    {
        var slip = parent.Shape(960, 170, Theme.Cream, 44, Theme.Ink).Named("Congratulation").Node;
        var panel = slip.Add(new CongratulationController());
        slip.Icon("seven-days", 124).At(Anchor.Left, 28, 0);
        slip.Text("恭喜获得七日红包资格", 40, 460, Theme.Red, Align.Left).At(Anchor.Left, 174, 28);
        slip.Text("每天完成目标就能提现", 30, 460, Theme.SoftInk, Align.Left).At(Anchor.Left, 174, -30);
        // One click runs both leave, which closes the host dialog, and OnParticipation. Dismiss
        // below calls the panel's own controller and not leave.
        slip.Button("Participate", "去参与", Tone.Red, 220, 96).At(Anchor.Right, -60, -4)
            .OnClick(leave).OnClick(CongratulationController.OnParticipation);
        slip.PictureButton("Dismiss", "kit/close", 68).At(Anchor.TopRight, 16, 16).OnClick(panel.OnCloseClick);
        return slip;
    }
}
