namespace Ambrel.Restaurant;

/// <summary>A creature's slot: not available yet, for sale, bought, or in the tank.</summary>
public enum FISH_STATUS { UNLOCK, FOR_BUY, BUYED_TO_FISHING, FISHING }

public enum FishType { Common, Jellyfish, Octopus, Crab, Clam }

/// <summary>A creature in the aquarium. It moves after its kind, and now and then blows a bubble that becomes a coin.</summary>
public sealed class Fish : Component
{
    /// <summary>A swimmer turns out of sight; bubbles come only where their coins can be reached.</summary>
    const float TurningPoint = 5, BubbleRange = 3.5f;

    const int WorthPerLevel = 5;

    Vector2 bottom_pos;

    public required FishType fishType { get; init; }
    public int level { get; set; }

    protected override void OnBegin()
    {
        bottom_pos = FloorMarks.GetWallPos();
        Node.WorldPosition = new(0, AnyHeight(0, 2));
        switch (fishType)
        {
            case FishType.Common: Swim(); break;
            case FishType.Crab: Rise(shortestSeconds: 10); break;
            case FishType.Jellyfish: Rise(shortestSeconds: 20); break;
            case FishType.Clam: Place(Chance.Range(-0.5f, 3), Chance.Range(4.3f, 7)); break;
        }
        StartRoutine(BlowBubbles());
    }

    static Vector2 AnySize() => new(Chance.Range(0.3f, 0.8f));

    /// <summary>A height between two that are measured from the bottom of the tank.</summary>
    float AnyHeight(float lowest, float highest) => bottom_pos.Y + Chance.Range(lowest, highest);

    void Place(float x, float y) => (Node.Scale, Node.WorldPosition) = (AnySize(), new(x, y));

    void Swim()
    {
        var heading = Node.WorldPosition.X > 0 ? -1 : 1;
        Node.Scale = AnySize() * new Vector2(heading, 1);
        var to = new Vector2(heading * TurningPoint, AnyHeight(0, 4.5f));
        Node.Tween().MoveTo(to, Chance.Range(5f, 30f), Ease.Linear).OnComplete(Swim);
    }

    void Rise(float shortestSeconds)
    {
        Place(Chance.Range(-3.2f, 3), AnyHeight(0, 1));
        var to = Node.WorldPosition + new Vector2(0, AnyHeight(0, 5));
        Node.Opacity = 0;
        Node.Tween().FadeTo(1, 0.5f);
        Node.Tween().MoveTo(to, Chance.Range(shortestSeconds, 50), Ease.Linear).OnComplete(() => Rise(shortestSeconds));
    }

    IEnumerator<Wait> BlowBubbles()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Range(5, 20));
            var place = Node.WorldPosition;
            if (Math.Abs(place.X) > BubbleRange)
                continue;
            var bubble = ShopResourcesController.Current.GetFishHubble();
            (bubble.Node.WorldPosition, bubble.Node.Scale) = (place + new Vector2(0.2f, 0), new(0.2f + 0.1f * level));
            bubble.Move(level * WorthPerLevel, level * WorthPerLevel, new(place.X, AnyHeight(-2, -1)));
        }
    }
}
