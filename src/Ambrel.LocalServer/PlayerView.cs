using Ambrel.LocalServer.Players;

namespace Ambrel.LocalServer;

/// <summary>
/// A snapshot of one player. Cash and invitation earnings count ten-thousandths of a yuan; the inviter is 0 while none is
/// bound.
/// </summary>
public sealed record PlayerView(
    long Id, string Name, double Gold, double Cash, double GoldTotal, double CashTotal, double InviteEarnings,
    int Level, int Customers, int Videos, int Guide, long Inviter)
{
    internal static PlayerView Of(Player p) => new(p.Id, p.Name, p.Gold, p.Cash, p.GoldTotal, p.CashTotal, p.Referral.Earnings,
        p.Level, p.Customers, p.Videos, p.Guide, p.Referral.Inviter);
}
