using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Rewards;

public static class NewUserGuideTemplate
{
    /// <summary>
    /// A panel, and what on the main screen it leaves lit. The welcome and the farewell speak of the whole game, and so
    /// light nothing.
    /// </summary>
    /// <remarks>
    /// A thing on the floor may be lit by the pictures it draws (<paramref name="Drawn"/>) rather than by the area that
    /// takes its taps, which reaches over its bubble and into the controls beside it.
    /// </remarks>
    sealed record Step(string Title, string Picture, string Text, string Button = "下一步", Func<Node?>? PointsAt = null,
        bool Drawn = false);

    static readonly Step[] Steps =
    [
        new("欢迎光临", "cast/cashier/portrait", "老板好！我是收银员小獭。\n从今天起，这家海边餐厅就交给你啦。", "带我看看"),
        new("红包提现", "scenes/wallet", "客人留下的<color=#E8553F>红包</color>都存在右上角，\n攒够了就点“提现”。", PointsAt: Control("Withdraw")),
        new("招待客人", "scenes/attract", "客人坐下后，点他头上的菜就能上菜。\n店里冷清时，试试“一键揽客”。",
            PointsAt: Control("MainATTRACT_CUSTOMERS")),
        new("收取收入", "scenes/bar-income", "客人吃完会留下金币，点一下收好。\n吧台也一直在替你攒<color=#3E9B48>钞票</color>。",
            PointsAt: () => BarController.Get?.Node, Drawn: true),
        new("装扮餐厅", "scenes/open-sign", "在“商店”添置餐桌、装饰、菜品和小鱼，\n餐厅越漂亮，赚得越多。", PointsAt: Control("MainUPGRADE")),
        new("自动服务", "scenes/auto-service", "忙不过来？开启“自动服务”，\n上菜、收钱都不用动手。", PointsAt: Control("MainAUTO_SERVICE")),
        new("开门迎客", "cast/cashier/cheer", "都学会啦！跟着左下角的任务走，\n祝老板生意兴隆！", "开始营业"),
    ];

    static Func<Node?> Control(string name) => () => Sences.Canvas?.FindBelow(name);

    [Template(nameof(NewUserGuideController))]
    public static Node Build()
    {
        var root = new Node(nameof(NewUserGuideController)).Sized(Screen.Width, Screen.Height).Hidden();
        // Each step dims the game but for what it points at, and the window around it.
        root.WindowVeil = Theme.Dim;
        root.Add(new Blocker());
        Node[] panels = [.. Steps.Select((step, i) => Panel(root, step, i))];
        return root.Add(new NewUserGuideController
        {
            startPanel = panels[0],
            withdrawalGuide = panels[1],
            customGuide = panels[2],
            moneyGuide = panels[3],
            shopGuide = panels[4],
            autoServiceGuide = panels[5],
            endPanel = panels[6],
        }).Node;
    }

    static Node Panel(Node root, Step step, int number)
    {
        var panel = root.Child(step.Title).Fill().Hidden();
        var lowest = float.PositiveInfinity;
        if (step.PointsAt?.Invoke() is { } control)
            lowest = Spotlight(panel,
                step.Drawn ? ClearOfControls(DrawnArea(control)) : Grown(ScreenArea(control, control.Rect)));
        else
            panel.Add(new Box { Color = Theme.Dim });
        var (body, _) = panel.Panel(step.Title, 840, 860);
        // A panel gives way to what lies lit above its top.
        body.Position -= new Vector2(0, Math.Max(0, body.Position.Y + PanelRise - lowest));
        body.Hero(step.Picture).Holder().At(Anchor.Top, 0, -90);
        body.Paragraph(step.Text, 38, 780, 140).At(0, -110);
        var dots = body.Row(400, 20, 14).At(0, -215);
        for (var i = 0; i < Steps.Length; i++)
            dots.Shape(i == number ? 44 : 18, 18, i == number ? Theme.Red : Theme.Muted, 9);
        body.Button("Next", step.Button, Tone.Green).At(Anchor.Bottom, 0, 50)
            .OnClick(() => NewUserGuideController.Get.OnGuideViewClick(number + 1));
        return panel;
    }

