using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer.Accounts;

/// <summary>Each login opens a session of its own, so one account can be played from several installations.</summary>
static class Sessions
{
    const int AccountRemoved = -4;

    /// <summary>The game waits for a device session before its first login. It grants nothing, so it is not kept.</summary>
    public static object ActivateDevice(Call call) => new { sid = NewId() };

    public static void Open(Call call, Player player)
    {
        var id = NewId();
        call.Database.Execute("INSERT INTO sessions VALUES ($1, $2)", Digest(id), player.Id);
        call.SignIn(player, id);
    }

    public static void Authenticate(Call call)
    {
        var id = call.Form["sid"];
        if (call.Database.Scalar("SELECT player FROM sessions WHERE digest = $1", Digest(id)) is not long owner
            || owner.ToString(CultureInfo.InvariantCulture) != call.Form["uid"])
            throw new Refusal("登录已失效，请重新登录");
        call.SignIn(call.FindPlayer(owner) ?? throw new Refusal("该账号已注销", AccountRemoved), id);
    }

    /// <summary>What is stored in place of a secret.</summary>
    public static string Digest(string secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    static string NewId() => RandomNumberGenerator.GetHexString(32, lowercase: true);
}
