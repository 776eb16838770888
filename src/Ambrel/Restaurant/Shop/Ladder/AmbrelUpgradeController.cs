/*
 * Shows the ladder of level rewards and decides the state of each level from the claimed count and
 * the number of guests. AmbrelItemView asks StateOf again before it claims, then calls LoadRows to
 * redraw the ladder.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The ladder of restaurant levels, whose rewards are claimed one after another.</summary>
public sealed class AmbrelUpgradeController : KeptDialog
{
    /// <summary>
    /// LoadRows wraps at this number, so the customers and rewards tables need at least as many
    /// entries.
    /// </summary>
    public const int Rungs = 15;

    public required AmbrelItemView[] views { get; init; }

    public static AmbrelUpgradeController Get => Single<AmbrelUpgradeController>();

    /// <summary>
    /// Also the index of the next level to claim; 0 without a user, and Rungs when all are claimed.
    /// </summary>
    static int Claimed => Math.Clamp(AmbrelUser.User?.lv_reward ?? 0, 0, Rungs);

    /// <summary>Whether a reward is waiting.</summary>
    public static bool CheckPlayTip() => Claimed < Rungs && StateOf(Claimed) == UpgradeType.ToGet;

    public static UpgradeType StateOf(int level) =>
        level < Claimed ? UpgradeType.Done
        : level == Claimed && AmbrelUser.T_CUSTS >= AmbrelUser.customers[level] ? UpgradeType.ToGet
        : UpgradeType.InProgress;

    public override void Show()
    {
        base.Show();
        LoadRows();
        views[0].Node.GetAbove<ScrollView>()!.Scrolled = 0;
        Reveal();
        AppController.GAEvent(AppController.entry_ambrel_upgrade);
    }

    /// <summary>The levels still to claim come first.</summary>
    public void LoadRows()
    {
        foreach (var (row, view) in views.Index())
        {
            // With 3 claimed, the rows show levels 3 to 14 and then 0 to 2.
            var level = (Claimed + row) % Rungs;
            view.Load(AmbrelUser.customers[level], AmbrelUser.rewards[level], StateOf(level), level);
        }
    }
}