    /// <summary>From a panel's middle to the top of its ribbon, and the room that a pointing hand takes.</summary>
    const float PanelRise = 540, HandReach = 170;

    /// <summary>
    /// Lights a control of the screen or a thing on the floor, with a hand that points at it from the middle's side.
    /// Gives the lowest point taken above the middle, or infinity when all is below. The dimming is one thick outline.
    /// </summary>
    static float Spotlight(Node panel, (Vector2 Min, Vector2 Max) area)
    {
        const float Reach = 2400;
        var (centre, size) = ((area.Min + area.Max) / 2 - Screen.Size / 2, area.Max - area.Min);
        var spot = panel.Child("Spotlight").At(centre.X, centre.Y);
        spot.Child("Dim", size.X + 2 * Reach, size.Y + 2 * Reach)
            .Add(new Box { Color = Color.Clear, Outline = Theme.Dim, OutlineWidth = Reach, Radius = Reach + 44 });
        spot.Shape(size.X, size.Y, Color.Clear, 44, Theme.Gold);
        var isAtTop = centre.Y > 0;
        var handAt = size.Y / 2 + HandReach / 2;
        var hand = spot.Icon("hand", 130).At(0, isAtTop ? -handAt : handAt).Node;
        hand.Rotation = isAtTop ? 0 : 180;
        hand.Add(new GuideArmAnimation());
        return isAtTop ? centre.Y - size.Y / 2 - HandReach : float.PositiveInfinity;
    }

    /// <summary>The room that the light leaves around what it lights.</summary>
    const float Margin = 14;

    static (Vector2 Min, Vector2 Max) Grown((Vector2 Min, Vector2 Max) area) =>
        (area.Min - new Vector2(Margin), area.Max + new Vector2(Margin));

    /// <summary>
    /// The light around a thing on the floor, which stops at the edge of the screen's buttons beside it: lit in part, a
    /// button looks cut in two.
    /// </summary>
    static (Vector2 Min, Vector2 Max) ClearOfControls((Vector2 Min, Vector2 Max) drawn)
    {
        var (min, max) = Grown(drawn);
        var middle = (drawn.Min.X + drawn.Max.X) / 2;
        foreach (var button in Sences.Canvas?.GetAllBelow<Button>() ?? [])
        {
            if (!button.Node.IsShown)
                continue;
            var (a, b) = ScreenArea(button.Node, button.Node.Rect);
            if (a.Y >= max.Y || b.Y <= min.Y || a.X >= max.X || b.X <= min.X)
                continue;
            if (a.X > middle)
                max.X = a.X;
            else if (b.X < middle)
                min.X = b.X;
        }
        return (min, max);
    }

    /// <summary>A rectangle of a node's own space on the screen.</summary>
    static (Vector2 Min, Vector2 Max) ScreenArea(Node node, Rect rect)
    {
        var (a, b) = (node.ToScreen(rect.Min), node.ToScreen(rect.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// The screen's area that a thing on the floor draws over, now or once what it hides shows: the bar's bubble of
    /// earnings, say, which comes up as soon as the bar has earned.
    /// </summary>
    static (Vector2 Min, Vector2 Max) DrawnArea(Node thing)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var graphic in thing.GetAllBelow<Graphic>())
        {
            if (graphic is Particles or Sprite { Picture: null })
                continue;
            var rect = graphic is Sprite sprite && (sprite.Size ?? sprite.Picture!.Size / Sprite.PixelsPerUnit) is var size
                ? new Rect(-sprite.Node.Pivot * size, size) : graphic.Node.Rect;
            var (a, b) = ScreenArea(graphic.Node, rect);
            (min, max) = (Vector2.Min(min, a), Vector2.Max(max, b));
        }
        return min.X <= max.X ? (min, max) : ScreenArea(thing, thing.Rect);
    }
}
