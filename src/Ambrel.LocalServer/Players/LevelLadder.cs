namespace Ambrel.LocalServer.Players;

/// <summary>The level ladder: each rung's reward is claimed once the customers served reach its target.</summary>
static class LevelLadder
{
    static ReadOnlySpan<int> Targets =>
        [2, 50, 100, 700, 1300, 2000, 2800, 3600, 4500, 5500, 7000, 8500, 12000, 15000, 18000, 30000, 60000, 120000, 240000];

    static ReadOnlySpan<int> Yuan => [2, 6, 10, 14, 18, 22, 26, 30, 34, 38, 42, 46, 50, 54, 66, 88, 99, 108, 128, 168];

    public static bool Exists(int level) => level >= 1 && level <= Targets.Length;

    /// <param name="level">The rung, counted from 1.</param>
    public static bool IsReachedBy(Player player, int level) => player.Customers >= Targets[level - 1];

    /// <summary>In ten-thousandths of a yuan.</summary>
    public static double Cash(int level) => Yuan[level - 1] * 10000.0;
}
