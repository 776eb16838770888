using System.Text;
using System.Text.Json.Nodes;

namespace Ambrel.Driver;

/// <summary>A request that the game made. <paramref name="Path"/> is relative to the API base, or else to the host.</summary>
public sealed record Request(string Url, string Path, IReadOnlyDictionary<string, string> Fields)
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>What the game was, or will be, told.</summary>
    public HttpAnswer? Answer { get; internal set; }

    public string this[string field] => Fields[field];
}

/// <summary>What happens to a request. <paramref name="Respond"/> may pass it on to the server by calling its argument.</summary>
public sealed record Fault(Func<Func<HttpAnswer>, HttpAnswer> Respond, float DelaySeconds = 0)
{
    /// <summary>The request never arrives.</summary>
    public static readonly Fault Drop = new(_ => HttpAnswer.None);

    /// <summary>The server acts on the request, but its reply is lost.</summary>
    public static readonly Fault LoseReply = new(send => send() with { Status = 0, Body = [] });

    /// <summary>A body that passes for a reply but is not JSON.</summary>
    public static readonly Fault Garble = Answer("{\"error_reason\": <garbage");

    /// <summary>The server acts on the request, but its reply comes back garbled.</summary>
    public static readonly Fault GarbleReply = new(send =>
    {
        send();
        return Garble.Respond(send);
    });

    /// <summary>The server acts at once and its reply takes that much game time; beyond the time-out it is lost.</summary>
    public static Fault Delay(float seconds) => new(send => send(), seconds);

    public static Fault Refuse(int code = -1, string reason = "") =>
        Answer(new JsonObject { ["error_code"] = code, ["error_reason"] = reason }.ToJsonString());

    public static Fault Answer(string body, int status = 200) => Answer(Encoding.UTF8.GetBytes(body), status);

    public static Fault Answer(byte[] body, int status = 200) => new(_ => new HttpAnswer(status, body));

    /// <summary>The server's own reply, changed on its way.</summary>
    public static Fault Rewrite(Action<JsonObject> change) => new(send =>
    {
        var reply = JsonNode.Parse(send().Text)!.AsObject();
        change(reply);
        return new HttpAnswer(200, Encoding.UTF8.GetBytes(reply.ToJsonString()));
    });
}

/// <summary>
/// Real HTTP, one request after another between two frames. Game time never runs ahead of a request in flight,
/// so a test plays out the same way every time.
/// </summary>
public sealed class Network(Uri server) : IHttpTransport, IDisposable
{
    const string ApiFolder = "/api/";

    sealed record Rule(string Path, Fault Fault)
    {
        public int Times { get; set; }
    }

    readonly WebTransport wire = new();
    readonly List<Rule> rules = [];
    readonly Queue<Action> outgoing = new();
    readonly PriorityQueue<Action, (double Due, int Order)> incoming = new();
    double now;
    int answers;

    public List<Request> Requests { get; } = [];

    /// <summary>Every request is dropped.</summary>
    public bool Offline { get; set; }

    /// <summary>Asked about each request that no injected fault covers.</summary>
    public Func<Request, Fault?>? Weather { get; set; }

    public bool IsIdle => outgoing.Count == 0 && incoming.Count == 0;

    /// <summary>Requests wait to leave. While one is being sent, these are the ones that the game made after it.</summary>
    public bool HasQueued => outgoing.Count > 0;

    public IReadOnlyList<Request> To(string path) => [.. Requests.Where(request => request.Path == path)];

    /// <summary>Applies a fault to the next requests to a path; by default to all of them.</summary>
    public void Inject(string path, Fault fault, int times = int.MaxValue) => rules.Add(new Rule(path, fault) { Times = times });

    /// <summary>Ends every injected fault.</summary>
    public void Heal()
    {
        rules.Clear();
        (Offline, Weather) = (false, null);
    }

    public void Dispose() => wire.Dispose();

    void IHttpTransport.Send(HttpCall call, Action<HttpAnswer> done, Action<float>? progress)
    {
        var path = Uri.TryCreate(call.Url, UriKind.Absolute, out var address) ? address.AbsolutePath : call.Url;
        var request = new Request(call.Url,
            path.StartsWith(ApiFolder, StringComparison.Ordinal) ? path[ApiFolder.Length..] : path,
            call.Form?.ToDictionary() ?? [])
        { Headers = call.Headers.ToDictionary() };
        Requests.Add(request);
        var fault = FaultFor(request) ?? Fault.Delay(0);
        // A busy machine must not time our own server out.
        var patient = address?.Port == server.Port ? call with { Timeout = TimeSpan.FromMinutes(2) } : call;
        outgoing.Enqueue(() =>
        {
            var answer = fault.Respond(() => wire.SendAsync(patient, progress).GetAwaiter().GetResult());
            var limit = call.Timeout.TotalSeconds;
            request.Answer = fault.DelaySeconds >= limit || answer.Body.Length > call.MaxBytes ? HttpAnswer.None : answer;
            incoming.Enqueue(() => done(request.Answer), (now + Math.Min(fault.DelaySeconds, limit), answers++));
        });
    }

    internal void Advance(float seconds)
    {
        while (outgoing.TryDequeue(out var send))
            send();
        now += seconds;
        while (incoming.TryPeek(out _, out var next) && next.Due <= now)
            incoming.Dequeue()();
    }

    /// <summary>The process ended: what had not left is lost, and nobody hears the rest.</summary>
    internal void Cut()
    {
        outgoing.Clear();
        incoming.Clear();
    }

    Fault? FaultFor(Request request)
    {
        if (Offline)
            return Fault.Drop;
        if (rules.Find(rule => rule.Path == request.Path && rule.Times > 0) is not { } found)
            return Weather?.Invoke(request);
        found.Times--;
        return found.Fault;
    }
}
