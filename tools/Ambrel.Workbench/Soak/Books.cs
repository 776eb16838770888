using System.Globalization;
using System.Text.Json.Nodes;
using Ambrel.LocalServer;
using Ambrel.Restaurant;
using Ambrel.Server;
using static Ambrel.Server.GOLD_TYPE;

namespace Ambrel.Workbench;

/// <summary>
/// Holds what the game itself has booked against what the server holds, whenever nothing is on its way between them,
/// and after a day the server's records against its ledger. Bad weather or a killed game loses the thread of what
/// should agree until the game has recovered by itself: until it has taken a fair answer that gives it the server's
/// records, or, when it fetches none, for <see cref="Patience"/> at most. The books never fetch anything themselves
/// before they compare, since a fetch would hide the very drift that they look for.
/// </summary>
sealed class Books(Game game, Diary diary)
{
    /// <summary>
    /// Seconds of play after the last trouble within which the game must have fetched the server's records again, or else
    /// agree with them as it stands: a given-up request has timed out by then, and the game has heard the rest.
    /// </summary>
    public const double Patience = 90;

    /// <summary>The player's whole record, invitation earnings too; or only the cash balance, which a withdrawal tells.</summary>
    enum Record { Player, Cash, Shop, Dishes }

    const string Withdrawal = "withdrawal/doWithdrawal";

    /// <summary>
    /// The replies that replace a record of what the game holds with what the server holds, and the record that each
    /// brings. The books keep a list of their own, apart from the game's, so that an answer which the game forgets to take
    /// shows as a difference.
    /// </summary>
    static readonly Dictionary<string, Record> Brings = new()
    {
        ["weixin/wxAuthLogin"] = Record.Player,
        ["users/get"] = Record.Player,
        ["users/custsAndLvUpdate"] = Record.Player,
        ["test/test"] = Record.Player,
        [Withdrawal] = Record.Cash,
        ["shop/get"] = Record.Shop,
        ["shop/itemsUpdate"] = Record.Shop,
        ["menus/get"] = Record.Dishes,
    };

    /// <summary>The replies that give the game the whole of the player's record, by which it recovers from trouble.</summary>
    static readonly HashSet<string> Recovering = ["weixin/wxAuthLogin", "users/get"];

    /// <summary>Why the game's own figures may now differ from the server's; null while they must agree.</summary>
    string? lostTrack = "nobody has logged in";

    /// <summary>
    /// Customers that the server counted from reports whose answers bad weather may have kept from the game. The server
    /// counts each report, re-sent ones too, so it may hold these twice; the books allow it that surplus and no more.
    /// </summary>
    int unheardCustomers;

    /// <summary>The account, and the highest level and guide step that it has shown.</summary>
    (long Player, int Level, int Guide) highest;

    bool hasLeft;

    /// <summary>A request whose answer replaces the game's figures once the game takes it, at its next frame.</summary>
    string? answering;

    /// <summary>The fair answer that the game takes at its next frame, which recovers the books if no trouble came since.</summary>
    (string Path, int Troubles)? recovering;

    /// <summary>How often the books have lost track, and the frame at which they last did.</summary>
    int troubles;

    long troubledAt;

    /// <summary>
    /// How far the game's 32-bit sums may have drifted from the server's since they last took the server's figures: each
    /// booking rounds its result and the amount it sends by up to one step of a float at that size. A coin booked twice
    /// is a whole step of money, far beyond this.
    /// </summary>
    readonly Dictionary<string, double> drift = [];

    /// <summary>
    /// What another game on the account has changed on the server since this one last heard it: the money it moved, and
    /// the levels and dishes as this game last heard them. An answer that brings a record is where the game hears it.
    /// </summary>
    (double Gold, double Cash, double GoldTotal, double CashTotal) unheardMoney;

    /// <summary>
    /// Invitation earnings that friends have brought the player on the server since this game last heard its record,
    /// which it has no cause to fetch for; and what its own withdrawal took from them, which it must have heard of by the
    /// time the network has settled after the withdrawal's answer, unless bad weather or the game's end came between.
    /// </summary>
    double unheardShares, unheardWithdrawal;

