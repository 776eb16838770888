/*
 * Builds the dialogs that sell a level, a fish or a dish, and the hint that a dish needs a better
 * kitchen. The three selling builders follow one path: Frame makes the window and the showcase,
 * Facts the captioned rows, and the button helpers whatever stands at the bottom. The parts are
 * then handed to the controller through its required members, and the taps are wired to the
 * controller that Add returns. The bottom buttons and marks of a dialog lie over one another, so
 * its controller's Draw must choose which is active.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class PurchaseTemplates
{
    /// <summary>
    /// Frame and Facts both grow by FactHeight per fact, so the room left for the buttons stays the
    /// same: two facts give a dialog of 962 and a card of 180, three give 1038 and 256, a
    /// difference of 782 both times.
    /// </summary>
    const float FactsWidth = 680, FactHeight = 76, FactsTop = -570;
    const string Reward = "红包奖励";

    [Template(nameof(ShopGoodsDetailController))]
    public static Node BuildGoods()
    {
        // The count must match the rows passed to Facts below, since the height is fixed before
        // they are made.
        var (root, body, showcase) = Frame(nameof(ShopGoodsDetailController), facts: 2);
        var facts = Facts(body, ("cash", Reward), ("gold", "每分钟收益"));
        var (buy, use) = (PriceButton(body, "Buy", "购买", Tone.Green), Action(body, "Use", "使用", Tone.Gold));
        var dialog = root.Add(new ShopGoodsDetailController
        {
            Showcase = showcase,
            reward_cash = Figure(facts[0]),
            reward_gold = Figure(facts[1]),
            price = buy.Price,
            btnBuy = buy.Button.Node,
            btnUse = use.Node,
            btnUsed = Mark(body, "tick", "使用中"),
            Pending = Pending(body),
        });
        // Wired last, because the handlers belong to the dialog, and the dialog needs the buttons
        // for its required members first.
        buy.Button.OnClick(dialog.OnBuy);
        use.OnClick(dialog.OnUseing);
        return root;
    }

    [Template(nameof(ShopFishController))]
    public static Node BuildFish()
    {
        var (root, body, showcase) = Frame(nameof(ShopFishController), facts: 3);
        var facts = Facts(body, ("guest", "吸引客人"), ("cash", Reward), ("gold", "金币收益"));
        var (buy, price) = PriceButton(body, "Buy", "购买", Tone.Green);
        // Both lie in the same place as the buy button; Draw goes by ownership and by whether the
        // fish swims to show one of them.
        var (use, takeBack) = (Action(body, "Use", "放入鱼池", Tone.Blue), Action(body, "TakeBack", "回收", Tone.Red));
        var dialog = root.Add(new ShopFishController
        {
            Showcase = showcase,
            reward_custom = Figure(facts[0]),
            reward_cash = Figure(facts[1]),
            reward_gold = Figure(facts[2]),
            price = price,
            buyBtn = buy.Node,
            useBtn = use.Node,
            UsedBtn = takeBack.Node,
            Pending = Pending(body),
        });
        buy.OnClick(dialog.OnBuy);
        use.OnClick(dialog.OnUseFish);
        takeBack.OnClick(dialog.OnRecyclingFish);
        return root;
    }

    [Template(nameof(ShopMenusDetailController))]
    public static Node BuildDish()
    {
        var (root, body, showcase) = Frame(nameof(ShopMenusDetailController), facts: 3);
        (string, string)[] rows = [("cash", Reward), ("gold", "每份收益"), ("clock", "用餐时间(秒)")];
        // The page fills the body, so its card of facts falls exactly over the plain one, and Draw
        // hides one whenever it shows the other.
        var page = body.Child("UpgradePage").Fill();
        var (facts, changes) = (Facts(body, rows), Facts(page, rows));
        // Counted from the right edge, the new value takes 128, the arrow 140 to 178, and the old
        // value starts at 194, so the three do not overlap.
        foreach (var row in changes)
            row.Icon("arrow-right", 38).At(Anchor.Right, -140, 0);
        // The upgrade button hangs on the page and vanishes with it, while the buy button hangs on
        // the body and is switched by itself.
        var (buy, upgrade) = (PriceButton(body, "Buy", "购买", Tone.Green), PriceButton(page, "Upgrade", "升级", Tone.Blue));
        // Facts is the card around the plain rows, so one switch hides them all. Pending hangs on
        // the body, not on the page, so that a single button serves both the purchase and the
        // upgrade.
        var dialog = root.Add(new ShopMenusDetailController
        {
            Showcase = showcase,
            Facts = facts[0].Parent!,
            reward_cash = Figure(facts[0]),
            reward_gold = Figure(facts[1]),
            used_time = Figure(facts[2]),
            upg_reward_cash_cur = Before(changes[0]),
            upg_reward_gold_cur = Before(changes[1]),
            upg_used_time_cur = Before(changes[2]),
            upg_reward_cash_next = Figure(changes[0], 128),
            upg_reward_gold_next = Figure(changes[1], 128),
            upg_used_time_next = Figure(changes[2], 128),
            price = buy.Price,
            upg_used_price_text = upgrade.Price,
            btnBuy = buy.Button.Node,
            btnBuyed = Mark(body, "crown", "已满级"),
            upgradeObjs = page,
            btnUpgrade = upgrade.Button.Node,
            Pending = Pending(body),
        });
        buy.Button.OnClick(dialog.OnBuy);
        upgrade.Button.OnClick(dialog.OnUpgrade);
        return root;

        static Label Before(Node row) => row.Text("", 36, 128, Theme.SoftInk, Align.Right).At(Anchor.Right, -194, 0);
    }

    [Template(nameof(AfterKitchenController))]
    public static Node BuildKitchenHint()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(AfterKitchenController), "菜品未解锁", 760, 860);
        body.Hero("cast/chef", 400, 400).Holder().At(Anchor.Top, 0, -80);
        body.Text("后厨还做不了这道菜", 44, 660).At(0, -105);
        body.Text("每升一级后厨，解锁<color=#E8553F>6道</color>新菜", 34, 660, Theme.SoftInk).At(0, -175);
        // The controller has no members to fill, as the words of this dialog are fixed, so it can
        // be added in the same step that wires its handler.
        Action(body, "Done", "去升级后厨", Tone.Blue).OnClick(root.Add(new AfterKitchenController()).OnDoneClick);
        return root;
    }

    static (Node Root, Node Body, Showcase Showcase) Frame(string name, int facts)
    {
        var (root, body, title, _) = Kit.Dialog(name, "", 780, 810 + facts * FactHeight);
        var stage = body.Child("Stage", 400, 400).At(Anchor.Top, 0, -76);
        stage.Art("kit/glow", 520, 520);
        stage.Shape(370, 370, Theme.Halo, 185);
        stage.Art("kit/sparkle", 64, 64).At(-230, 100);
        stage.Art("kit/sparkle", 46, 46).At(226, -90);
        var intro = body.Text("", 34, 700, Theme.SoftInk).At(Anchor.Top, 0, -496);
        // Title, picture and introduction start empty, because Showcase.Present fills all three at
        // each opening.
        return (root, body, new Showcase(title, stage.Art(null, 350, 320), intro));
    }

    /// <summary>A card with a captioned row for each fact; the caller adds the figures.</summary>
    static Node[] Facts(Node parent, params (string Icon, string Caption)[] facts)
    {
        var card = parent.Card(FactsWidth, facts.Length * FactHeight + 28).At(Anchor.Top, 0, FactsTop);
        // Row i starts 26 + i * 76 below the top of the card, so the third one is at -178.
        return [.. facts.Select((fact, i) => card.Amount(fact.Icon, fact.Caption, 36, FactsWidth - 64).Row
            .At(Anchor.Top, 0, -26 - i * FactHeight))];
    }

    /// <summary>
    /// The default width suits a row with a single value; the upgrade rows pass 128 to leave room
    /// for the arrow and the old value.
    /// </summary>
    static Label Figure(Node row, float width = 280) => row.Text("", 38, width, Theme.Red, Align.Right).At(Anchor.Right, 0, 0);

    static TextButton Action(Node parent, string name, string text, Tone tone) =>
        parent.Button(name, text, tone, 480, 120).At(Anchor.Bottom, 0, 48);

    /// <summary>Where the buttons were: the purchase is on its way.</summary>
    static TextButton Pending(Node parent)
    {
        var pending = Action(parent, "Pending", "", Tone.Muted);
        // DrawPending later changes only whether it is active and its words, so it stays
        // impossible to tap.
        pending.Interactable = false;
        pending.Node.Active = false;
        return pending;
    }

    static (TextButton Button, Label Price) PriceButton(Node parent, string name, string verb, Tone tone)
    {
        var button = Action(parent, name, verb, tone);
        // Measured from the middle of the 480 wide button, the verb runs from -205 to -75, the
        // coin from -55 to 15 and the price from 23 to 213. A longer verb or price needs these
        // shifted together.
        button.Label.Sized(130, 60).At(-140, 4);
        button.Node.Icon("gold", 70).At(-20, 4);
        return (button, button.Node.Caption("", 44, 190).At(118, 4));
    }

    /// <summary>
    /// Has no handler: it takes the place of the buttons in a state that leaves nothing to tap.
    /// </summary>
    static Node Mark(Node parent, string icon, string text) =>
        parent.Amount(icon, text, 48, 240, Theme.Amber).Row.At(Anchor.Bottom, 0, 76);
}
