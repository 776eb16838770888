/*
 * Builds the moving pictures of the demonstration ads. AdPlayer steps through the list in order
 * and wraps round, and AdScreenTemplate then hands the chosen clip's Cast a new backdrop node to
 * put figures on. Every figure moves through Move, directly or by way of Bob, on a path written as
 * a function of the share of one round gone by. A path's values at 0 and 1 should meet, or the
 * jump between them should fall out of sight.
 */
using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>An advertisement for a made-up business; <paramref name="Cast"/> puts what moves on its backdrop.</summary>
sealed record AdClip(string Title, string Slogan, string Backdrop, Action<Node> Cast);

static class AdClips
{
    /// <summary>How far from the middle a figure is out of sight.</summary>
    const float Wings = 720;

    public static readonly IReadOnlyList<AdClip> All =
    [
        new("泡泡海洋馆", "今天也要快乐地游来游去", "reef", Reef),
        new("转转小食堂", "好吃的，自己会排队过来", "canteen", Canteen),
        new("星星快递", "再远的外卖，也是热的", "night", Delivery),
    ];

    static void Reef(Node stage)
    {
        for (var i = 0; i < 9; i++)
        {
            // Nine columns from -480 to 480, in sizes 44, 66 and 88. Three whole sways per climb
            // bring x back to where it began, so only the height jumps when a round starts again.
            var (x, size) = (i * 120 - 480, 44 + i % 3 * 22);
            Move(stage.Art("room/bubble", size, size), 5, i * 0.37f, t => new(x + 24 * Wave(3 * t), -620 + 1650 * t));
        }
        Bob(stage.Art("creatures/moon-jelly", 230, 230), new(-340, 300), 40, 2.4f);
        Bob(stage.Art("creatures/lantern-jelly", 260, 260), new(330, 270), 50, 3);
        // Leads of 0, -0.2 and so on to -0.8 keep the five fish a fifth of a crossing apart.
        foreach (var (i, fish) in new[] { "dragon-koi", "clownfish", "blue-tang", "pufferfish", "seahorse" }.Index())
            Move(stage.Art("creatures/" + fish, 270, 270), 6, -i / 5f, t => new(Across(t), -40 + 110 * Wave(1.5f * t)));
        Move(stage.Art("creatures/red-crab", 250, 250), 3, 0, t => new(-170 + 130 * Wave(t), -540 + 16 * Hop(8 * t)));
        Bob(stage.Art("creatures/little-octopus", 280, 280), new(240, -490), 22, 1);
    }

    static void Canteen(Node stage)
    {
        Move(stage.Art("cast/cashier/cheer", 500, 570), 0.7f, 0, t => new(0, 130 + 46 * Hop(t)));
        string[] dishes = ["boiled-dumplings", "bubble-tea", "king-crab", "caramel-pudding", "octopus-balls"];
        foreach (var (i, dish) in dishes.Index())
            Move(stage.Art("dishes/" + dish, 260, 260), 6, i / 5f, t => new(-Across(t), -250 + 26 * Hop(8 * t)));
    }

    static void Delivery(Node stage)
    {
        for (var i = 0; i < 10; i++)
        {
            // Size and speed both follow i % 3, so larger stars seem nearer: size 40 crosses in 4
            // seconds, 64 in 3 and 88 in 2.
            var (y, size) = (i * 130 - 250, 40 + i % 3 * 24);
            Move(stage.Icon("star", size), 4 - i % 3, i * 0.41f, t => new(-Across(t), y - 500 * t));
        }
        Move(stage.Art("scenes/rocket", 800, 600), 3, 0, t => new(50 * Wave(t), 60 + 30 * Wave(2 * t)));
        foreach (var (i, dish) in new[] { "cod-burger", "egg-tarts", "mango-parfait" }.Index())
            Bob(stage.Art("dishes/" + dish, 220, 220), new(i * 310 - 310, -400), 36, 1.4f + i * 0.3f);
    }

    static void Bob(Image figure, Vector2 around, float reach, float seconds) =>
        Move(figure, seconds, 0, t => around + new Vector2(0, reach * Wave(t)));

    /// <summary>Sends a figure round a path for ever, starting a part of the way along it.</summary>
    static void Move(Image figure, float seconds, float lead, Func<float, Vector2> path)
    {
        var animator = figure.Node.Add(new Animator());
        // Only the fraction of t + lead reaches the path, which makes negative leads work too: at
        // t = 0 a lead of -0.2 gives -0.2 + 1 = 0.8.
        animator.Clips["move"] = new Clip(seconds, t => figure.Node.Offset = path(t + lead - MathF.Floor(t + lead)));
        animator.SetTrigger("move");
    }

    static float Across(float t) => float.Lerp(-Wings, Wings, t);
    static float Wave(float turns) => MathF.Sin(MathF.Tau * turns);
    /// <summary>
    /// One hump per unit, as the absolute value folds the lower half of the wave up: Hop(0.5) is 1
    /// and Hop(1) is 0.
    /// </summary>
    static float Hop(float hops) => MathF.Abs(Wave(hops / 2));
}