    /// <summary>What the game's own withdrawal took from the invitation earnings, until the network settles after it.</summary>
    double withdrawing;

    bool mayMissWithdrawal;

    readonly Dictionary<string, int> unheardLevels = [];
    readonly Dictionary<int, int> unheardDishes = [];

    /// <summary>The records that the answers of this frame bring the game.</summary>
    readonly HashSet<Record> hearing = [];

    /// <summary>
    /// The records that the server's answers bring through bad weather, which may delay them or change a value on the
    /// way, with the game's record as it was when each was sent: the game has heard one once it holds a record anew.
    /// </summary>
    readonly List<(Record Record, object? Held)> weathered = [];

    /// <summary>The fault for a request, null for none, watched for what it does to the comparison.</summary>
    public Fault Watch(Request request, Fault? fault)
    {
        if (fault != null)
            LoseTrack($"{request.Path} meets bad weather");
        if (answering != null)
            LoseTrack($"{request.Path} leaves before the game has taken the answer to {answering}", mayLoseAnswers: false);
        var isFair = fault == null;
        fault ??= Fault.Delay(0);
        if (request.Path == "cashs/depositWithdraw")
            Drift(request);
        if (!Brings.TryGetValue(request.Path, out var record))
            return fault;
        return fault with
        {
            Respond = send =>
            {
                var before = troubles;
                // The server answers what it holds before it has what the game booked after this request.
                var reporting = request.Path == "users/custsAndLvUpdate" ? int.Parse(request["num"]) : 0;
                if (game.Network.HasQueued)
                    LoseTrack($"{request.Path} leaves ahead of later requests", mayLoseAnswers: false);
                else if (reporting == 0 && AmbrelUserHelper.CUSTS_PACKAGE > 0)
                    LoseTrack($"the answer to {request.Path} leaves out the customers that wait to be reported",
                        mayLoseAnswers: false);
                // An upgrade is raised in the game before it is reported.
                if (request.Path != "shop/itemsUpdate")
                    Compare($"before {request.Path}", reporting);
                answering = request.Path;
                // Nothing else may be on its way: the answer to an earlier request, or its re-send, could still change
                // what the server holds.
                var isAlone = game.Network.IsIdle;
                var (counted, earnings) = (CountedCustomers(), request.Path == Withdrawal ? InvitationEarnings() : 0);
                var isServers = false;
                var answer = fault.Respond(() =>
                {
                    isServers = true;
                    return send();
                });
                if (request.Path == Withdrawal && InvitationEarnings() - earnings is var taken and not 0)
                    (mayMissWithdrawal, withdrawing, unheardWithdrawal) = ((withdrawing != 0 && mayMissWithdrawal) || !isFair,
                        withdrawing + taken, unheardWithdrawal + taken);
                if (isFair && isAlone && troubles == before && answer.Succeeded && Recovering.Contains(request.Path))
                    recovering = (request.Path, troubles);
                if (isFair && answer.Succeeded)
                    hearing.Add(record);
                else if (isServers && answer.Succeeded && record is Record.Player or Record.Shop)
                    weathered.Add((record, GameRecord(record)));
                if (!isFair && request.Path == "users/custsAndLvUpdate")
                    unheardCustomers += CountedCustomers() - counted;
                return answer;
            },
        };
    }

    int CountedCustomers() => Held() is { } held ? held.Customers : 0;

    double InvitationEarnings() => Held() is { } held ? held.InviteEarnings : 0;

    PlayerView? Held() => AmbrelUser.User is { } mine ? game.World.Server.FindPlayer(mine.id) : null;

    void Drift(Request request)
    {
        // A booking re-sent after a logout meets books that have lost track already.
        if (AmbrelUser.User is not { } player)
            return;
        foreach (var (field, after) in (ReadOnlySpan<(string, double)>)[("gold", player.gold), ("gold_tot", player.gold_tot),
            ("cash", player.cash), ("cash_tot", player.cash_tot)])
        {
            var amount = double.Parse(request[field.Split('_')[0]], CultureInfo.InvariantCulture);
            drift[field] = drift.GetValueOrDefault(field) + (Math.Abs(after) + Math.Abs(amount)) * 2 * FloatStep;
        }
    }

