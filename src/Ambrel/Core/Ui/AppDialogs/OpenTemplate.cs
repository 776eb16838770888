/*
 * Builds the dialog for a new play day and hands its day label to the controller, which fills it
 * at each Show.
 */
namespace Ambrel.Core;

public static class OpenTemplate
{
    [Template(nameof(OpenController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(OpenController), "开张大吉", 800, 900);
        body.Hero("scenes/open-sign", 560, 420).Holder().At(Anchor.Top, 0, -80);
        body.Text("餐厅已经开张", 40, 600, Theme.SoftInk).At(0, -100);
        // Stays empty until Show writes the number, whose size tags set 200 for the digits and 64
        // for the suffix.
        var day = body.Caption("", 200, 680).Sized(680, 210).At(0, -235);
        day.Node.Add(new GradientText { topColor = Color.Hex(0xFFE98A), bottomColor = Color.Hex(0xFF9D2E) });
        body.Text("客似云来，财源广进！", 34, 600, Theme.Red).At(Anchor.Bottom, 0, 40);
        root.Confetti().At(0, 300);
        return root.Add(new OpenController { day = day }).Node;
    }
}
