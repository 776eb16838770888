/*
 * Serves the help list from a fixed table: Get numbers each question by its position, from 1, and
 * sends the feature its button opens as a number.
 */
using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Content;

static class HelpQuestions
{
    /// <summary>The feature that an answer's button opens.</summary>
    enum Opens { Nothing = 0, BarIncome = 1, AttractCustomers = 3, AutoService = 4, Tasks = 5, DoubleIncome = 6 }

    /// <summary>
    /// The answers repeat rules kept elsewhere as plain text, such as the five uses that
    /// CheckIn.UsesPerDay asks for, so a change there needs one here too.
    /// </summary>
    static readonly (string Question, string Answer, Opens Opens)[] All =
    [
        ("提现会到账吗？", "不会。这是演示版本，提现只会留下一条记录，不会支付真实款项。", Opens.Nothing),
        ("客人太少怎么办？", "使用一键揽客，马上就有十几位客人排队进店，每天可用20次。", Opens.AttractCustomers),
        ("忙不过来怎么办？", "开启自动服务，5分钟内自动上菜、自动收钱。每天用满5次还能完成打卡。", Opens.AutoService),
        ("怎样更快赚到钞票？", "开启双倍收入，5分钟内每份餐费的钞票翻倍。解锁和升级菜单也能多赚。", Opens.DoubleIncome),
        ("离开后还有收入吗？", "有。装饰和餐桌的收入会存进吧台，存满为止。升级吧台可以存得更多。", Opens.BarIncome),
        ("每日任务何时刷新？", "每天零点刷新。领完五项任务的奖励，还能再领一个红包。", Opens.Tasks),
        ("什么是有效好友？", "好友填写你的邀请码、餐厅达到3级并提现一次后即为有效好友，此后你能获得其红包收入的一成。", Opens.Nothing),
    ];

    public static object Get(Call call) => new
    {
        hot_issues = All.Select((issue, i) =>
            new { title = $"{i + 1}.{issue.Question}", content = issue.Answer, link = "", type = issue.Opens }),
    };
}