    /// <summary>The largest relative step between neighbouring 32-bit floats.</summary>
    const double FloatStep = 1.0 / (1 << 23);

    /// <param name="mayLoseAnswers">
    /// Whether what the game was to hear may never reach it, in bad weather or with the game's end; otherwise only the order
    /// in which the server and the game see things stands in the way.
    /// </param>
    public void LoseTrack(string why, bool mayLoseAnswers = true)
    {
        mayMissWithdrawal |= mayLoseAnswers;
        (troubles, troubledAt) = (troubles + 1, game.App.Frame);
        if (lostTrack != null)
            return;
        diary.Note($"the books lose track: {why}");
        lostTrack = why;
    }

    /// <summary>
    /// Once the game has recovered by itself, or has had the time to, the books hold it to the server's figures again.
    /// Called between frames, where nothing is on its way.
    /// </summary>
    public void Resume()
    {
        if (lostTrack == null || !game.Network.IsIdle || (game.App.Frame - troubledAt) * Game.FrameSeconds < Patience)
            return;
        diary.Note($"the books insist, {Patience} s after {lostTrack}, with no fetch of the game's own");
        diary.Count("the books insist", lostTrack.Split(' ')[^1]);
        lostTrack = null;
    }

    /// <summary>The soak's player has logged out or removed the account: what comes next starts afresh.</summary>
    public void Leave()
    {
        hasLeft = true;
        HearAll();
        LoseTrack("the player leaves the account");
    }

    /// <summary>Called after each frame, by which the game has taken the answers that had arrived.</summary>
    public void AfterFrame()
    {
        answering = null;
        foreach (var (record, held) in weathered)
            if (!ReferenceEquals(GameRecord(record), held))
                hearing.Add(record);
        // By now the game has what it was handed, or it never will.
        if (game.Network.IsIdle)
            weathered.Clear();
        Hear();
        HoldToWithdrawal();
        if (recovering is not var (path, count))
            return;
        recovering = null;
        if (lostTrack == null || count != troubles)
            return;
        diary.Note($"the books follow the game's own {path}, after {lostTrack}");
        diary.Count("the game recovers by", path);
        lostTrack = null;
    }

    /// <summary>
    /// Once the game has taken the answer to its withdrawal of invitation earnings, and whatever it fetched after it, it
    /// holds what the server has left of them, whatever else the books have lost track of: nothing else changes them.
    /// </summary>
    void HoldToWithdrawal()
    {
        if (withdrawing == 0 || !game.Network.IsIdle)
            return;
        var withdrawn = -withdrawing;
        (withdrawing, unheardWithdrawal) = (0, 0);
        diary.Note($"the network settles after a withdrawal of {withdrawn} invitation earnings");
        if (mayMissWithdrawal || AmbrelUser.User is not { } mine || Held() is not { } held)
            return;
        if (Math.Abs(mine.gf_earns - (AsTold(held.InviteEarnings) - unheardShares)) > 0.01)
            throw new Finding($"The game holds {mine.gf_earns} invitation earnings once the network has settled after it "
                + $"withdrew {withdrawn} of them, and the server {held.InviteEarnings}"
                + (unheardShares == 0 ? "." : $", of which friends brought {unheardShares} unheard."));
        diary.Count("the books agree", "once");
    }

    /// <summary>Invitation earnings as the player's record tells them, in whole ten-thousandths.</summary>
    static double AsTold(double earnings) => Math.Truncate(earnings);

    /// <summary>The game's record of a kind, which it holds anew each time it takes one from an answer.</summary>
    static object? GameRecord(Record record) => record == Record.Player ? AmbrelUser.User : AmbrelShop.Data;

    /// <summary>Every record is the server's again: the game has fetched them all, or left the account.</summary>
    void HearAll()
    {
        hearing.UnionWith(Enum.GetValues<Record>());
        Hear();
    }

