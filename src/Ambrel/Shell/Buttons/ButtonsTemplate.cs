/*
 * Builds the main screen's buttons: the bar of features with the sound switch, the newcomer pair,
 * the banner and the bottom shelf. Feature and Music both start from Disc, which makes the node,
 * icon and caption, and then add the component that reacts to taps. Build hands the same MyButton
 * objects to ButtonsController and MessageEventController, so both act on one set. It needs the
 * finished UIController, because the banner joins that screen's objsHidden list.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using static Ambrel.Core.BUTTON_TYPE;

namespace Ambrel.Shell;

static class ButtonsTemplate
{
    /// <summary>The bar's buttons, in the slots they keep until the configuration has arrived.</summary>
    static readonly (BUTTON_TYPE Type, string Icon, string Caption, int Slot)[] Features =
    [
        (ACTIVE_EXT1, "star", "活动", 3), (TASK, "tasks", "任务", 4), (PUNCHIN, "calendar", "打卡", 5),
        (UPGRADE, "upgrade", "升级", 6), (GUIDE, "book", "攻略", 7),
        (ACTIVE_EXT2, "star", "消息", 8), (ACTIVE, "dividend", "分红", 9), (INVITE, "invite", "邀请", 10),
        (INCOME, "double", "双倍", 11),
    ];

    public static void Build(Node canvas, UIController screen)
    {
        var bar = canvas.Child("Bar").At(0, -448);
        bar.Scale = new(1.18f);
        // The query is spread into an array at once, because every further enumeration of a lazy
        // one would build another set of discs.
        MyButton[] features = [.. Features.Select(each =>
            Feature(bar, each.Type, each.Icon, each.Caption, ButtonsController.SlotPosition(each.Slot)))];
        foreach (var link in features.Where(button => button.type is ACTIVE_EXT1 or ACTIVE_EXT2))
            link.Active = false;
        // First throws if Features has no INCOME entry, so the countdown and that row belong
        // together.
        features.First(button => button.type == INCOME).Node.AddDoubleIncomeCountdown();

        var newcomers = canvas.Child("Newcomers").At(0, 760);
        newcomers.Scale = bar.Scale;
        var seven = Feature(newcomers, NEWER_SEVEN, "seven-days", "七日礼", new(-150, 0)).Hidden();
        var ten = Feature(newcomers, NEWER_TEN, "ten-days", "新人礼", new(-270, 0)).Hidden();

        // The sound switch goes into this list only; it is a MucicButton and has no tip to check.
        bar.Add(new ButtonsController
        {
            myButtons = [.. features, Music(bar)],
            activeImg = [Picture.Named("icons/dividend"), Picture.Named("icons/lock")],
            newerSeven = seven.Node,
            newerTen = ten.Node,
        });
        // The newcomer buttons are left out of the controller's myButtons above but belong here,
        // so that their tips are checked too.
        bar.Add(new MessageEventController { myButtons = [.. features, seven, ten] });
        screen.objsHidden.Add(Banner(canvas));
        BottomButtons(canvas);
    }

    static (Node Disc, Image Icon) Disc(Node parent, BUTTON_TYPE type, string icon, string caption, Vector2 place)
    {
        // The node is named after the enum member, so renaming a member also renames its node.
        var disc = parent.Art("kit/disc", 100, 104).Named(type.ToString()).At(place.X, place.Y).Node;
        disc.Add(new Button());
        var image = disc.Icon(icon, 66).At(0, 6);
        disc.Caption(caption, 29, 110).At(0, -50);
        return (disc, image);
    }

    static MyButton Feature(Node parent, BUTTON_TYPE type, string icon, string caption, Vector2 place)
    {
        var (disc, image) = Disc(parent, type, icon, caption, place);
        // The tip leans towards the middle of the screen, where there is room.
        var width = type == ACTIVE ? 164 : 92;
        // On the right, x plus half the width is 58 for both widths: 92 gives x = 12, and 164
        // gives x = -24.
        var tipView = disc.Shape(width, 38, Theme.Red, 19, Theme.Ink).Named("Tip").At(place.X < 0 ? 34 : 58 - width / 2, 52)
            .Hidden().Node;
        return disc.Add(new MyButton
        {
            type = type,
            image = image,
            tipView = tipView,
            tip = tipView.Text("", 23, width - 18, Color.White)
        });
    }

    static MucicButton Music(Node bar)
    {
        // Slot 12 follows the last feature, which holds slot 11.
        var (disc, image) = Disc(bar, MUSIC, "music-on", "音乐", ButtonsController.SlotPosition(12));
        return disc.Add(new MucicButton
        {
            type = MUSIC,
            image = image,
            open = image.Picture!,
            close = Picture.Named("icons/music-off")
        });
    }

    static Node Banner(Node canvas)
    {
        var holder = canvas.Child("Banner", 126, 140).At(Anchor.BottomRight, -6, 186);
        // The gift stands in for a picture that never arrives, which would leave an invisible button.
        var tile = holder.Art("icons/gift", 126, 140).Named("BannerButton").At(Anchor.Bottom, 0, 0).Hidden()
            .Node.Add(new Button());
        // The controller is created with the button it serves, and its handler is then bound to
        // that same button.
        tile.OnClick(holder.Add(new BannerController { bannerBtn = tile }).OnBannerClick);
        return holder;
    }

    static void BottomButtons(Node canvas)
    {
        var shelf = canvas.Shape(Screen.Width + 60, 220, Theme.Wood, 44, Theme.Ink).Named("Shelf").At(Anchor.Bottom, 0, -44).Node;
        shelf.Add(new Blocker());
        shelf.Shape(1030, 12, Theme.LightWood, 6).At(Anchor.Top, 0, -14);
        // With buttons 332 wide and 348 apart, the row spans 1028 and leaves gaps of 16, just
        // inside the 1030 strip above.
        Add(MAIN_BUTTON_TYPE.UPGRADE, "商店", Tone.Gold, "shop", -348);
        Add(MAIN_BUTTON_TYPE.ATTRACT_CUSTOMERS, "一键揽客", Tone.Green, "megaphone", 0);
        Add(MAIN_BUTTON_TYPE.AUTO_SERVICE, "自动服务", Tone.Blue, "service-bell", 348).Node.AddAutoServiceCountdown();

        // No click is bound here, as MainButton does that itself in OnBegin.
        MainButton Add(MAIN_BUTTON_TYPE type, string text, Tone tone, string icon, float x) =>
            shelf.Button($"Main{type}", text, tone, 332, 126, icon).At(x, 12).Node.Add(new MainButton { type = type });
    }
}
