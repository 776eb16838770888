using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>The collect effect: gold and cash icons fly to their counters. It sits in the middle of the canvas.</summary>
public sealed class CollectAnimController : Component
{
    /// <summary>Seconds between two icons of one kind.</summary>
    const float time = 0.06f;

    public static CollectAnimController? Get => Live.Get<CollectAnimController>();

    /// <summary>The effect of something the player did: from the pointer, and over any open dialog.</summary>
    public static void PlayAtPointer(int num, float speed)
    {
        Get?.Node.BringToFront();
        Get?.PlayCollectAnim(Input.Current.Pointer, num, speed);
    }

    /// <summary>Sends so many icons of each kind from a screen point, at a speed in world units a second.</summary>
    public void PlayCollectAnim(Vector2 pos, int num, float duration_dist)
    {
        AudioController.PlayGold();
        if (UIController.Get is { } screen)
            StartRoutine(SendIcons(pos - Screen.Size / 2, num, duration_dist, screen));
    }

    protected override void OnCreate() => Live.Register(this);

    IEnumerator<Wait> SendIcons(Vector2 from, int num, float speed, UIController screen)
    {
        for (var i = 0; i < num; i++)
        {
            Send(ShopResourcesController.Current.GetGoldObj(), screen.goldPos);
            Send(ShopResourcesController.Current.GetCashObj(), screen.cashPos);
            yield return Wait.Seconds(time);
        }

        void Send(FlyingIcon icon, Node counter)
        {
            icon.Node.SetParent(Node);
            icon.Node.Position = from;
            icon.end = counter.WorldPosition;
            icon.MoveToTarget(speed);
        }
    }
}
