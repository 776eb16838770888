/*
 * Maps the part of a request path after the "/api/" prefix to the route that answers it. The table
 * is built once, on first use, and is read-only from then on. Each entry pairs a handler with the
 * exceptions to the defaults: no session needed, booked once, or fields signed though absent.
 * Handlers are only referenced here; they run when a caller that got a route from the lookup
 * invokes them.
 */
using System.Collections.Frozen;
using Ambrel.LocalServer.Accounts;
using Ambrel.LocalServer.Ads;
using Ambrel.LocalServer.Cashout;
using Ambrel.LocalServer.Content;
using Ambrel.LocalServer.Daily;
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Referral;
using Ambrel.LocalServer.Shop;

namespace Ambrel.LocalServer.Http;

/// <summary>Every path under /api/.</summary>
static class Routes
{
    /// <summary>
    /// Must stay above the table: static initialisers run in textual order, so below it the routes
    /// using this list would hold null, and the signature check would throw when it came to join
    /// the names to those sent.
    /// </summary>
    static readonly IReadOnlyList<string> AdNetworkFields = ["gromore", "rit_id", "slot_id", "ecpm"];

    /// <summary>
    /// Keys ignore case, so "Withdrawal/get" and "withdrawal/get" are one route; two entries that
    /// differ only in case would collapse into one.
    /// </summary>
    static readonly FrozenDictionary<string, Route> All = new Dictionary<string, Route>
    {
        ["devices/active"] = new(Sessions.ActivateDevice) { NeedsSession = false },
        ["devices/security"] = new(Discard),
        ["devices/info"] = new(Discard),
        ["devices/alisaf"] = new(Discard),
        ["weixin/wxAuthLogin"] = new(Users.Login) { NeedsSession = false },
        ["users/get"] = new(UserRecord.Of),
        ["users/custsAndLvUpdate"] = new(Users.CountCustomers),
        ["users/cancellation"] = new(Users.Remove) { BookedOnce = Always },
        ["test/test"] = new(TestPanel.Set),

        ["cashs/depositWithdraw"] = new(Transactions.Book) { BookedOnce = Always },
        ["shop/get"] = new(ShopRecord.Of),
        ["shop/itemsUpdate"] = new(Upgrades.Report),
        ["menus/get"] = new(ShopRecord.Dishes),
        ["tasks/get"] = new(DailyTasks.Get),

        ["appconfig/gets"] = new(RemoteConfig.Get),
        ["version/get"] = new(RemoteConfig.Version),
        ["teases/get"] = new(SpeechLines.Get) { NeedsSession = false },
        ["hot_issues/get"] = new(HelpQuestions.Get),

        ["adsource/get"] = new(Videos.Decide) { SignedWhenAbsent = ["frc"] },
        ["ads/watchAds"] = new(Videos.Report) { SignedWhenAbsent = AdNetworkFields },
        ["activeness/get"] = new(Activeness.Get),
        ["activeness/active"] = new(Activeness.Activate),
        ["activeness/adsactive"] = new(Activeness.CountVideo) { SignedWhenAbsent = AdNetworkFields },

        ["wallets/get"] = new(Wallets.Get),
        ["wallets/getdatas"] = new(Wallets.Tiers),
        ["withdrawal/doWithdrawal"] = new(Withdrawals.Request) { BookedOnce = Always },
        ["Withdrawal/get"] = new(Withdrawals.History),
        ["appconfig/getFlashs"] = new(NewsTicker.Get),

        ["Invites/bindingCode"] = new(Invitations.Bind) { BookedOnce = Always },
        ["invites/getFriends"] = new(Invitations.Friends),

        ["punchins/getdata"] = new(CheckIn.GetTiers),
        ["punchins/getpunchindata"] = new(CheckIn.Get),
        ["newers/newUserSevenDay"] = new(SevenDayEvent.Handle) { BookedOnce = SevenDayEvent.IsClaim },
        ["newers/newUserTenDay"] = new(TenDayEvent.Handle) { BookedOnce = TenDayEvent.IsClaim },
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>
    /// Null for an unknown path, the empty one included. Case is ignored here only: the "/api/"
    /// prefix before it is compared exactly.
    /// </summary>
    public static Route? Find(string path) => All.GetValueOrDefault(path);

    /// <summary>
    /// For routes where a repeat must not be handled twice, whatever its form says; the two event
    /// routes judge by the form instead.
    /// </summary>
    static bool Always(Form form) => true;

    /// <summary>Device reports are acknowledged and not kept.</summary>
    static object Discard(Call call) => new { };
}
