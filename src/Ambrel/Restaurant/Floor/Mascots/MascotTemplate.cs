/*
 * Builds both halves of a mascot's visit: the reward dialog, and the figure on the floor that
 * opens it when tapped. The dialog's title, texts and pictures start empty, because
 * MascotController.Show fills them for gold or cash at each opening.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

public static class MascotTemplate
{
    /// <summary>Where a mascot waits for its entrance.</summary>
    static readonly Vector2 Offstage = new(100, 100);

    [Template(nameof(MascotController))]
    public static Node Build()
    {
        var (root, body, title, _) = Kit.Dialog(nameof(MascotController), "", 820, 1020);
        var portrait = body.Hero(null, 400, 450);
        portrait.Holder().At(Anchor.Top, 0, -85);
        var reward = body.Card(520, 130).At(0, -185);
        body.Button("OnGet", "看视频领取", Tone.Blue, 460, icon: "play").At(Anchor.Bottom, 0, 95);
        return root.Add(new MascotController
        {
            title = title,
            icon = portrait,
            introText = body.Text("", 42, 720).At(0, -70),
            typeImg = reward.Art(null, 100, 100).At(-150, 0),
            rewardText = reward.Text("", 72, 320, Theme.Red).At(60, 0),
            numText = body.Text("", 30, 600, Theme.SoftInk).At(Anchor.Bottom, 0, 36),
            GoldSprite = Picture.Named("icons/gold"),
            CashSprite = Picture.Named("icons/cash"),
            mascotIcons = [Picture.Named("cast/koi/portrait"), Picture.Named("cast/hunter/portrait")],
        }).Node;
    }

    /// <summary>The mascot on the floor, with the icon of what it brings.</summary>
    public static Mascot Figure(string look, string icon)
    {
        // Stays out there until the timer in Mascot.ShowMascot moves it to the start of its walk.
        var node = new Node(nameof(Mascot)) { Position = Offstage };
        // Must start hidden, because Mascot.IsWaiting reads this node's Active: if it were shown,
        // a tap could open the dialog before the mascot has arrived.
        var offer = node.Child("Offer").Hidden();
        offer.Prop("kit/glow", 2).At(0, 0.15f).Order = -10;
        // The sign hangs where the first tables' coins fall, so it stays below their layer.
        var sign = offer.Child("Sign").At(0, 1.2f).Bobbing(0.07f, 0.9f);
        sign.Prop($"icons/{icon}", 0.62f);
        sign.Prop("kit/sparkle").At(0.3f, 0.24f);
        var mascot = node.Add(new Mascot { anim = Rig.Build(node, look, look == "koi" ? 29 : 26), Offer = offer });
        // Shares the coins' rank, so where the circles overlap the nearer one gets the tap.
        // Mascot.OnClick disables this area once it has opened the dialog.
        node.OnTap(mascot.OnClick, FloorKit.SmallThing, radius: 1.3f);
        return mascot;
    }
}
