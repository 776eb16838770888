using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A coin on the floor, from a meal or a fish's bubble.</summary>
public sealed class Fee : Component
{
    Routine? expiry;

    public int gold { get; set; }
    public int cash { get; set; }
    public GOLD_TYPE type { get; set; } = GOLD_TYPE.REWARD_CUSTOMER_FEE;

    public required Sprite sp { get; init; }

    public void OnClick()
    {
        CollectAnimController.PlayAtPointer(Booking(USER_ACT_TYPE.EMPTY), 8, 8);
        GainFee();
        AppController.GAEvent(AppController.click_ambrel_getincome);
    }

    /// <summary>Books the coin and takes it off the floor.</summary>
    public void GainFee()
    {
        Book(USER_ACT_TYPE.EMPTY);
        AutoService();
    }

    public void AutoClick(int num)
    {
        PlayAnim(Booking(USER_ACT_TYPE.EMPTY), num);
        GainFee();
    }

    /// <summary>Plays the collect effect of what is paid from where the coin lies.</summary>
    public void PlayAnim(Cash paid, int num, float speed = 16) =>
        CollectAnimController.Get?.PlayCollectAnim(Node.ToScreen(default), num, speed, paid.Pays);

    /// <summary>Takes the coin off the floor without booking it.</summary>
    public void AutoService()
    {
        expiry?.Stop();
        FeesController.RemovePoolsFee(this);
        FeesController.PushFeeFree(this);
    }

    /// <summary>Books what the coin holds, and empties it.</summary>
    public void Book(USER_ACT_TYPE act)
    {
        Cash.UpdateCashs(Booking(act));
        (cash, gold) = (0, 0);
    }

    /// <summary>What the coin pays.</summary>
    public Cash Booking(USER_ACT_TYPE act) => new(INCOME_TYPE.EARN_BOTH, type, cash, gold, act);

    /// <summary>Takes the coin away after a while, unless it is collected first.</summary>
    public void ExpireIn(float seconds) => expiry = StartRoutine(Timer.DelayToInvokeDo(seconds, AutoService));

    /// <summary>Hops twice onto its place, to catch the eye.</summary>
    public void Drop()
    {
        // A full tank rains coins on the bar, so those are small change that leaves the cashier in sight.
        sp.Node.Scale = new(type == GOLD_TYPE.REWARD_FISH_HUBBLE ? 0.68f : 1);
        sp.Node.Tween()
            .Over(0.6f, t => sp.Node.Offset = new(0, 0.6f * (1 - t) * Math.Abs(MathF.Sin(t * MathF.Tau))), Ease.Linear);
    }
}
