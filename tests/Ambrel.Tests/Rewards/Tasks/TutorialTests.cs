using Ambrel.Rewards;

namespace Ambrel.Tests.Rewards;

public class TutorialTests
{
    [Fact]
    public void Each_panel_points_at_what_it_explains_and_leaves_it_in_sight()
    {
        using var game = Game.InRestaurant(new() { Tutorial = true });
        var tutorial = game.WaitFor<NewUserGuideController>();
        List<string> lit = [];
        while (game.Shows<NewUserGuideController>())
        {
            var panel = tutorial.Node.Children.Single(child => child.IsShown);
            var body = panel.FindBelow("Panel")!.Bounds();
            var hands = panel.GetAllBelow<Image>().Where(image => image.Picture?.Name == "icons/hand").ToList();
            foreach (var hand in hands)
                Assert.False(hand.Node.Bounds().Overlaps(body), $"The panel {panel.Name} covers its hand.");
            // The welcome and the farewell speak of the whole game.
            lit.Add(hands.Count > 0 ? panel.Name : "");
            game.Tap(tutorial, "Next");
        }
        Assert.Equal(["", "红包提现", "招待客人", "收取收入", "装扮餐厅", "自动服务", ""], lit);
    }
}
