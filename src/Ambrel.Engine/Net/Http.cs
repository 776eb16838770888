using System.Text;

namespace Ambrel.Engine;

/// <summary>A GET, or with a <see cref="Form"/> a POST.</summary>
public sealed record HttpCall(string Url)
{
    public IReadOnlyList<KeyValuePair<string, string>>? Form { get; init; }

    /// <summary>Extra headers. A form states its own content type, whatever is given here.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    /// <summary>For the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>A longer body counts as no answer.</summary>
    public int MaxBytes { get; init; } = 8 << 20;
}

public sealed record HttpAnswer(int Status, byte[] Body)
{
    /// <summary>No connection, a time-out, or a body that was cut off or too long.</summary>
    public static readonly HttpAnswer None = new(0, []);

    public bool Succeeded => Status is (>= 200 and <= 299) or 304;
    public string Text => Encoding.UTF8.GetString(Body);
}

public interface IHttpTransport
{
    /// <summary>Calls <paramref name="done"/> exactly once. Both callbacks may come on any thread.</summary>
    void Send(HttpCall call, Action<HttpAnswer> done, Action<float>? progress);
}

public static class Http
{
    /// <summary>Returns at once; the answer, and the progress from 0 to 1, arrive on the main loop.</summary>
    public static void Send(HttpCall call, Action<HttpAnswer> done, Action<float>? progress = null)
    {
        var app = App.Current;
        app.Host.Http.Send(call, answer => app.Post(() => done(answer)),
            progress == null ? null : fraction => app.Post(() => progress(fraction)));
    }

    /// <summary>Whether the client may speak to an address: HTTPS anywhere, plain HTTP to this machine only.</summary>
    public static bool IsSafe(Uri address) =>
        address.IsAbsoluteUri
            && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));
}
