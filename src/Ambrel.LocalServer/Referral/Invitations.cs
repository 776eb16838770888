using System.Globalization;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Pages;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Referral;

/// <summary>Who invited whom. The inviter's share of a valid friend's cash is paid by the ledger.</summary>
static class Invitations
{
    const int LastDayToBind = 3;
    const int LevelOfValidFriend = 3;

    public static object Bind(Call call) => TryBind(call, out var obstacle) ? new { } : throw new Refusal(obstacle);

    /// <summary>Makes the owner of the request's invitation code the caller's inviter.</summary>
    public static bool TryBind(Call call, out string obstacle)
    {
        var player = call.Player;
        var inviter = InvitationCode.UserId(call.Form["inv_code"]) is { } id ? call.FindPlayer(id) : null;
        obstacle = inviter switch
        {
            null => "输入的邀请码错误！",
            _ when inviter == player => "不能填写自己的邀请码！",
            _ when inviter.Referral.Inviter == player.Id => "不能互相邀请",
            _ when player.Referral.Inviter != 0 => "已经填写过邀请码了",
            _ when call.AccountDay > LastDayToBind => "已超过填写邀请码的期限",
            _ => "",
        };
        if (obstacle != "") return false;
        player.Referral.Inviter = inviter!.Id;
        CheckValidity(call);
        return true;
    }

    /// <summary>A friend becomes valid at level 3 with one withdrawal; call this whenever either may have come true.</summary>
    public static void CheckValidity(Call call)
    {
        var player = call.Player;
        if (player.Referral.ValidSince is not null || player.Level < LevelOfValidFriend || player.Wallet.Withdrawals == 0) return;
        if (call.FindPlayer(player.Referral.Inviter) is not { } inviter) return;
        player.Referral.ValidSince = call.Now.Seconds;
        inviter.Referral.ValidFriends++;
    }

    /// <summary>
    /// A friend who removes the account counts no longer: the same person may come back with the same code as a new one.
    /// </summary>
    public static void Leave(Call call)
    {
        var friend = call.Player.Referral;
        if (friend.ValidSince is null || call.FindPlayer(friend.Inviter) is not { } inviter) return;
        inviter.Referral.ValidFriends = Math.Max(0, inviter.Referral.ValidFriends - 1);
    }

    /// <summary>Always the caller's own friends, whichever user id the request names.</summary>
    public static object Friends(Call call) => new
    {
        datas = PlayerTable.InvitedBy(call.Database, call.UserId).Select(friend => new
        {
            uid = friend.Id,
            name = friend.Name,
            avatar = call.Address(Site.Picture(friend.Avatar)),
            lv = friend.Level,
            shares = friend.Referral.BroughtInviter,
            verify_at = friend.Referral.ValidSince is { } since
                ? call.Now.At(since).Local.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)
                : "",
        }),
    };
}
