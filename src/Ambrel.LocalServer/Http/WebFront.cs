using System.Text;
using Ambrel.LocalServer.Pages;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Ambrel.LocalServer.Http;

/// <summary>Hands each HTTP request to the API or to the site of pages and pictures.</summary>
sealed class WebFront(Api api) : IHttpApplication<HttpContext>
{
    const string ApiPrefix = "/api/";

    public HttpContext CreateContext(IFeatureCollection contextFeatures) => new DefaultHttpContext(contextFeatures);

    public void DisposeContext(HttpContext context, Exception? exception) { }

    public async Task ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var path = request.Path.Value ?? "";
        var port = context.Connection.LocalPort;
        if (!IsOwnCaller(request, port))
        {
            response.StatusCode = StatusCodes.Status403Forbidden;
        }
        else if (path.StartsWith(ApiPrefix, StringComparison.Ordinal))
        {
            string? key = request.Headers["Idempotency-Key"];
            var reply = await ReadForm(request) is { } form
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
