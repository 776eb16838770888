using Ambrel.Server;
using static Ambrel.Rewards.TenTaskType;

namespace Ambrel.Rewards;

public enum TenTaskType { customer, autoService, upLevel, ad }

public sealed class TenTask
{
    public int id;
    public TenTaskType type;

    /// <summary>The goal, and the reward in ten-thousandths of a yuan.</summary>
    public int num, cash;

    /// <summary>How far the player has come today.</summary>
    public int Count() => type switch
    {
        customer => TasksData.TodayCustomer,
        autoService => TasksData.TodayAutoService,
        upLevel => AmbrelUser.LV,
        ad => TasksData.TodayAD,
        _ => 0,
    };
}

/// <summary>The ten-day event's tasks: three for each day, from the day of registration.</summary>
public sealed class NewerTen
{
    public const int Days = 10;

    static readonly KeptRecord<NewerTen> Kept = new("NewUserData");

    static readonly (int Customers, int Services, TenTaskType Third, int Goal)[] BuiltIn =
    [
        (40, 2, upLevel, 2), (50, 3, upLevel, 3), (60, 4, upLevel, 4), (70, 5, ad, 6), (80, 5, upLevel, 6),
        (90, 5, ad, 10), (100, 5, upLevel, 7), (110, 5, ad, 10), (120, 5, upLevel, 9), (130, 5, ad, 10),
    ];

    public int day;
    public Dictionary<int, List<TenTask>> tenTasks = [];

    /// <summary>A stored table takes the place of the built-in one.</summary>
    public static NewerTen Data => Kept.Value ?? Kept.Hold(new NewerTen
    {
        tenTasks = BuiltIn.Index().ToDictionary(row => row.Index, row => new List<TenTask>
        {
            new() { type = customer, num = row.Item.Customers, cash = 50000 },
            new() { type = autoService, num = row.Item.Services, cash = 50000 },
            new() { type = row.Item.Third, num = row.Item.Goal, cash = 60000 },
        }),
    });

    public static List<TenTask> GetTenTasks(int day) => Data.tenTasks.GetValueOrDefault(day) ?? [];
}
