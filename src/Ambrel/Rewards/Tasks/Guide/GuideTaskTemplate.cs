/*
 * Builds the guide-task banner at the canvas's bottom left: a tail with the reward, a clickable
 * pill, and two action buttons. The controller is handed these pieces on creation, and only then
 * are the clicks wired, because the handlers are its own methods.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

static class GuideTaskTemplate
{
    public static void Build(Node canvas)
    {
        // The pill's left end lies off the screen.
        const float Width = 600, Height = 80, Overhang = 40;
        var banner = canvas.Child(nameof(GuideTaskController), Width, Height).At(Anchor.BottomLeft, -Overhang, 184);

        // Starts 70 short of the pill's right end, at 530 of 600, so the two overlap without a
        // gap.
        var tail = banner.Shape(300, Height - 12, Theme.Gold, 34, Theme.Ink).Named("Tail").At(Anchor.Left, Width - 70, 0).Node;
        var (mark, reward) = tail.Amount("gold", "", 34, 190);
        mark.At(Anchor.Right, -24, 0);

        var pill = banner.Pill(Width, Height).Add(new Button()).Named("Guide");
        // Adding the overhang back puts the icon 60 from the pill's end, which is 20 from the
        // screen's edge.
        var icon = pill.Node.Icon("tasks", 58).At(Anchor.Left, Overhang + 20, 0);
        var controller = banner.Add(new GuideTaskController
        {
            guideBtn = pill,
            contentPanel = tail,
            titleTxt = pill.Node.Text("", 30, 324).At(Anchor.Left, Overhang + 92, 0),
            btnGo = Action("GuideGo", "前往", Tone.Green),
            btnGet = Action("GuideGet", "领取", Tone.Red),
            reward = reward,
            rewardObj = mark,
            tipObj = icon.Node.Art(null, 40, 40).At(26, 28),
            spriteDidnotGet = Picture.Named("icons/star"),
            spriteGeted = Picture.Named("icons/gift"),
        });
        pill.OnClick(controller.OnGuideClick);
        controller.btnGo.OnClick(controller.OnToGo);
        controller.btnGet.OnClick(controller.OnGet);

        // Both buttons get the same spot, so they would cover each other if shown together.
        Button Action(string name, string text, Tone tone) => banner.Button(name, text, tone, 124, 62).At(Anchor.Right, -18, -1);
    }
}
