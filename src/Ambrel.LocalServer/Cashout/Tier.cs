/*
 * Lists the amounts that can be withdrawn and what a player must have reached for each. Wallets
 * finds a tier here by channel, kind, index and amount together, then tests both of its
 * requirements. Column decides which balance pays and which progress counter the tier belongs to.
 */
using Ambrel.LocalServer.Daily;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Cashout;

enum TierKind { Lucky = 1, NewUser, Level, Once, Unlimited }

enum TierColumn { Sequential, Lucky, OneTime, Invitation }

/// <summary>
/// None must stay 0: a tier that leaves out a requirement gets the default, None with goal 0, which
/// is met because 0 &lt;= 0.
/// </summary>
enum Measure { None, Level, Friends, PlayDays, VideosToday }

/// <summary>
/// The switch binds tighter than &lt;=, so the goal is compared with the player's figure. Level 3
/// meets a goal of 3.
/// </summary>
readonly record struct Requirement(Measure Measure, int Goal)
{
    /// <param name="day">The date whose videos count; today when it is not given.</param>
    public bool IsMetBy(Player player, DayState? day = null) => Goal <= Measure switch
    {
        Measure.Level => player.Level,
        Measure.Friends => player.Referral.ValidFriends,
        Measure.PlayDays => player.PlayDays,
        Measure.VideosToday => (day ?? player.Today).Videos,
        _ => 0,
    };
}

/// <summary>One amount that can be withdrawn, in ten-thousandths of a yuan.</summary>
sealed record Tier(
    TierColumn Column, int Index, TierKind Kind, int Cash, Requirement First = default, Requirement Second = default,
    string Label = "")
{
    /// <summary>
    /// Three account tiers share index 1 and cash 3000, and only their kind tells them apart, so
    /// that combination must stay unique. Outside the invitation column, NewUser, Level and Once
    /// tiers must be taken in turn, so their indexes rise by one without gaps.
    /// </summary>
    public static readonly IReadOnlyList<Tier> All =
    [
        new(TierColumn.Sequential, 1, TierKind.NewUser, 3000, Label: "新人专享"),
        new(TierColumn.Sequential, 2, TierKind.Level, 5000, new(Measure.Level, 3)),
        new(TierColumn.Sequential, 3, TierKind.Level, 10000, new(Measure.Level, 4), new(Measure.VideosToday, 5)),
        new(TierColumn.Sequential, 4, TierKind.Level, 50000, new(Measure.Level, 6), new(Measure.PlayDays, 7)),
        new(TierColumn.Sequential, 5, TierKind.Level, 200000, new(Measure.Level, 8), new(Measure.PlayDays, 15)),
        new(TierColumn.Sequential, 6, TierKind.Level, 500000, new(Measure.Level, 10), new(Measure.PlayDays, 30)),
        new(TierColumn.Sequential, 7, TierKind.Unlimited, 1000000, new(Measure.Level, 12), Label: "不限次数"),
        new(TierColumn.Lucky, 1, TierKind.Lucky, 3000, new(Measure.VideosToday, 5), Label: "每日幸运"),
        new(TierColumn.OneTime, 1, TierKind.Once, 3000, new(Measure.VideosToday, 3), Label: "仅限一次"),
        new(TierColumn.OneTime, 2, TierKind.Once, 20000, new(Measure.PlayDays, 3), Label: "仅限一次"),
        new(TierColumn.OneTime, 3, TierKind.Once, 100000, new(Measure.Friends, 1), new(Measure.Level, 5), "仅限一次"),
        new(TierColumn.Invitation, 1, TierKind.NewUser, 3000, Label: "首次提现"),
        new(TierColumn.Invitation, 2, TierKind.Once, 10000),
        new(TierColumn.Invitation, 3, TierKind.Once, 50000),
        new(TierColumn.Invitation, 4, TierKind.Once, 100000),
        new(TierColumn.Invitation, 5, TierKind.Once, 200000),
        new(TierColumn.Invitation, 6, TierKind.Unlimited, 500000, Label: "不限次数"),
    ];

    /// <summary>
    /// Derived from the column, so the lucky and one-time tiers draw on the same balance as the
    /// sequential ones and share its one withdrawal a date.
    /// </summary>
    public Channel Channel => Column == TierColumn.Invitation ? Channel.Invitation : Channel.Account;
}
