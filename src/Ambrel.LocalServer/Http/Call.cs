using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Storage;

namespace Ambrel.LocalServer.Http;

/// <summary>One request being handled. The players it loads are saved when its handler has returned.</summary>
sealed class Call(Form form, Database database, Moment now, string root, Random random)
{
    readonly Dictionary<long, Player> loaded = [];
    Player? caller;

    public Form Form => form;
    public Database Database => database;
    public Moment Now => now;
    public Random Random => random;

    public Player Player => caller ?? throw new InvalidOperationException("This path has no session.");
    public long UserId => caller?.Id ?? -1;
    public string SessionId { get; private set; } = "";

    /// <summary>Local days since the caller registered; 0 on the first.</summary>
    public int AccountDay => Math.Max(0, now.Date - now.At(Player.CreatedAt).Date);

    /// <summary>The full address of a page or picture. It follows the request, since the port changes between runs.</summary>
    public string Address(string path) => root + path;

    public void SignIn(Player player, string sessionId)
    {
        (caller, SessionId) = (player, sessionId);
        player.CountPlayDay(now.DayIndex);
    }

    public Player? FindPlayer(long id)
    {
        if (loaded.TryGetValue(id, out var known)) return known;
        if (PlayerTable.Load(database, id) is not { } player) return null;
        player.TurnTo(now.Date);
        player.ComeBackTo(now);
        return loaded[id] = player;
    }

    /// <summary>Notes that the caller has had a reward that is paid once, and refuses if they had it before.</summary>
    public void ClaimOnce(string reward)
    {
        if (database.Execute("INSERT OR IGNORE INTO claims VALUES ($1, $2)", UserId, reward) == 0)
            throw new Refusal("奖励已领取");
    }

    public void SavePlayers()
    {
        foreach (var player in loaded.Values) PlayerTable.Save(database, player);
    }
}
