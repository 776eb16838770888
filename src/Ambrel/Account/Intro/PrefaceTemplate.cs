/*
 * Builds the intro's nodes and hands them to a PrefaceCntroller, which does all the moving. The
 * two login panels come from the caller and are only passed on, for the controller to show when
 * the intro is left.
 */
using Ambrel.Core;

namespace Ambrel.Account;

static class PrefaceTemplate
{
    /// <summary>
    /// Same order as the titles in PrefaceCntroller, because one index picks both.
    /// </summary>
    static readonly string[] Hammers = ["wood", "heart", "titanium", "brass", "rainbow"];

    public static void Build(Node canvas, Node top, Node bottom)
    {
        var preface = Templates.Create(() => Kit.Dimmed("Preface"), canvas);
        var (body, _) = preface.Panel("敲一敲，好运到", 860, 1120);
        body.Art("kit/glow", 680, 680).At(0, 130);
        // The strike turns this node and not the hammer, so the hammer swings about a point off
        // its centre. In the body the hammer is centred at (0, 150): -60 + 60 and -40 + 190.
        var swing = body.Child("Swing").At(-60, -40);
        var hammer = swing.Art(null, 500, 500).Named("Hammer").At(60, 190);
        var animator = swing.Add(new Animator());
        // A swing that grows and ends at rest: the angle is about -8 at t = 1/6, 25 at 1/2, -42 at
        // 5/6 and 0 at 1.
        animator.Clips[PrefaceCntroller.StrikeClip] =
            new Clip(1, t => swing.Rotation = -50 * t * MathF.Sin(t * 3 * MathF.PI)) { Loops = false };
        var hand = body.Icon("hand", 150).At(190, -40).Node;
        hand.Add(new GuideArmAnimation());
        var name = body.Caption("", 64, 600, Theme.Gold).At(0, -200);
        var blessing = body.Pill(700, 84).At(0, -300);

        var packet = body.Child("CashPacket", 760, 780).At(0, 40).Hidden();
        // OnTorvane activates the packet when the strike starts; at scale zero it stays unseen
        // until OnTorvaneCompleted grows it.
        packet.Scale = Vector2.Zero;
        packet.Shape(760, 780, Theme.Red, 56, Theme.Ink);
        var rays = packet.Art("kit/glow", 640, 640).At(0, 50).Node;
        rays.Opacity = 0;
        packet.Art("scenes/table-gift", 600, 450).At(0, 50);
        packet.Caption("好运红包", 64, 600, Theme.Gold).At(Anchor.Top, 0, -30);

        var intro = preface.Add(new PrefaceCntroller
        {
            title = name,
            info = blessing.Text("", 38, 640),
            infoObj = blessing,
            torvane = hammer,
            torvaneObj = animator,
            torvanes = [.. Hammers.Select(kind => Picture.Named($"intro/hammer-{kind}"))],
            hand = hand,
            cashPacket = packet,
            cashPacketBack = rays,
            goldValue = packet.Paragraph("", 48, 700, 130, Color.White).At(Anchor.Bottom, 0, 10),
            preface = preface,
            top = top,
            bottom = bottom,
        });
        hammer.Node.Add(new Button()).OnClick(intro.OnTorvane);
        body.Button("OnLoginOther", "去开餐厅", Tone.Green, 440).At(Anchor.Bottom, 0, 54).OnClick(intro.OnLoginOther);
    }
}
