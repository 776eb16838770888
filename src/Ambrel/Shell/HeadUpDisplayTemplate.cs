/*
 * Lays out the strip at the top of the main screen: portrait with level, day, gold and cash. Build
 * returns the UIController that holds these labels and icons; the texts start empty, and its
 * OnUpdate fills them once there is a user.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Rewards;

namespace Ambrel.Shell;

static class HeadUpDisplayTemplate
{
    public static UIController Build(Node canvas)
    {
        // The UIController, which listens to the host, is added to this node, so the name has to
        // stay Phone.HostReceiver.
        var top = canvas.Child(Phone.HostReceiver, Screen.Width, 136).At(Anchor.Top, 0, 0);

        var portrait = top.Shape(116, 116, Theme.Cream, 58, Theme.Ink).Named("UserInfo").At(Anchor.Left, 20, 0).Node;
        portrait.Add(new Button()).OnClick(() => UserInfoController.Get.Show());
        var avatar = portrait.Icon("avatar", 100);
        var level = portrait.Shape(58, 42, Theme.Gold, 21, Theme.Ink).At(42, -40).Node.Text("", 32, 46);

        var day = top.Caption("", 36, 130).Sized(130, 90).Named("Day").At(Anchor.Left, 150, 0);
        day.Node.Add(new Button()).OnClick(day.Node.Add(new QuickTaps { Then = () => TestController.Get.Show() }).Count);

        var (gold, goldIcon) = Counter(top, "gold", 320, 256, 0);
        var (cash, cashIcon) = Counter(top, "cash", 640, 420, 150);
        cash.Holder().Button("Withdraw", "提现", Tone.Red, 156, 76).At(Anchor.Right, -2, -1).OnClick(() => WalletController.Get.Show());

        return top.Add(new UIController
        {
            icon = avatar,
            lv = level,
            testDay = day,
            gold_value = gold,
            goldPos = goldIcon,
            cash_value = cash,
            cashPos = cashIcon,
        });
    }

    /// <summary>
    /// buttonRoom is kept free at the right of the text: cash gets 420 - 150 - 84 = 186, gold 256 -
    /// 0 - 84 = 172.
    /// </summary>
    static (Label Value, Node Icon) Counter(Node top, string icon, float x, float width, float buttonRoom)
    {
        var pill = top.Pill(width, 72).At(Anchor.Left, x, 0);
        return (pill.Text("", 40, width - buttonRoom - 84).At(Anchor.Left, 66, 0), pill.Icon(icon, 88)
            .At(Anchor.Left, -26, 2).Node);
    }
}

/// <summary>A hidden way in: five taps in quick succession.</summary>
sealed class QuickTaps : Component
{
    const int Needed = 5;
    const float LongestGap = 0.6f;

    int taps;
    double lastTap;

    public required Action Then { get; init; }

    /// <summary>
    /// A tap within 0.6 seconds of the last adds to the run, and a later one starts again at 1.
    /// Then runs on exactly the fifth tap, so a sixth quick one does not repeat it.
    /// </summary>
    public void Count()
    {
        (taps, lastTap) = (Clock.Time - lastTap <= LongestGap ? taps + 1 : 1, Clock.Time);
        if (taps == Needed)
            Then();
    }
}