    void Hear()
    {
        if (hearing.Remove(Record.Player))
            (unheardMoney, unheardShares, unheardWithdrawal) = (default, 0, 0);
        if (hearing.Remove(Record.Cash))
            unheardMoney.Cash = 0;
        if (hearing.Remove(Record.Shop))
            unheardLevels.Clear();
        if (hearing.Remove(Record.Dishes))
            unheardDishes.Clear();
    }

    /// <summary>
    /// Another game on the account does something, which this game hears of only from the answers that bring the
    /// records it changed. Whatever else it changes on the server fails the soak, since the books could not allow for it;
    /// and so does an acceptance of what it sent, when the server then holds nothing new. The act gives the answer to
    /// what it sent, or null when it sent nothing.
    /// </summary>
    public void Elsewhere(string what, Func<string?> act)
    {
        var id = AmbrelUser.Current.id;
        var (before, owned) = (game.World.Server.FindPlayer(id)!, game.World.Server.HoldingsOf(id)!);
        var answer = act();
        game.Use();
        var (after, owns) = (game.World.Server.FindPlayer(id)!, game.World.Server.HoldingsOf(id)!);
        if (Unmoved(after) != Unmoved(before))
            throw new InvalidOperationException($"Another game changed more than money and holdings: {before} became {after}.");
        var isBooked = after != before || owns.Dishes.Count != owned.Dishes.Count
            || owns.Dishes.Any(dish => owned.Dishes.GetValueOrDefault(dish.Key) != dish.Value);
        if (!isBooked)
        {
            var reply = answer == null ? null : JsonNode.Parse(answer);
            if (reply != null && (int?)reply["error_code"] == 0)
                throw new Finding($"Another game {what}, and the server accepts it but books nothing: {answer}");
            diary.Count("another game", reply == null ? $"does not buy {what.Split(' ')[^1]}"
                : $"is refused \"{reply["error_reason"]}\" as it {what}");
            return;
        }
        unheardMoney = (unheardMoney.Gold + after.Gold - before.Gold, unheardMoney.Cash + after.Cash - before.Cash,
            unheardMoney.GoldTotal + after.GoldTotal - before.GoldTotal, unheardMoney.CashTotal + after.CashTotal - before.CashTotal);
        foreach (var (name, level) in owned.Levels)
            if (owns.Levels[name] != level)
                unheardLevels.TryAdd(name, level);
        foreach (var dish in owned.Dishes.Keys.Union(owns.Dishes.Keys))
            if (owned.Dishes.GetValueOrDefault(dish) is var status && owns.Dishes.GetValueOrDefault(dish) != status)
                unheardDishes.TryAdd(dish, status);
        diary.Note($"another game {what}: {after.Gold - before.Gold} gold, {after.Cash - before.Cash} cash");
        diary.Count("another game", what);

        static PlayerView Unmoved(PlayerView player) => player with { Gold = 0, Cash = 0, GoldTotal = 0, CashTotal = 0 };
    }

    /// <summary>
    /// A friend, on an account of their own, does what brings the player invitation earnings, which this game hears of only
    /// from the answers that bring its whole record. The act gives the cash that the friend earned while they counted for
    /// the player, a tenth of which the server must book to the player, and nothing else on the player's account.
    /// </summary>
    public void Befriend(string who, Func<double> act)
    {
        var id = AmbrelUser.Current.id;
        var before = game.World.Server.FindPlayer(id)!;
        var earned = act();
        game.Use();
        var after = game.World.Server.FindPlayer(id)!;
        if (after with { InviteEarnings = 0 } != before with { InviteEarnings = 0 })
            throw new InvalidOperationException($"A friend changed more than invitation earnings: {before} became {after}.");
        var (share, booked) = (earned * InviterShare, after.InviteEarnings - before.InviteEarnings);
        if (Math.Abs(booked - share) > 0.01)
            throw new Finding($"{who} earns {earned} while they count for the player, whose invitation earnings the server "
                + $"raises by {booked} for a share of {share}.");
        unheardShares += booked;
        diary.Note($"{who} brings the player {booked} invitation earnings");
        diary.Count("a friend", booked > 0 ? "brings invitation earnings" : "brings nothing");
    }

