/*
 * Adds up bubble money in fishReward and books it as a single Cash once the count reaches
 * AppConfig.FishBubblePack(). Until then the sum is held just in this component's field.
 */
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The money of so many bubbles.</summary>
public readonly record struct FishReward(int cash, int gold, int count);

/// <summary>Books the bubbles' money in batches while automatic service runs.</summary>
public sealed class EarningsController : Component
{
    FishReward fishReward;

    public static EarningsController? Get => Live.Get<EarningsController>();

    public void AddFishReward(int cash_amount, int gold_amount)
    {
        fishReward = new(fishReward.cash + cash_amount, fishReward.gold + gold_amount, fishReward.count + 1);
        // With a pack of 3, two bubbles return here and the third books the sum of all three.
        if (fishReward.count < AppConfig.FishBubblePack())
            return;
        Cash.UpdateCashs(new Cash(INCOME_TYPE.EARN_BOTH, GOLD_TYPE.REWARD_FISH_HUBBLE, fishReward.cash, fishReward.gold,
            USER_ACT_TYPE.CLICKED_FISH_BUBBLE));
        fishReward = default;
    }

    protected override void OnCreate() => Live.Register(this);
}
