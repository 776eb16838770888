namespace Ambrel.LocalServer;

/// <summary>One movement of a player's money; a spend is negative.</summary>
/// <param name="Reason">"welcome", "transaction:N" (N is the gold kind), "upgrade", "withdrawal", "friend" or "test".</param>
public sealed record LedgerEntry(DateTimeOffset At, string Reason, double Gold, double Cash, double InviteEarnings);
