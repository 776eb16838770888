/*
 * Builds the dialog's nodes, attaches a TopUpIncomeController to the root and returns that root.
 * The labels and the bar start without values, because the controller's ShowTill fills them and
 * switches the buttons.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class TopUpIncomeTemplate
{
    [Template(nameof(TopUpIncomeController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(TopUpIncomeController), "吧台收入", 840, 1020);
        body.Hero("scenes/bar-income", 540, 405).Holder().At(Anchor.Top, 0, -80);
        var till = body.Card(700, 250).At(0, -115);
        body.Text("餐桌和装饰越好，吧台赚得越快", 30, 720, Theme.SoftInk).At(0, -285);
        var buttons = body.Row(760, 116, 30).At(Anchor.Bottom, 0, 56);
        var collect = buttons.Button("Collect", "领取", Tone.Green, 290);
        var tooLittle = buttons.Button("TooLittle", "满100钞票可领取", Tone.Muted, 380);
        // ShowTill toggles just this button's visibility, so the disabled state set here lasts.
        tooLittle.Interactable = false;
        var dialog = root.Add(new TopUpIncomeController
        {
            earn = till.Child("Earnings").At(20, 58).Amount("gold", "", 72, 420, Theme.Amber).Value,
            Fullness = till.Bar(600, 36).At(0, -26),
            Rate = till.Text("", 30, 640, Theme.SoftInk).At(0, -80),
            onGet2Obj = buttons.Button("OnGet", "双倍领取", Tone.Blue, 380, icon: "play").Node,
            Collect = collect,
            TooLittle = tooLittle.Node,
        });
        // Wired after the controller is made, since the handler calls it. OnGetRewarded checks the
        // minimum itself before it pays.
        collect.OnClick(() => dialog.OnGetRewarded(false));
        return root;
    }
}
