using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>What every purchase and upgrade has in common.</summary>
static class Checkout
{
    /// <summary>Outlasts all the attempts of a request: one that is given up never answers.</summary>
    const float LongestAnswer = 25;

    sealed class State { public readonly Dictionary<object, Cash> Unanswered = []; }

    static Dictionary<object, Cash> Unanswered => PlayerState.Of<State>().Unanswered;

    /// <summary>Tells the player when the answer is no.</summary>
    public static bool CanPay(float price)
    {
        if (price > AmbrelUser.GOLD)
            Toast.Show("金额不足！");
        return price <= AmbrelUser.GOLD;
    }

    /// <summary>Flies what a purchase pays beside what it costs: a purchase that pays nothing flies nothing.</summary>
    public static void Celebrate((bool Gold, bool Cash) pays) => CollectAnimController.PlayAtPointer(pays, 10, 8);

    /// <summary>A payment for the ware is on its way, from this opening of the shop or an earlier one.</summary>
    public static bool IsPaying(object ware) => Unanswered.ContainsKey(ware);

    /// <summary>
    /// Pays for a ware, unless gold is short or an earlier payment for it is unanswered. What was bought is recorded only
    /// once the server has accepted the payment; <paramref name="released"/> then runs, told whether it was accepted, and
    /// also when no answer ever comes. Whatever showed the ware may be gone by then.
    /// </summary>
    public static bool Pay(object ware, Cash payment, Action record, Action<bool> released)
    {
        if (IsPaying(ware) || !CanPay(payment.gold))
            return false;
        var unanswered = Unanswered;
        unanswered[ware] = payment;
        Cash.UpdateCashs(payment, accepted =>
        {
            if (accepted)
                record();
            else
                Toast.Show("购买失败，请稍后再试！");
            Release(accepted);
        });
        Timer.Schedule(LongestAnswer, () => Release(accepted: false));
        return true;

        void Release(bool accepted)
        {
            if (unanswered.GetValueOrDefault(ware) != payment)
                return;
            unanswered.Remove(ware);
            released(accepted);
        }
    }
}
