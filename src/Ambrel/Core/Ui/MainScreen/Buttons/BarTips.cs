using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>What asks the feature bar to look at its tips again. The bar stands on the top floor, and listens.</summary>
public static class BarTips
{
    /// <summary>Told when what the tips offer may have changed; a tip may then open what is due.</summary>
    public static readonly Message Recheck = new(nameof(Recheck));

    /// <summary>
    /// Told after an accepted claim, so that no tip still offers what was taken. It opens no dialog: one that opened by
    /// itself just then would land on what the player is doing.
    /// </summary>
    public static readonly Message Claimed = new(nameof(Claimed));

    public static void CheckPlay() => App.Current.Tell(Recheck);

    public static void AfterClaim() => App.Current.Tell(Claimed);

    /// <summary>The same, for a claim that the server's reply accepts.</summary>
    public static void AfterClaim(BaseModel? reply)
    {
        if (reply is { error_code: 0 })
            AfterClaim();
    }
}
