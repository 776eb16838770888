using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Ads;

/// <summary>Decides which network plays each rewarded video, and counts those that were watched.</summary>
static class Videos
{
    const int GroMore = 1;
    const int TopOn = 2;
    const int Rewarded = 0;

    enum Act { BarIncome = 1, AttractCustomers = 3, AutoService = 4, DoubleIncome = 6 }

    /// <summary>The networks take turns; the game echoes the index of the last decision it got.</summary>
    public static object Decide(Call call)
    {
        var index = call.Form.Int("ad_index", max: int.MaxValue - 1) + 1;
        var (platform, slot) = index % 2 == 1 ? (GroMore, "900000101") : (TopOn, "b0000000000101");
        return new { ad_platform = platform, slot_id = slot, ad_index = index, frc = "", type = 1, ban = 0, messages = "" };
    }

    public static object Report(Call call)
    {
        // The other statuses, an offer shown and a video abandoned, count for nothing.
        if (call.Form.Int("status", -2, Rewarded) != Rewarded) return new { };

        var today = call.Player.Today;
        call.Player.Videos++;
        today.Videos++;
        switch (call.Form.Kind<Act>("act"))
        {
            case Act.BarIncome: today.BarIncomeVideos++; break;
            case Act.AttractCustomers: today.Attractions++; break;
            case Act.DoubleIncome: today.DoubleIncomes++; break;
            case Act.AutoService: CheckIn.Count(call, ++today.AutoServices); break;
        }
        return new { };
    }
}
