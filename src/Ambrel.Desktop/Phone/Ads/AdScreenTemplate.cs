/*
 * Lays out the screen of one ad and wires it to its AdScreen, which runs the countdown and reports
 * what happens. Build makes the picture first, then the controls over it, and adds the AdScreen
 * last because it needs the finished countdown, progress bar, skip button and end card. Clicks are
 * told straight from the footer; leaving goes through AdScreen.OnBack.
 */
using Ambrel.Core;

namespace Ambrel.Desktop;

static class AdScreenTemplate
{
    const float InterstitialScale = 0.82f;

    public static Node Build(AdKind kind, AdClip clip, Action<AdMoment> tell)
    {
        var root = Kit.Dimmed(nameof(AdScreen));
        var scale = kind == AdKind.Interstitial ? InterstitialScale : 1;
        var (width, height) = (Screen.Width * scale, Screen.Height * scale);
        if (kind == AdKind.Interstitial)
            root.Shape(width + 36, height + 36, Theme.Cream, 28, Theme.Ink);
        var frame = root.Child("Frame", width, height);
        frame.ClipsChildren = true;
        // The stage is built at full screen size and then shrunk as a whole, so a clip's
        // coordinates hold for each kind of ad. The frame has the same scale and cuts off what
        // waits in the wings.
        Stage(frame, clip).Scale = new(scale);

        frame.Badge("演示广告", 170).Holder().At(Anchor.TopLeft, 30, -58);
        var countdown = frame.Pill(310, 72).At(Anchor.Top, 0, -44).Text("", 32, 280);
        var skip = frame.Button("Skip", kind == AdKind.Interstitial ? "关闭" : "跳过", Tone.Cream, 180, 88)
            .At(Anchor.TopRight, -30, -38);
        var bar = Footer(frame, width - 60, tell);
        var progress = bar.Bar(width - 120, 26, Theme.Gold).At(Anchor.Bottom, 0, 22);

        // Hidden until AdScreen shows it at the end of a rewarded clip; other kinds close by
        // themselves instead.
        var endCard = root.Child("EndCard").Hidden();
        var (body, _) = endCard.Panel("感谢观看", 680, 620);
        body.Hero("scenes/treasure").Holder().At(0, 60);
        var claim = body.Button("Claim", "领取奖励", Tone.Green).At(0, -210);
        endCard.Confetti();

        var screen = root.Add(new AdScreen
        {
            Kind = kind,
            Tell = tell,
            Countdown = countdown,
            Progress = progress,
            SkipButton = skip.Node,
            EndCard = endCard,
        });
        // Both buttons share one way out. Skip before the end tells Skipped and then Closed; claim
        // can be reached only after the end, so it tells Closed alone.
        skip.OnClick(screen.OnBack);
        claim.OnClick(screen.OnBack);
        return root;
    }

    static Node Stage(Node frame, AdClip clip)
    {
        var stage = frame.Art("ads/" + clip.Backdrop, Screen.Width, Screen.Height).Node;
        clip.Cast(stage);
        stage.Caption(clip.Title, 104, 960, Theme.Gold).At(0, 660);
        stage.Caption(clip.Slogan, 50, 960).At(0, 540);
        return stage;
    }

    static Node Footer(Node frame, float width, Action<AdMoment> tell)
    {
        var bar = frame.Shape(width, 190, Theme.Cream, 36, Theme.Ink).At(Anchor.Bottom, 0, 30).Node;
        bar.Icon("video", 96).At(Anchor.Left, 30, 22);
        bar.Text("这是演示动画，不是真实广告", 34, 470, align: Align.Left).At(Anchor.Left, 145, 44);
        bar.Text("不联网，也不收集任何信息", 28, 470, Theme.SoftInk, Align.Left).At(Anchor.Left, 145, -2);
        var like = bar.Button("Like", "喜欢", Tone.Red, 180, 88, "heart").At(Anchor.Right, -26, 22);
        // A tap is reported and thanked for, but the ad stays up and its countdown runs on.
        like.OnClick(() =>
        {
            like.Label.Text = "谢谢";
            tell(AdMoment.Clicked);
        });
        return bar;
    }
}