    /// <summary>What a friend who counts for the player brings them of the cash that the friend earns.</summary>
    const double InviterShare = 0.1;

    /// <summary>A level or guide step never goes down, and the account never changes by itself.</summary>
    void Follow(AmbrelUser mine, string moment)
    {
        if (highest.Player != 0 && !hasLeft && (mine.id != highest.Player || mine.lv < highest.Level || mine.guide < highest.Guide))
            throw new Finding($"Progress went back {moment}: player {mine.id} is at level {mine.lv} and guide step {mine.guide}, "
                + $"after {highest.Player} at level {highest.Level} and guide step {highest.Guide}.");
        if (mine.id != highest.Player || hasLeft)
            (highest, hasLeft) = (default, false);
        highest = (mine.id, Math.Max(highest.Level, mine.lv), Math.Max(highest.Guide, mine.guide));
    }

    /// <summary>At the end of a day: the game's own figures first, then the server's records against its ledger.</summary>
    public void Close()
    {
        // Money moves all the time, so the comparison is made while the game stands still.
        game.App.Pause();
        game.Settle();
        Compare("at the end of the day");
        TakeAll();
        var (mine, held, ledger) = (AmbrelUser.Current, game.Server, game.World.Server.LedgerOf(AmbrelUser.Uid));
        Agree("gold", mine.gold, held.Gold, ledger.Sum(entry => entry.Gold));
        Agree("cash", mine.cash, held.Cash, ledger.Sum(entry => entry.Cash));
        Agree("gold earned", mine.gold_tot, held.GoldTotal, ledger.Sum(entry => Math.Max(0, entry.Gold)));
        Agree("cash earned", mine.cash_tot, held.CashTotal, ledger.Sum(entry => Math.Max(0, entry.Cash)));
        Agree("invitation earnings", mine.gf_earns, AsTold(held.InviteEarnings), AsTold(ledger.Sum(entry => entry.InviteEarnings)));
        Agree("level", mine.lv, held.Level, AmbrelUser.GetBestLv(held.Customers));
        Agree("customers", mine.custs, held.Customers);
        Agree("guide step", mine.guide, held.Guide);
        var owned = game.World.Server.HoldingsOf(AmbrelUser.Uid)!;
        foreach (var (service, price) in (ReadOnlySpan<(string, GOLD_TYPE)>)[("bar_lv", UP_BAR), ("kitchen_lv", UP_KITCHEEN), ("cashier_lv", UP_CASHIER)])
        {
            // Each level is bought, with a payment of its own.
            var payments = ledger.Count(entry => entry.Reason == $"transaction:{(int)price}" && entry.Gold < 0);
            if (owned.Levels[service] > payments)
                throw new Finding($"An upgrade is kept without payment: {service} {owned.Levels[service]}, after {payments} payments.");
        }
        if (Payouts.WithdrawnTwice(game.Await<string>(AmbrelUserHttpHelper.GetWithdrawalList)) is { } reward)
            throw new Finding($"Paid twice: {reward}");
        if (Payouts.PaidTwiceOnADate(ledger, game.World.Zone) is { } twice)
            throw new Finding($"Paid twice on one date: {twice}");
        game.App.Resume();
    }

    void TakeAll()
    {
        var isFresh = false;
        AmbrelUserHttpHelper.UserSync(fresh => isFresh = fresh);
        var (shop, dishes) = (game.Await<bool>(AmbrelShop.Get), game.Await<MenusData?>(MenusData.Get));
        game.Settle();
        if (!isFresh)
            throw new Finding($"The server refuses to synchronise player {AmbrelUser.Uid}: {game.Network.To("users/get")[^1].Answer?.Text}");
        if (shop && dishes != null && game.Network.IsIdle)
            lostTrack = null;
        drift.Clear();
        HearAll();
    }

