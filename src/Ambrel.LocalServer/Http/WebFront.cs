using System.Text;
using Ambrel.LocalServer.Pages;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ambrel.LocalServer.Http;

/// <summary>Hands each HTTP request to the API or to the site of pages and pictures.</summary>
sealed class WebFront(Api api) : IHttpApplication<HttpContext>
{
    /// <summary>The largest body that any request needs.</summary>
    public const int LargestRequest = 64 * 1024;

    /// <summary>
    /// The largest body that is read at all. One over <see cref="LargestRequest"/> and up to this is read to its end
    /// and refused, so that the caller, which is still sending it, can read the refusal: a server that answers and
    /// closes meanwhile breaks the caller's connection before the answer arrives.
    /// </summary>
    public const int LargestRead = 1024 * 1024;

    const string ApiPrefix = "/api/";

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var path = request.Path.Value ?? "";
        var port = context.Connection.LocalPort;
        var isTooLarge = await SkipTooLarge(context);
        if (!IsOwnCaller(request, port))
        {
            response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (path.StartsWith(ApiPrefix, StringComparison.Ordinal))
        {
            string? key = request.Headers["Idempotency-Key"];
            var reply = !isTooLarge && await ReadForm(request) is { } form
                ? api.Answer(path[ApiPrefix.Length..], key, form, $"http://127.0.0.1:{port}/")
                : Reply.Refused(new Refusal("请求内容太大"));
            await Send(response, "application/json", reply);
        }
        else if (Site.Find(path.Trim('/'), request.Query) is var (contentType, text))
        {
            await Send(response, contentType, text);
        }
        else
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    /// <summary>
    /// Whether a request names the server by the address it listens on, and comes from none of another site's pages. A
    /// page whose name another site has pointed at loopback sends that name as its Host, and its site as its Origin.
    /// </summary>
    static bool IsOwnCaller(HttpRequest request, int listening)
    {
        static bool IsOwn(string host, int? port, int listening) =>
            (host is "127.0.0.1" || host.Equals("localhost", StringComparison.OrdinalIgnoreCase)) && (port ?? 80) == listening;

        var origins = request.Headers.Origin;
        return IsOwn(request.Host.Host, request.Host.Port, listening) && origins.Count switch
        {
            0 => true,
            1 => Uri.TryCreate(origins[0], UriKind.Absolute, out var origin) && origin.Scheme == Uri.UriSchemeHttp
                && origin.AbsolutePath == "/" && IsOwn(origin.Host, origin.Port, listening),
            _ => false,
        };
    }

    /// <summary>
    /// Reads to its end a body that says it is larger than any request needs, and holds any other to that size.
    /// </summary>
    /// <returns>Whether the body was too large.</returns>
    static async Task<bool> SkipTooLarge(HttpContext context)
    {
        if (context.Request.ContentLength is not (> LargestRequest and <= LargestRead))
        {
            if (context.Features.Get<IHttpMaxRequestBodySizeFeature>() is { IsReadOnly: false } limit)
                limit.MaxRequestBodySize = LargestRequest;
            return false;
        }
        try
        {
            await context.Request.Body.CopyToAsync(Stream.Null);
        }
        catch (Exception error) when (error is BadHttpRequestException or IOException)
        {
            // Cut short by the caller: there is nobody left to answer.
        }
        return true;
    }

    /// <summary>A body that is no form reads as an empty one, which has no signature and is refused.</summary>
    /// <returns>The form, or null when the body is larger than any request needs.</returns>
    static async Task<Form?> ReadForm(HttpRequest request)
    {
        try
        {
            var fields = await request.ReadFormAsync();
            return new Form(fields.ToDictionary(field => field.Key, field => field.Value.ToString()));
        }
        catch (BadHttpRequestException error) when (error.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            return null;
        }
        catch (Exception error) when (error is InvalidOperationException or InvalidDataException or IOException
            or NotSupportedException or ArgumentException)
        {
            return new Form([]);
        }
    }

    static async Task Send(HttpResponse response, string contentType, string text)
    {
        var body = Encoding.UTF8.GetBytes(text);
        response.ContentType = $"{contentType}; charset=utf-8";
        response.ContentLength = body.Length;
        await response.Body.WriteAsync(body);
    }
}
