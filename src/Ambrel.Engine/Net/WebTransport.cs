/*
 * Send runs SendAsync on the thread pool and calls back from there. SendAsync turns down addresses
 * that Http.IsSafe rejects, picks one of two clients by whether the address is loopback, and reads
 * the body under a size limit. Refusals, time-outs and broken connections come back as
 * HttpAnswer.None, while an error status from the server is an answer like any other, with its
 * body.
 */
namespace Ambrel.Engine;

/// <summary>HTTP over real sockets, with certificates checked.</summary>
public sealed class WebTransport : IHttpTransport, IDisposable
{
    const int LongestUrlEncodedValue = 256;

    readonly Lazy<HttpClient> remote = new(() => NewClient(new SocketsHttpHandler()));

    // Plain HTTP must stay on this machine: no proxy, and no redirect that could lead off it.
    readonly Lazy<HttpClient> loopback =
        new(() => NewClient(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false }));

    /// <summary>
    /// Touched from several threads, hence Interlocked and Volatile.
    /// </summary>
    int inFlight;

    public bool IsBusy => Volatile.Read(ref inFlight) > 0;

    public void Send(HttpCall call, Action<HttpAnswer> done, Action<float>? progress)
    {
        Interlocked.Increment(ref inFlight);
        _ = Task.Run(async () =>
        {
            // The count falls after done has returned, so IsBusy covers the callback as well.
            done(await SendAsync(call, progress));
            Interlocked.Decrement(ref inFlight);
        });
    }

    public async Task<HttpAnswer> SendAsync(HttpCall call, Action<float>? progress = null)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || !Http.IsSafe(address))
            return HttpAnswer.None;
        try
        {
            // One token limits both the wait for the headers and the reading of the body.
            using var timeout = new CancellationTokenSource(call.Timeout);
            using var request = new HttpRequestMessage(call.Form == null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = call.Form == null ? null : Encode(call.Form);
            // Request headers refuse content headers such as Content-Type by returning false,
            // which leaves the form's own in place.
            foreach (var (name, value) in call.Headers)
                request.Headers.TryAddWithoutValidation(name, value);
            // Returning at the headers lets ReadBody stop an overlong body early and report
            // progress.
            using var response = await (address.IsLoopback ? loopback : remote).Value
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token).ConfigureAwait(false);
            return await ReadBody(response, call.MaxBytes, progress, timeout.Token).ConfigureAwait(false);
        }
        catch (Exception exception)
            when (exception is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            return HttpAnswer.None;
        }
    }

    public void Dispose()
    {
        foreach (var client in new[] { remote, loopback }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    /// <summary>
    /// The token in SendAsync keeps the time; the client's default limit would cut short a call
    /// that allows more.
    /// </summary>
    static HttpClient NewClient(SocketsHttpHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    static HttpContent Encode(IReadOnlyList<KeyValuePair<string, string>> form)
    {
        // One longer value switches the whole form to multipart, which spares it percent-encoding,
        // where a single byte can become three.
        if (form.All(field => field.Value.Length <= LongestUrlEncodedValue))
            return new FormUrlEncodedContent(form);
        var multipart = new MultipartFormDataContent();
        foreach (var (name, value) in form)
            multipart.Add(new StringContent(value), name);
        return multipart;
    }

    static async Task<HttpAnswer> ReadBody(HttpResponseMessage response, int maxBytes, Action<float>? progress,
        CancellationToken stop)
    {
        var promised = response.Content.Headers.ContentLength;
        // Without a stated length this comparison is false, and the check in the loop below does
        // the work.
        if (promised > maxBytes)
            return HttpAnswer.None;
        var stream = await response.Content.ReadAsStreamAsync(stop).ConfigureAwait(false);
        var body = new MemoryStream();
        // Never empty, even for a stated length of 0, since a read into an empty buffer returns 0
        // and looks like the end.
        var buffer = new byte[Math.Clamp(promised ?? 4096, 1, 65536)];
        while (await stream.ReadAsync(buffer, stop).ConfigureAwait(false) is > 0 and var count)
        {
            body.Write(buffer, 0, count);
            if (body.Length > maxBytes)
                return HttpAnswer.None;
            if (promised > 0)
                progress?.Invoke(body.Length / (float)promised);
        }
        return new HttpAnswer((int)response.StatusCode, body.ToArray());
    }
}
