/*
 * Keeps an overall percentage and four stage percentages that rise with each counted video, by
 * steps that shrink as they near 100. Activate must come first, since CountVideo refuses while the
 * overall figure is 0. Claim then marks a full stage as paid, and AllPaid helps the wallets decide
 * whether anything is left to pay today.
 */
using System.Text.Json.Nodes;
using Ambrel.LocalServer.Cashout;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Ads;

/// <summary>The activeness rebate: four stages that every video raises, each paid once at 100 percent.</summary>
static class Activeness
{
    const int VideosPerDay = 30;
    const decimal Full = 100;

    /// <summary>
    /// Claim accepts a stage only with exactly its amount here, and the order matches the state's
    /// Stages and Paid.
    /// </summary>
    public static readonly IReadOnlyList<int> StageCash = [4000, 6000, 10000, 1880000];

    // The steps that the game's hints promise. The first row whose threshold is reached applies.
    static readonly (decimal From, decimal Step)[] OverallSteps =
        [(99.9999m, 0.000000001m), (99.99m, 0.0001m), (99, 0.01m), (40, 1), (0, 5)];

    /// <summary>
    /// One table for each stage, thresholds falling, because the first match wins. The closing 0
    /// row guarantees a match. Stage 1 goes 20, 40, 55, 70, 75, 80, then by 2 to 94 and by 1 to
    /// 100: nineteen videos.
    /// </summary>
    static readonly (decimal From, decimal Step)[][] StageSteps =
    [
        [(94, 1), (80, 2), (70, 5), (40, 15), (0, 20)],
        [(98, 0.5m), (97, 0.1m), (95, 0.2m), (85, 0.5m), (80, 1), (70, 2), (60, 5), (30, 10), (0, 15)],
        [(99.9m, 0.01m), (99, 0.1m), (95, 0.2m), (90, 0.5m), (50, 1), (40, 2), (0, 1)],
        [(99.999m, 0.00001m), (99, 0.001m), (97, 0.01m), (95, 0.1m), (90, 0.2m), (0, 1)],
    ];

    public static JsonObject Get(Call call)
    {
        var (state, today) = (call.Player.Activeness, call.Player.Today);
        var record = Reply.Fields(new { uid = call.UserId, activity = state.Overall, ads_day = today.ActivenessVideos });
        for (var i = 0; i < state.Stages.Length; i++)
        {
            record[$"act{i + 1}"] = state.Stages[i];
            record[$"act{i + 1}_rew"] = state.Paid[i] ? 1 : 0;
        }
        return record;
    }

    public static object Activate(Call call)
    {
        var state = call.Player.Activeness;
        // The first step lifts 0 to 5, which also marks the rebate as activated. A repeated call
        // changes nothing.
        if (state.Overall == 0) state.Overall = Raised(0, OverallSteps);
        return Get(call);
    }

    public static object CountVideo(Call call)
    {
        var (state, today) = (call.Player.Activeness, call.Player.Today);
        if (state.Overall == 0) throw new Refusal("请先激活活跃分红");
        // Both refusals come before any change, so a refused video raises no count.
        if (today.ActivenessVideos >= VideosPerDay) throw new Refusal("今日已达上限,请明天再来");

        // As in the game, these videos count for today but not towards the player's total.
        today.Videos++;
        today.ActivenessVideos++;
        state.Overall = Raised(state.Overall, OverallSteps);
        for (var i = 0; i < state.Stages.Length; i++) state.Stages[i] = Raised(state.Stages[i], StageSteps[i]);
        return Get(call);
    }

    public static bool AllPaid(Player player) => player.Activeness.Paid.All(paid => paid);

    /// <summary>Marks stage 1 to 4 as paid.</summary>
    public static void Claim(Call call, int stage, int amount)
    {
        var (state, i) = (call.Player.Activeness, stage - 1);
        // The range is tested first, so that stage 0 or 5 is refused before it can index the
        // array.
        if (i < 0 || i >= StageCash.Count || amount != StageCash[i]) throw WithdrawalRefusals.UnknownStage();
        if (state.Paid[i]) throw WithdrawalRefusals.StagePaid();
        if (state.Stages[i] < Full) throw WithdrawalRefusals.StageNotReached();
        state.Paid[i] = true;
    }

    /// <summary>
    /// Capped at 100, where Claim's test is met and further videos change nothing.
    /// </summary>
    static decimal Raised(decimal percent, (decimal From, decimal Step)[] steps) =>
        Math.Min(Full, percent + steps.First(row => percent >= row.From).Step);
}
