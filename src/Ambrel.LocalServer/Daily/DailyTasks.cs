/*
 * Reports a player's progress on the daily tasks and books the claims of their rewards. Get turns
 * today's DayState into the reply, while Count takes the kind of a transaction and either raises a
 * counter in that state or treats it as a claim. A claim is tested against Goals and then booked
 * by Claim, so the counters it depends on must have been raised before it comes.
 */
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;

namespace Ambrel.LocalServer.Daily;

static class DailyTasks
{
    const int VideosOfTheTask = 10;

    /// <summary>What each task asks of today, as the server counted it.</summary>
    static readonly Dictionary<GoldKind, Func<DayState, bool>> Goals = new()
    {
        [GoldKind.CustomersTask] = today => today.Customers >= 100,
        [GoldKind.AttractTask] = today => today.Attractions >= 5,
        [GoldKind.MascotTask] = today => today.Mascots >= 3,
        [GoldKind.BarIncomeTask] = today => today.BarIncome >= 30000,
        [GoldKind.VideoTask] = _ => true,
        [GoldKind.AllTasks] = today => today.ClaimedTasks.Count(task => task != GoldKind.AllTasks) >= 5,
    };

    public static object Get(Call call)
    {
        var today = call.Player.Today;
        // A claim booked to yesterday just after midnight stays out of these marks, which cover
        // today's set only.
        int Claimed(GoldKind task) => today.ClaimedTasks.Contains(task) ? 1 : 0;
        return new
        {
            today_ad = today.Videos,
            today_income_x2 = today.DoubleIncomes,
            today_attract_customer = today.Attractions,
            today_customer = today.Customers,
            today_ad_task = today.TaskVideos,
            today_topup_income = today.BarIncome,
            today_topup_income_ad = today.BarIncomeVideos,
            today_mascot = today.Mascots,
            today_auto_service = today.AutoServices,
            today_all_items = today.ClaimedTasks.Count(task => task != GoldKind.AllTasks),
            today_all_reward = Claimed(GoldKind.AllTasks),
            today_attract_customer_reward = Claimed(GoldKind.AttractTask),
            today_customer_reward = Claimed(GoldKind.CustomersTask),
            today_ad_reward = Claimed(GoldKind.VideoTask),
            today_topup_income_reward = Claimed(GoldKind.BarIncomeTask),
            today_mascot_reward = Claimed(GoldKind.MascotTask),
            play_tm = call.Player.LastDayIndex,
            day = call.AccountDay,
        };
    }

    /// <summary>Counts a transaction towards today's tasks, or notes it as the claim of one.</summary>
    public static void Count(Call call, GoldKind kind, double gold)
    {
        var today = call.Player.Today;
        switch (kind)
        {
            case GoldKind.BarIncome:
                today.BarIncome = Reply.Whole(today.BarIncome + gold);
                break;
            case GoldKind.MascotGift:
                today.Mascots++;
                break;
            case GoldKind.VideoTask:
                // The game never marks this task itself, yet asks for the mark before it offers the complete-all reward.
                if (++today.TaskVideos >= VideosOfTheTask) Claim(call, kind);
                break;
            case >= GoldKind.CustomersTask and <= GoldKind.AllTasks:
                // With 100 customers yesterday and 3 today, a CustomersTask claim in the first
                // minute after midnight finds only yesterday here and is booked to that date.
                var met = DatesOfClaim(call).Where(Goals[kind]).ToList();
                if (met.Count == 0) throw new Refusal("还没达到条件，请继续努力！");
                // Today comes first if both dates qualify and are unclaimed. When each qualifying
                // date is already claimed, met[0] is passed on so that ClaimOnce refuses it as a
                // repeat.
                Claim(call, kind, met.Find(day => !day.ClaimedTasks.Contains(kind)) ?? met[0]);
                break;
        }
    }

    /// <summary>Today, and in the first minute after midnight the date before.</summary>
    static IEnumerable<DayState> DatesOfClaim(Call call)
    {
        yield return call.Player.Today;
        if (call.Now.MayBeLateForYesterday && call.Player.DayOf(call.Now.Date - 1) is { } yesterday) yield return yesterday;
    }

    static void Claim(Call call, GoldKind task, DayState? day = null)
    {
        day ??= call.Player.Today;
        // The key holds the day's own date, so a late claim for yesterday leaves today's open.
        // ClaimOnce throws on a repeat, before the set below is touched.
        call.ClaimOnce($"task:{day.Date}:{(int)task}");
        day.ClaimedTasks.Add(task);
    }
}
