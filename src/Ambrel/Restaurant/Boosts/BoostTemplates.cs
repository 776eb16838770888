/*
 * Builds the three boost dialogs and the countdown badges on the boost buttons. The dialog
 * templates share Offer, which lays out the nodes and attaches the controller to the root; the two
 * countdown methods share Countdown and attach the matching BoostButton to the button they extend.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class BoostTemplates
{
    [Template(nameof(DoubleIncomeController))]
    public static Node BuildDoubleIncome() => Offer(tip => new DoubleIncomeController { tip = tip },
        "双倍收益", "double-income", "每一单的金币都<color=#E8553F>翻倍</color>", "clock", "持续5分钟，时长可以累加");

    [Template(nameof(AutoServiceController))]
    public static Node BuildAutoService() => Offer(tip => new AutoServiceController { tip = tip },
        "自动服务", "auto-service", "上菜、收钱<color=#E8553F>全自动</color>", "clock", "持续5分钟，时长可以累加");

    /// <summary>
    /// The 15 to 19 is fixed text, so a change to the range in Boosts.AttractCustomers has to be
    /// repeated here.
    /// </summary>
    [Template(nameof(AttractCustomersController))]
    public static Node BuildAttractCustomers() => Offer(tip => new AttractCustomersController { tip = tip },
        "招揽顾客", "attract", "吆喝一声，<color=#E8553F>客似云来</color>", "guest", "立刻招来15～19名顾客");

    public static void AddDoubleIncomeCountdown(this Node button)
    {
        var time = Countdown(button);
        button.Add(new DoubleIncomeButton { back = time.Holder(), speedTimeTxt = time });
    }

    public static void AddAutoServiceCountdown(this Node button)
    {
        var time = Countdown(button);
        button.Add(new AutomaticServiceButton { back = time.Holder(), speedTimeTxt = time });
    }

    static Label Countdown(Node button)
    {
        var time = button.Badge("", 112);
        // Hidden until BoostButton's countdown finds time left and activates the holder it was
        // given as back.
        time.Holder().At(Anchor.Top, 0, 22).Hidden();
        return time;
    }

    /// <summary>
    /// The controller comes as a function because its required tip label exists only once the body
    /// is built.
    /// </summary>
    static Node Offer<T>(Func<Label, T> controller, string title, string picture, string promise, string icon, string terms)
        where T : BoostOffer
    {
        var (root, body, _, _) = Kit.Dialog(typeof(T).Name, title, 820, 1000);
        body.Hero("scenes/" + picture, 560, 420).Holder().At(Anchor.Top, 0, -90);
        body.Text(promise, 48, 720).At(0, -65);
        body.Card(600, 92).At(0, -170).Amount(icon, terms, 36, 490, Theme.SoftInk);
        body.Button("OnGet", "看视频领取", Tone.Blue, 460, icon: "play").At(0, -320);
        return root.Add(controller(body.Text("", 32, 600, Theme.SoftInk).At(0, -430))).Node;
    }
}
