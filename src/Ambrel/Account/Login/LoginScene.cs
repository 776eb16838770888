/*
 * Puts together the login scene, its login panel and the consent dialog. Build hides the panel,
 * lays the intro over the canvas when there is no stored session, and then creates the
 * controllers. BuildPanel also serves the scene after a logout, so a change to it shows in both.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Account;

public static class LoginScene
{
    [Scene(Sences.Login)]
    public static void Build()
    {
        var canvas = Canvas.Create();
        canvas.Backdrop();
        var (top, panel) = (canvas.Wordmark(), BuildPanel(canvas));
        // Stays off until the intro's OnLoginOther turns it on together with the wordmark. With a
        // stored session there is no intro, and the panel is not needed.
        panel.Root.Active = false;
        // With a stored session this scene lasts one frame, which should look like the splash screen.
        if (!LoginController.HasStoredSession)
            PrefaceTemplate.Build(canvas, top.Hidden(), panel.Root);
        // A child of the login panel, so consent is not asked for while the intro still hides that
        // panel.
        var consent = Templates.Create(BuildAgreement, panel.Root);

        // In this order: the login reads the clipboard, and the app controller empties it.
        new Node(Phone.HostReceiver).Add(new LoginController { Panel = panel, agreementObj = consent });
        new Node(nameof(AppController)).Add(new AppController());
        AdNetworks.Create();
    }

    /// <summary>The login button over the consent line, in the lowest third of the screen.</summary>
    public static LoginPanel BuildPanel(Node canvas)
    {
        var root = canvas.Child("LoginPanel").Fill();
        var button = root.Button("Login", "微信登录", Tone.Green, 560, 140, "chat").At(0, -590);
        var line = root.Pill(820, 92).At(0, -750);
        // Hidden until a login without the tick, when LoginScreen shows it for 1.5 seconds.
        var hint = root.Shape(330, 64, Theme.Red, 32, Theme.Ink).Named("Hint").At(-290, -682).Hidden().Node;
        hint.Text("请先勾选同意", 32, 300, Color.White);
        hint.Add(new PopIn());
        // Starts with the unticked picture to match IsSelect, which starts false.
        var tick = line.PictureButton("Consent", "kit/check-off", 64).At(Anchor.Left, 34, 0);
        return new LoginPanel(root, line.Text("", 30, 680).Sized(680, 60).At(34, 0), tick, button, hint);
    }

    [Template(nameof(AgreementController))]
    public static Node BuildAgreement()
    {
        var root = Kit.Dimmed(nameof(AgreementController));
        var (first, _) = root.Panel("用户协议与隐私", 900, 1240);
        first.Icon("shield", 150).At(Anchor.Top, 0, -84);
        var (second, _) = root.Panel("温馨提示", 820, 800);
        // Only the first panel may start visible: the dialog's back key reads which step it is at
        // from firstPanel.Active.
        second.Hidden().Hero("cast/cashier/sad", 300, 340).Holder().At(Anchor.Top, 0, -90);
        second.Paragraph("需要同意用户协议和隐私政策，\n餐厅才能开张哦。", 40, 720, 140).At(0, -120);
        var dialog = root.Add(new AgreementController
        {
            firstPanel = first,
            secondPanel = second,
            agreementTxt = first.Paragraph("", 37, 790, 780, align: Align.Left).At(Anchor.Top, 0, -256),
        });
        Choices(first, "不同意", dialog.ShowSecondView, "同意");
        Choices(second, "退出游戏", AgreementController.OnQuitAPP, "同意并继续");
        return root;

        // Agreeing does the same on both panels, so only the refusal's action is passed in. The
        // dialog must exist before the calls, as its methods are bound here.
        void Choices(Node panel, string refusal, Action refuse, string consent)
        {
            panel.Button("Refuse", refusal, Tone.Cream, 320).At(Anchor.Bottom, -190, 54).OnClick(refuse);
            panel.Button("Agree", consent, Tone.Green, 360).At(Anchor.Bottom, 175, 54).OnClick(dialog.OnCloseClick);
        }
    }
}
