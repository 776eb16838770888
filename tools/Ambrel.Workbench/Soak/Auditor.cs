/*
 * Follows each payment, withdrawal and video report from the game to the server and raises a
 * Finding when money moves wrongly. Watch identifies a request by its wording, checks that a new
 * one has a video of its own where it needs one, and wraps the fault so that sending goes through
 * Deliver. Deliver compares the player's balances before and after with the server's answer. The
 * sets of wordings last as long as the auditor, which is how a re-send is told from a new request.
 */
using Ambrel.Advertising;
using Ambrel.Server;

namespace Ambrel.Workbench;

/// <summary>Stands on the wire, and checks what each request for money does to the server's balances.</summary>
sealed class Auditor(Game game, Diary diary)
{
    const string Transaction = "cashs/depositWithdraw", Withdrawal = "withdrawal/doWithdrawal";

    readonly HashSet<string> sent = [], booked = [], paidOnce = [];
    /// <summary>
    /// Kept apart, because one video may be both reported and paid for.
    /// </summary>
    int lastVideoPaid, lastVideoReported;

    /// <summary>The same fault, with the auditor looking on.</summary>
    public Fault Watch(Request request, Fault fault)
    {
        var reportsVideo = request.Path == "activeness/adsactive"
            || (request.Path == "ads/watchAds" && request["status"] == $"{Ads.Paid}");
        if (request.Path is not (Transaction or Withdrawal) && !reportsVideo)
            return fault;
        var wording = WordingOf(request);
        var isNew = sent.Add(wording);
        diary.Note($"{(isNew ? "sends" : "re-sends")} {wording}");
        // Only a new wording uses up a video; a re-send belongs to the one already spent.
        if (isNew && reportsVideo)
            SpendVideo(ref lastVideoReported, wording);
        else if (isNew && request.Path == Transaction && Payouts.NeedsVideo(request))
            SpendVideo(ref lastVideoPaid, wording);
        // The fault still decides whether and how often send is called, and each call that reaches
        // the server is audited.
        return reportsVideo ? fault : fault with { Respond = send => fault.Respond(() => Deliver(request, wording, send)) };
    }

    /// <summary>The request without what it says of the device and the moment, which may change between its attempts.</summary>
    static string WordingOf(Request request)
    {
        // The idempotency key stays in the wording, so two equal purchases with different keys
        // count as two requests.
        var common = BaseModel.GetCommonHttpFields().Select(field => field.Key).Append("h").ToHashSet();
        var own = request.Fields.Where(field => !common.Contains(field.Key)).Select(field => $"{field.Key}={field.Value}");
        return $"{request.Path} {request.Headers["Idempotency-Key"]} {string.Join(' ', own)}";
    }

    /// <summary>
    /// If video 3 finished last, the first new request sets lastSpent to 3, and a second before
    /// video 4 is a finding.
    /// </summary>
    void SpendVideo(ref int lastSpent, string wording)
    {
        // This runs inside the game's own sending, which would catch an exception.
        if (lastSpent == game.Ads.LastFinished)
            game.Log.Fault(new Finding($"Paid twice for one video, or for none: {wording}"));
        lastSpent = game.Ads.LastFinished;
    }

    HttpAnswer Deliver(Request request, string wording, Func<HttpAnswer> send)
    {
        var before = Balances(request);
        var answer = send();
        var (moved, accepted) = (Balances(request) != before, BaseModel.Accepted<BaseModel>(answer.Text) != null);
        var isTransaction = request.Path == Transaction;
        var now = TimeZoneInfo.ConvertTime(game.World.ServerClock.GetUtcNow(), game.World.Zone);
        var once = isTransaction ? Payouts.OnceOnly(request, now) : null;
        diary.Note($"the server {(moved ? "books" : accepted ? "accepts" : "refuses")} {request.Path} type={request["type"]}");
        if (moved && !accepted)
            throw new Finding($"Refused, but booked: {wording}");
        // A booking must be new by its wording and, for a once-only reward, by its key as well.
        // The same reward asked for in other words is therefore caught too.
        if (moved && !(booked.Add(wording) && (once == null || paidOnce.Add(once))))
            throw new Finding($"Paid twice: {once ?? "the re-sent"} {wording}");
        // Acceptance without movement is right for a re-send of something booked, or for a
        // once-only reward already paid.
        if ((isTransaction || Payouts.DrawsOnABalance(request)) && accepted && !booked.Contains(wording)
            && (once == null || !paidOnce.Contains(once)))
            throw new Finding($"Accepted, but never booked: {wording}");
        if (accepted)
            diary.Count("accepted", isTransaction ? $"{Payouts.KindOf(request)}" : $"withdrawal {request["type"]}");
        return answer;
    }

    (double Gold, double Cash, double Invitations)? Balances(Request request) =>
        game.World.Server.FindPlayer(long.Parse(request["uid"])) is { } held ? (held.Gold, held.Cash, held.InviteEarnings) : null;
}
