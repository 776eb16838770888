using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>What every purchase and upgrade has in common.</summary>
static class Checkout
{
    /// <summary>Tells the player when the answer is no.</summary>
    public static bool CanPay(float price)
    {
        if (price > AmbrelUser.GOLD)
            Toast.Show("金额不足！");
        return price <= AmbrelUser.GOLD;
    }

    public static void Celebrate() => CollectAnimController.PlayAtPointer(10, 8);
}
