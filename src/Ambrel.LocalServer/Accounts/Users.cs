/*
 * Handles login, the customer count and the removal of an account. Login turns the code into a
 * digest, finds or adds the player under it and opens a session. That comes first because the
 * later steps are given only the call. The handlers that change a player answer with the whole
 * record.
 */
using System.Text;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Money;
using Ambrel.LocalServer.Pages;
using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Referral;

namespace Ambrel.LocalServer.Accounts;

static class Users
{
    const int StartingGold = 1000;
    const int LongestName = 16;

    /// <summary>Any authorisation code logs in, and the same code is the same account. It is also the nickname.</summary>
    public static object Login(Call call)
    {
        var code = call.Form["auth_code"];
        if (string.IsNullOrWhiteSpace(code)) throw Form.Bad("auth_code");
        var account = Sessions.Digest(code);
        // Null marks a first login; it is kept so that the welcome gold is earned only then.
        var known = PlayerTable.IdOf(call.Database, account);
        Sessions.Open(call, call.FindPlayer(known ?? PlayerTable.Add(call.Database, account, NewPlayer(call, code)))!);
        if (known is null) Ledger.Earn(call, "welcome", gold: StartingGold);

        // A stale or mistyped invitation must not keep anyone from logging in.
        Invitations.TryBind(call, out _);
        return UserRecord.Of(call);
    }

    public static object CountCustomers(Call call)
    {
        var (player, served) = (call.Player, call.Form.Int("num"));
        // Added as doubles, so that the sum cannot wrap round as an integer sum could.
        player.Customers = Reply.Whole((double)player.Customers + served);
        player.Today.Customers = Reply.Whole((double)player.Today.Customers + served);
        Invitations.CheckValidity(call);
        return UserRecord.Of(call);
    }

    public static object Remove(Call call)
    {
        // Leaves the invitations while the player is still in the table.
        Invitations.Leave(call);
        PlayerTable.Delete(call.Database, call.UserId);
        return new { };
    }

    /// <summary>
    /// The name is cut by runes, not chars, so a surrogate pair counts once and is never split.
    /// </summary>
    static Player NewPlayer(Call call, string code) => new()
    {
        Name = string.Concat(code.Trim().EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(LongestName)),
        Avatar = Site.Avatars[call.Random.Next(Site.Avatars.Count)],
        CreatedAt = call.Now.Seconds,
        Today = new() { Date = call.Now.Date },
    };
}
