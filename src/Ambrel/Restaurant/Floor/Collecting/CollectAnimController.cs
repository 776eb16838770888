using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>
/// The collect effect: banknotes fly to the gold counter for gold gained, red packets to the cash counter for cash, and
/// nothing for what gains nothing. It sits in the middle of the canvas.
/// </summary>
public sealed class CollectAnimController : Component
{
    /// <summary>Seconds between two icons of one kind.</summary>
    const float time = 0.06f;

    public static CollectAnimController? Get => Live.Get<CollectAnimController>();

    /// <summary>The effect of something the player did: from the pointer, and over any open dialog.</summary>
    public static void PlayAtPointer(Cash paid, int num, float speed) => PlayAtPointer(paid.Pays, num, speed);

    public static void PlayAtPointer((bool Gold, bool Cash) pays, int num, float speed)
    {
        Get?.Node.BringToFront();
        Get?.PlayCollectAnim(Input.Current.Pointer, num, speed, pays);
    }

    /// <summary>Sends so many icons of each kind paid from a screen point, at a speed in world units a second.</summary>
    public void PlayCollectAnim(Vector2 pos, int num, float duration_dist, (bool Gold, bool Cash) pays)
    {
        if (pays is (false, false))
            return;
        AudioController.PlayGold();
        if (MainScreen.Current is { } screen)
            StartRoutine(SendIcons(pos - Screen.Size / 2, num, duration_dist, pays, screen));
    }

    protected override void OnCreate() => Live.Register(this);

    IEnumerator<Wait> SendIcons(Vector2 from, int num, float speed, (bool Gold, bool Cash) pays, MainScreen screen)
    {
        for (var i = 0; i < num; i++)
        {
            if (pays.Gold)
                Send(ShopResourcesController.Current.GetGoldObj(), screen.goldPos);
            if (pays.Cash)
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
