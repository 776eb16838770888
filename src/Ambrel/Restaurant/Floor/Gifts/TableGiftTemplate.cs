/*
 * Lays out the dialog for a table's waiting gift and gives its close button to
 * TableGiftController, which hides it when a video is requested.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class TableGiftTemplate
{
    [Template(nameof(TableGiftController))]
    public static Node Build()
    {
        var (root, body, _, close) = Kit.Dialog(nameof(TableGiftController), "顾客的礼物", 820, 980);
        body.Hero("scenes/table-gift", 560, 420).Holder().At(Anchor.Top, 0, -90);
        body.Text("客人吃得开心，留下了一份红包", 42, 720).At(0, -75);
        // Names the smallest gift, so it must change together with the range drawn in PayGift.
        body.Card(600, 110).At(0, -180).Amount("cash", "随机红包，0.5 元起", 42, 450, Theme.Red);
        body.Text("收下礼物后，这张桌子才能继续接待客人", 30, 720, Theme.SoftInk).At(0, -275);
        body.Button("OnGet", "打开礼物", Tone.Blue, 460, icon: "play").At(Anchor.Bottom, 0, 50);
        root.Confetti().At(0, 260);
        return root.Add(new TableGiftController { CloseBtn = close! }).Node;
    }
}
