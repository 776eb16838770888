using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Pages;

namespace Ambrel.LocalServer.Cashout;

/// <summary>The running lines: what players of this server really withdrew, or a plain notice until one has.</summary>
static class NewsTicker
{
    const int MostLines = 20;

    public static object Get(Call call) => new
    {
        newer_flashs = Lines(call, ofSevenDayEvent: true, "每天完成目标，领取当天红包"),
        inv_flashs = Lines(call, ofSevenDayEvent: false, "好友达到3级并提现一次，即可为你带来收益"),
    };

    static IEnumerable<object> Lines(Call call, bool ofSevenDayEvent, string notice)
    {
        object Line(string name, string avatar, string note, long at) =>
            new { name, avatar = call.Address(Site.Picture(avatar)), note, created_at = Reply.Whole(at) };

        var lines = call.Database.Query(
            """
            SELECT state ->> 'Name', state ->> 'Avatar', cash, at FROM withdrawals JOIN players ON players.id = player
            WHERE (channel = $1) = $2 ORDER BY withdrawals.id DESC LIMIT $3
            """,
            row => Line(
                row.GetString(0), row.GetString(1),
                $"{WithoutMarkup(row.GetString(0))}提现了{Withdrawals.Yuan(row.GetInt32(2))}元（演示）", row.GetInt64(3)),
            (int)Channel.SevenDay, ofSevenDayEvent, MostLines);
        return lines.DefaultIfEmpty(Line("", Site.Avatars[0], notice, call.Now.Seconds));
    }

    /// <summary>The game's labels read tags, and one player must not style another's screen.</summary>
    static string WithoutMarkup(string name) => name.Replace('<', '＜').Replace('>', '＞');
}
