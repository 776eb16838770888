using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A creature's bubble, which floats out of the tank and bursts into a coin.</summary>
public sealed class FishHubble : Component
{
    const float CoinSeconds = 30;

    public void Move(int cash, int gold, Vector2 end) =>
        Node.Tween().MoveTo(end, Vector2.Distance(Node.WorldPosition, end), Ease.Linear).OnComplete(() => CreateFee(cash, gold));

    /// <summary>Under automatic service the money goes into the batch, and the coin is only for show.</summary>
    public void CreateFee(int cash, int gold)
    {
        if (AmbrelUser.autoService)
        {
            EarningsController.Get?.AddFishReward(cash, gold);
            (cash, gold) = (0, 0);
        }
        var fee = FeesController.GetFee();
        (fee.cash, fee.gold, fee.type) = (cash, gold, GOLD_TYPE.REWARD_FISH_HUBBLE);
        fee.Node.WorldPosition = Node.WorldPosition;
        fee.Drop();
        fee.ExpireIn(CoinSeconds);
        ShopResourcesController.AddFishHubble(this);
    }
}
