namespace Ambrel.Restaurant;

static class AquariumTemplate
{
    public static Fish Creature(string picture, FishType kind)
    {
        var creature = new Node(kind.ToString());
        var (reach, seconds) = kind switch
        {
            FishType.Octopus => (new Vector2(0.45f, 0.12f), 4.5f),
            FishType.Crab => (new Vector2(0.25f, 0.03f), 1.2f),
            FishType.Jellyfish => (new Vector2(0.05f, 0.14f), 2),
            FishType.Clam => (new Vector2(0, 0.04f), 3),
            _ => (new Vector2(0, 0.07f), 1.6f),
        };
        // The others draw their size anew as they move.
        var body = creature.Prop(picture, kind == FishType.Octopus ? 1.05f : null).Node;
        body.Add(new Bob { Reach = reach, Seconds = seconds });
        // Its place is its underside, so that at the bottom of the tank it rests on the sand.
        body.Pivot = new(0.5f, 0.1f);
        return creature.Add(new Fish { fishType = kind });
    }

    public static FishHubble Bubble()
    {
        var bubble = new Node(nameof(FishHubble)).OnLayer(FloorLayer.Coins);
        bubble.Prop("room/bubble");
        return bubble.Add(new FishHubble());
    }
}
