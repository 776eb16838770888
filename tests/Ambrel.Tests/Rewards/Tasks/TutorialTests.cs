/*
 * Walks through the tutorial panel by panel with Next and compares screen rectangles: hands
 * against the panel's text, and lights against the restaurant's buttons.
 */
using Ambrel.Core;
using Ambrel.Rewards;

namespace Ambrel.Tests.Rewards;

public class TutorialTests
{
    /// <summary>Each light, moreover, takes in each of the screen's buttons whole or leaves it whole in the dark.</summary>
    [Fact]
    public void Each_panel_points_at_what_it_explains_and_leaves_it_in_sight()
    {
        using var game = Game.InRestaurant(new() { Tutorial = true });
        var tutorial = game.WaitFor<NewUserGuideController>();
        // Climbs the parents until it meets the root or runs out of them, which means the node
        // lies elsewhere.
        static bool IsIn(Node? node, Node root) => node != null && (node == root || IsIn(node.Parent, root));
        // Measured once, before the first tap, so the buttons must not move while the tutorial
        // runs. The tutorial's own buttons are left out, as a light need not respect them.
        var buttons = Sences.Canvas!.GetAllBelow<Button>()
            .Where(button => button.Node.IsShown && !IsIn(button.Node, tutorial.Node))
            .Select(button => (button.Node.Name, Bounds: button.Node.Bounds())).ToList();
        List<string> lit = [];
        while (game.Shows<NewUserGuideController>())
        {
            var panel = tutorial.Node.Children.Single(child => child.IsShown);
            var body = panel.FindBelow("Panel")!.Bounds();
            var hands = panel.GetAllBelow<Image>().Where(image => image.Picture?.Name == "icons/hand").ToList();
            foreach (var hand in hands)
                Assert.False(hand.Node.Bounds().Overlaps(body), $"The panel {panel.Name} covers its hand.");
            if (panel.FindBelow("Spotlight")?.FindBelow("Shape")?.Bounds() is { } light)
                foreach (var (name, bounds) in buttons)
                    Assert.True(!bounds.Overlaps(light) || light.Holds(bounds), $"The panel {panel.Name} lights {name} in part.");
            // The welcome and the farewell speak of the whole game.
            lit.Add(hands.Count > 0 ? panel.Name : "");
            game.Tap(tutorial, "Next");
        }
        // An empty entry is a panel without a hand, which is allowed just for the first and the
        // last.
        Assert.Equal(["", "红包提现", "招待客人", "收取收入", "装扮餐厅", "自动服务", ""], lit);
    }
}