    /// <summary>The game's own figures, taken before anything replaces them, against the server's.</summary>
    /// <param name="reporting">Customers in the request that is about to leave.</param>
    public void Compare(string moment, int reporting = 0)
    {
        if (lostTrack == null && game.Network.IsIdle && AmbrelUser.User is { } mine)
            Compare(mine, moment, reporting);
    }

    /// <summary>What a game that has just started holds, from its save alone, against what the server holds.</summary>
    public void CompareSave(string moment) => Compare(AmbrelUser.Current, moment, 0);

    void Compare(AmbrelUser mine, string moment, int reporting)
    {
        var (player, pending) = (game.World.Server.FindPlayer(mine.id), AmbrelUserHelper.CUSTS_PACKAGE + reporting);
        if (player is not { } held || game.World.Server.HoldingsOf(mine.id) is not { } owned)
            throw new Finding($"The game plays {mine.id}, whom the server does not know, {moment}.");
        List<string> differences = [];
        // What another game or a friend changed is the game's to hear of from the server's answers, and not before.
        void Differ(string what, double inGame, double onServer, string? field = null, double unheard = 0,
            string whose = "another game's")
        {
            // The game counts in 32-bit floats, and sends amounts rounded.
            var slack = 0.01 + Math.Abs(onServer) * 1e-5 + (field == null ? 0 : drift.GetValueOrDefault(field));
            if (Math.Abs(inGame - (onServer - unheard)) > slack)
                differences.Add(unheard == 0 ? $"{what} {inGame} in the game and {onServer} on the server"
                    : $"{what} {inGame} in the game, which has yet to hear of {whose} {unheard} in the {onServer} on the server");
        }
        var money = unheardMoney;
        Differ("gold", mine.gold, held.Gold, "gold", money.Gold);
        Differ("cash", mine.cash, held.Cash, "cash", money.Cash);
        Differ("gold earned", mine.gold_tot, held.GoldTotal, "gold_tot", money.GoldTotal);
        Differ("cash earned", mine.cash_tot, held.CashTotal, "cash_tot", money.CashTotal);
        var unheardEarnings = unheardShares + unheardWithdrawal;
        Differ("invitation earnings", mine.gf_earns, AsTold(held.InviteEarnings), unheard: unheardEarnings,
            whose: unheardWithdrawal == 0 ? "friends'" : "its own withdrawal's and friends'");
        // Customers are reported in packages; the level follows the game's count or the server's last answer.
        var reported = mine.custs - pending;
        Differ("customers", reported + Math.Clamp(held.Customers - reported, 0, unheardCustomers), held.Customers);
        if (mine.lv != held.Level && mine.lv != AmbrelUser.GetBestLv(mine.custs))
            differences.Add($"level {mine.lv} in the game and {held.Level} on the server");
        Differ("guide step", mine.guide, held.Guide);
        var shop = JsonNode.Parse(Json.Write(AmbrelShop.Data))!.AsObject();
        foreach (var (name, level) in owned.Levels)
            Differ(name, (int)shop[name]!, level, unheard: level - unheardLevels.GetValueOrDefault(name, level));
        var bought = MenusData.GetUnLockMenus().ToDictionary(dish => dish.id, dish => (int)dish.status);
        foreach (var dish in bought.Keys.Union(owned.Dishes.Keys))
        {
            var status = owned.Dishes.GetValueOrDefault(dish);
            Differ($"dish {dish}", bought.GetValueOrDefault(dish), status,
                unheard: status - unheardDishes.GetValueOrDefault(dish, status));
        }
        if (differences.Count > 0)
            throw new Finding($"The game's own books differ from the server's {moment}: {string.Join("; ", differences)}.");
        Follow(mine, moment);
        diary.Count("the books agree", moment.Split(' ')[0]);
    }

    static void Agree(string what, double inGame, params double[] onServer)
    {
        if (inGame < 0 || onServer.Any(other => Math.Abs(other - inGame) > 0.01 + inGame * 1e-6))
            throw new Finding($"The books disagree on {what}: game {inGame}, server {string.Join(" and ", onServer)}.");
    }
}
