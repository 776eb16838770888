using Ambrel.Advertising;

namespace Ambrel.Shell;

/// <summary>Re-evaluates the tips of the feature buttons.</summary>
public sealed class MessageEventController : Component
{
    DateTime today;

    public required MyButton[] myButtons { get; init; }

    public static MessageEventController? Get => Live.Get<MessageEventController>();

    public static void CheckPlay() => CheckPlay(opensWhatIsDue: true);

    /// <summary>
    /// The pass after an accepted claim, so that no tip still offers what was taken. It opens no dialog: one that opened
    /// by itself just then would land on what the player is doing.
    /// </summary>
    public static void AfterClaim() => CheckPlay(opensWhatIsDue: false);

    /// <summary>The same, for a claim that the server's reply accepts.</summary>
    public static void AfterClaim(Server.BaseModel? reply)
    {
        if (reply is { error_code: 0 })
            AfterClaim();
    }

    static void CheckPlay(bool opensWhatIsDue)
    {
        foreach (var button in Get?.myButtons ?? [])
            RewardDispatcher.Trailed("-CheckPlay()-ex-{0}", () => button.CheckPlay(opensWhatIsDue));
    }

    protected override void OnCreate() => Live.Register(this);

    // A new day starts the day's counts and tasks afresh.
    protected override void OnUpdate()
    {
        if (Clock.Now.Date == today)
            return;
        today = Clock.Now.Date;
        CheckPlay();
    }
}
