using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The scene's coins: the idle ones, and those that wait at the tables.</summary>
public sealed class FeesController : Component
{
    const int LargeBatch = 10, SmallBatch = 5;
    static readonly Vector2 Parking = new(-15, -15);

    readonly Pool<Fee> fees = new();
    readonly List<Fee> tempFees = [];

    public static FeesController? Get => Live.Get<FeesController>();

    /// <summary>A coin for the caller to fill and place.</summary>
    public static Fee GetFee() => Get!.fees.Take(ShopResourcesController.GetFeeObj, Get.Node);

    public static void PushFeeFree(Fee fee)
    {
        fee.Node.SetParent(Get?.Node);
        Get?.fees.Return(fee, Parking);
    }

    public static void AddPoolsFee(Fee fee) => Get?.tempFees.Add(fee);

    public static void RemovePoolsFee(Fee fee) => Get?.tempFees.Remove(fee);

    /// <summary>Collects the coins at the tables, a batch every half second.</summary>
    public static void AutoCollectFees() => Get?.StartRoutine(Get.CollectAll());

    protected override void OnCreate() => Live.Register(this);

    IEnumerator<Wait> CollectAll()
    {
        while (tempFees.Count > 0)
        {
            if (tempFees.Count > SmallBatch)
                Collect(tempFees[..(tempFees.Count > LargeBatch ? LargeBatch : SmallBatch)]);
            else
                tempFees[0].AutoClick(6);
            yield return Wait.Seconds(0.5f);
        }
    }

    static void Collect(List<Fee> batch)
    {
        var paid = new Cash(INCOME_TYPE.EARN_BOTH, GOLD_TYPE.REWARD_CUSTOMER_FEE,
            batch.Sum(fee => fee.cash), batch.Sum(fee => fee.gold), USER_ACT_TYPE.AUTO_SERVICE_PACK);
        batch[0].PlayAnim(paid, 16);
        batch.ForEach(fee => fee.AutoService());
        Cash.UpdateCashs(paid);
    }
}
