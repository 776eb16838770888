using Ambrel.Server;

namespace Ambrel.Workbench;

/// <summary>After a clean synchronisation the game, the server's record and the server's ledger must all agree.</summary>
static class Books
{
    public static void Close(Game game)
    {
        // Money moves all the time, so the comparison is made while the game stands still.
        game.App.Pause();
        game.Settle();
        var isFresh = false;
        AmbrelUserHttpHelper.UserSync(fresh => isFresh = fresh);
        game.Settle();
        if (!isFresh)
            throw new Finding("The server refuses to synchronise the player.");
        var (mine, held, ledger) = (AmbrelUser.Current, game.Server, game.World.Server.LedgerOf(AmbrelUser.Uid));
        Agree("gold", mine.gold, held.Gold, ledger.Sum(entry => entry.Gold));
        Agree("cash", mine.cash, held.Cash, ledger.Sum(entry => entry.Cash));
        Agree("gold earned", mine.gold_tot, held.GoldTotal, ledger.Sum(entry => Math.Max(0, entry.Gold)));
        Agree("cash earned", mine.cash_tot, held.CashTotal, ledger.Sum(entry => Math.Max(0, entry.Cash)));
        Agree("level", mine.lv, held.Level, AmbrelUser.GetBestLv(held.Customers));
        Agree("customers", mine.custs, held.Customers);
        Agree("guide step", mine.guide, held.Guide);
        if (Payouts.WithdrawnTwice(game.Await<string>(AmbrelUserHttpHelper.GetWithdrawalList)) is { } reward)
            throw new Finding($"Paid twice: {reward}");
        game.App.Resume();
    }

    static void Agree(string what, double inGame, params double[] onServer)
    {
        // The game counts in 32-bit floats.
        if (inGame < 0 || onServer.Any(other => Math.Abs(other - inGame) > 0.01 + inGame * 1e-6))
            throw new Finding($"The books disagree on {what}: game {inGame}, server {string.Join(" and ", onServer)}.");
    }
}
