using Ambrel.Server;

namespace Ambrel.Core;

public static class TestTemplate
{
    static readonly string[] Icons =
        ["calendar", "shop", "video", "tick", "guest", "invite", "seven-days", "gear", "gold", "cash"];

    [Template(nameof(TestController))]
    public static Node Build()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(TestController), "开发者面板", 940, 1400);
        var rows = body.Column(880, 1290, 12).At(Anchor.Top, 0, -84);
        foreach (var (type, icon) in Enum.GetValues<SET_TEST_DATA>().Zip(Icons))
        {
            var (row, isSwitch) = (rows.Card(880, 116), type == SET_TEST_DATA.TEST_DEBUG);
            row.Icon(icon, 72).At(Anchor.Left, 20, 0);
            var button = row.Button("Set", "设置", Tone.Blue, 160, 84).At(Anchor.Right, -18, 0);
            var view = row.Add(new TestItemView
            {
                type = type,
                title = row.Text("", 32, isSwitch ? 560 : 350, align: Align.Left).At(Anchor.Left, 108, 0),
                input = row.Field("Number", "数字", 220, 80, maxLength: 9).At(Anchor.Right, -192, 0),
                isOpen = button.Label,
            });
            view.input.Active = !isSwitch;
            button.OnClick(view.OnGet);
        }
        return root.Add(new TestController()).Node;
    }
}
