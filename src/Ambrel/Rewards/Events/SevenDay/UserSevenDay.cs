using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The seven-day event as the server sees it: one goal and one payout a day, claimed on that day only.</summary>
public sealed class UserSevenDay : BaseModel
{
    public const int Days = 7, LastDay = Days - 1;
    public const string Finish = "finish";

    const string SevenDayClaimKey = "{0}_{1}_{2}_{3}_{4:yyyyMMdd}";
    const int Channel = (int)WITHDRAW_TYPE.NEWER_SENEN_DAYS;

    static readonly KeptRecord<UserSevenDay> Kept = new(nameof(UserSevenDay));

    /// <summary>Above 0 once that day's reward is claimed.</summary>
    public int day1, day2, day3, day4, day5, day6, day7;

    /// <summary>The server's numbers of the event's first day and of today.</summary>
    public int start_tm, now_tm;

    public string success_msg = "";
    public int day;
    public long update_at, create_at;

    public static UserSevenDay? Data => Kept.Value;

    /// <summary>Videos to watch on each of the first six days, and the level to reach on the last.</summary>
    public static ReadOnlySpan<int> Goals => [10, 15, 20, 20, 30, 30, 7];

    public static bool GetDay1 => IsDue(0);
    public static bool GetDay2 => IsDue(1);
    public static bool GetDay3 => IsDue(2);
    public static bool GetDay4 => IsDue(3);
    public static bool GetDay5 => IsDue(4);
    public static bool GetDay6 => IsDue(5);
    public static bool GetDay7 => IsDue(6);

    /// <summary>An empty act fetches or starts the event. A refusal reaches the callback but is not kept.</summary>
    public static void SevenDay(string act, int day, int cash, Action<UserSevenDay?> callback)
    {
        if (act.Contains(Finish))
        {
            var claimKey = string.Format(SevenDayClaimKey, act, day, cash, Channel, Clock.Now);
            if (Prefs.Encrypted.GetBool(claimKey))
            {
                WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, "你已提交过申请!");
                return;
            }
            Prefs.Encrypted.SetBool(claimKey, true);
        }
        var form = new Form
        {
            { "act", act }, { "day", day }, { "cash", cash }, { "type", Channel }, { "sub_type", day }, { "amount", cash },
        };
        Kept.Fetch("newers/newUserSevenDay", form, callback);
    }

    /// <summary>Whether today's reward can be claimed, by cached data alone.</summary>
    public static bool CheckIsPlayTip() => (TimeHelper.TM1970() - AmbrelUser.User?.newer_tm) switch
    {
        0 => GetDay1,
        1 => GetDay2,
        2 => GetDay3,
        3 => GetDay4,
        4 => GetDay5,
        5 => GetDay6,
        6 => GetDay7,
        _ => false,
    };

    /// <param name="index">The day, counted from 0.</param>
    public bool IsClaimed(int index) => ((ReadOnlySpan<int>)[day1, day2, day3, day4, day5, day6, day7])[index] > 0;

    static bool IsDue(int index) => Data?.IsClaimed(index) == false
        && (index == LastDay ? AmbrelUser.LV : TasksData.TodayAD - Rewards.SevenDay.NewUserItemView.StartAd) >= Goals[index];
}
