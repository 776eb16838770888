/*
 * Builds the system tip without a close control, leaving one button that quits.
 */
namespace Ambrel.Core;

public static class SystemTipsTemplate
{
    [Template(nameof(SystemTipsController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(SystemTipsController), "系统提示", 800, 860, closable: false);
        body.Art("scenes/network", 480, 360).At(Anchor.Top, 0, -80);
        var dialog = root.Add(new SystemTipsController { info = body.Paragraph("", 40, 680, 200).At(0, -120) });
        // Bound here because the controller overrides OnBegin with nothing, which skips the base
        // wiring by name.
        body.Button("OnGet", "确定并退出", Tone.Red).At(Anchor.Bottom, 0, 56).OnClick(dialog.OnGet);
        return root;
    }
}
