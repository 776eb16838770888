using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Shop;

enum ItemKind
{
    Bar = 1,
    Wealth = 2,
    Mat = 4,
    Coral = 5,
    Clock = 6,
    Board = 7,
    Fish = 8,
    Table = 9,
    Potted = 10,
    Bell = 11,
    Cashier = 12,
    Kitchen = 13,
}

/// <summary>What a player owns. A level of -1 is nothing owned.</summary>
sealed class ShopState
{
    public const int TopLevel = 9;

    public Dictionary<ItemKind, int> Levels { get; init; } = new()
    {
        [ItemKind.Bar] = 0,
        [ItemKind.Cashier] = 0,
        [ItemKind.Kitchen] = 0,
    };

    public int[] Tables { get; init; } = [0, 0, -1, -1, -1, -1];

    /// <summary>Customers served at each table towards its next gift.</summary>
    public int[] TableCounters { get; init; } = new int[6];

    /// <summary>The state of each bought dish, by its number. The first dish comes with the restaurant.</summary>
    public Dictionary<int, int> Dishes { get; init; } = new() { [0] = Purchases.DishBought };

    public int DishesBought { get; set; }
    public int TablesBought { get; set; }
    public int DecorationsBought { get; set; }
    public Dictionary<GoldKind, int> AchievementTiers { get; init; } = [];

    /// <summary>The dish and the fish that the guide asks for next.</summary>
    public int GuideDish { get; set; }
    public int GuideFish { get; set; }

    public int LevelOf(ItemKind kind) => Levels.GetValueOrDefault(kind, -1);

    public void Raise(ItemKind kind, int level) => Levels[kind] = Math.Max(LevelOf(kind), level);

    public void TakeTableCounters(Form form)
    {
        for (var i = 0; i < TableCounters.Length; i++)
            if (form.Has($"tb{i + 1}")) TableCounters[i] = form.Int($"tb{i + 1}");
    }
}
