/*
 * Builds a coin whose picture sits inside a bobbing child, so that the bob and Fee.Drop's hop move
 * different nodes.
 */
namespace Ambrel.Restaurant;

static class FeeTemplate
{
    public static Fee Build()
    {
        var coin = new Node(nameof(Fee)).OnLayer(FloorLayer.Coins).Standing(0);
        var fee = coin.Add(new Fee { sp = coin.Bobbing(0.025f, 1.8f).Prop("room/coin") });
        coin.OnTap(fee.OnClick, FloorKit.SmallThing, radius: 0.55f);
        return fee;
    }
}
