using Ambrel.Advertising;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The six table slots, and which of them are in use.</summary>
public sealed class TablesController : Component
{
    readonly List<Table> tablesUseing = [];

    public required Table[] tables { get; init; }

    public static TablesController? Get => Live.Get<TablesController>();

    /// <summary>Puts up the tables of the levels on show. Seated guests, meals and gifts stay as they are.</summary>
    public static void InitData()
    {
        if (Get is not { } floor)
            return;
        floor.tablesUseing.Clear();
        foreach (var table in floor.tables)
        {
            var slot = table.id + 1;
            if (AmbrelUserData.GetTableUsed(slot) is >= 0 and var level)
            {
                table.Show(slot, Math.Min(level, UpgradePrices.Levels - 1));
                floor.tablesUseing.Add(table);
            }
            else
                table.Hide();
        }
    }

    /// <summary>The gold that the tables bring the bar each second.</summary>
    public static float GetEarnings() => (Get?.tablesUseing.Sum(table => table.itemPrice.gold) ?? 0) / 60;

    /// <summary>Serves every plate that waits.</summary>
    public static void AutoEating() =>
        RewardDispatcher.Trailed("-AutoEating ex- {0}", () => Get?.tablesUseing.ForEach(table => table.FoodWaitingForEat()));

    /// <summary>The first free seat at a table that takes guests.</summary>
    public TableSeat? GetSeat() => tablesUseing.Where(table => table.Status == TableStatus.FreeTime)
        .SelectMany(table => table.seats).FirstOrDefault(seat => seat.IsFree);

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin() => InitData();
}
