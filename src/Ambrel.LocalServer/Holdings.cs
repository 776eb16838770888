using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Shop;

namespace Ambrel.LocalServer;

/// <summary>What one player owns: levels under the names that "shop/get" gives them, and each bought dish's state.</summary>
public sealed record Holdings(IReadOnlyDictionary<string, int> Levels, IReadOnlyDictionary<int, int> Dishes)
{
    internal static Holdings Of(Player player)
    {
        var levels = ShopRecord.Of(player).Where(field => field.Key.EndsWith("_lv", StringComparison.Ordinal))
            .ToDictionary(field => field.Key, field => (int)field.Value!);
        return new(levels, player.Shop.Dishes.ToDictionary());
    }
}
