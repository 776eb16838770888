/*
 * Builds the loading screen, the plain toast and the animated toast, each as a node tree with its
 * controlling component added once the parts it needs exist. The first two are registered as
 * templates and start hidden at the root. The animated toast is instead added straight to a given
 * canvas, with only its panel hidden, and its component is returned.
 */
namespace Ambrel.Core;

public static class FeedbackTemplates
{
    static readonly string[] Backgrounds = ["logo", "open-sign", "attract", "auto-service", "friends", "treasure"];

    [Template(Loading.Template)]
    public static Node BuildLoading()
    {
        var root = new Node(nameof(Loading)).Sized(Screen.Width, Screen.Height).Hidden();
        var curtain = Kit.Dimmed("Curtain").Hidden();
        // Attached before the spinner is made, since tree order is drawing order and the spinner
        // must appear over the curtain.
        curtain.SetParent(root);
        var (spinner, message) = root.Spinner();
        return root.Add(new Loading
        {
            Curtain = curtain,
            back = curtain.Art("scenes/logo", 640, 480).At(0, 420),
            background = [.. Backgrounds.Select(name => Picture.Named("scenes/" + name))],
            loadingImage = spinner.Hidden(),
            loadingText = message,
        }).Node;
    }

    /// <summary>A ring of bubbles turning over a line of text.</summary>
    public static (Node Box, Label Message) Spinner(this Node parent)
    {
        var box = parent.Shape(360, 260, Theme.Cream, 36, Theme.Ink).Named("Spinner").Node;
        // Turning is off by default, so it is enabled here; 240 degrees a second makes a full turn
        // in 1.5 seconds.
        box.Art("kit/spinner", 120, 120).At(0, 36).Node.Add(new RotateZ { speed = -240, isEnabled = true });
        return (box, box.Text("", 30, 320).At(0, -76));
    }

    [Template(Toast.Template)]
    public static Node BuildToast()
    {
        var root = new Node(nameof(Toast)).At(0, -300).Hidden();
        var panel = root.Shape(400, 96, Theme.Ink, 48, Theme.Cream).Node;
        panel.Add(new PopIn());
        var message = panel.Paragraph("", Toast.FontSize, 0, 0, Color.White).Fill(40, 8, 40, 8);
        return root.Add(new Toast { background = panel, messagesText = message }).Node;
    }

    /// <summary>The main screen's animated toast, which rises into place and fades away.</summary>
    public static ToastEx AnimatedToast(this Node canvas)
    {
        var root = canvas.Child(nameof(ToastEx)).At(0, 260);
        var panel = root.Child("Panel", 400, 96).Hidden();
        // Negative insets push the shape 26 past each side, so it is 452 wide behind a panel of
        // 400.
        panel.Shape(0, 0, Theme.Red, 48, Theme.Ink).Fill(left: -26, right: -26);
        var animator = root.Add(new Animator());
        // The square slows the rise towards its end: the height is -60 at t = 0, -15 at 0.5 and 0
        // at 1.
        animator.Clips["show"] = new Clip(0.25f, t => Pose(t, -60 * (1 - t) * (1 - t))) { Loops = false };
        // Starts at full opacity and height 0, where the show clip ends, so the panel does not
        // jump.
        animator.Clips["!show"] = new Clip(ToastEx.HideSeconds, t => Pose(1 - t, 70 * t)) { Loops = false };
        return root.Add(new ToastEx
        {
            backgroundTransform = panel,
            messageTransform = panel.Caption("", 42, 900),
            Animator = animator
        });

        void Pose(float opacity, float height) => panel.At(0, height).Opacity = opacity;
    }
}
