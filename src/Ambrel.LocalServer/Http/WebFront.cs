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
        if (path.StartsWith(ApiPrefix, StringComparison.Ordinal))
        {
            string? key = request.Headers["Idempotency-Key"];
            var reply = api.Answer(path[ApiPrefix.Length..], key, await ReadForm(request), $"http://{request.Headers.Host}/");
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

    /// <summary>A body that is no form reads as an empty one, which has no signature and is refused.</summary>
    static async Task<Form> ReadForm(HttpRequest request)
    {
        try
        {
            var fields = await request.ReadFormAsync();
            return new Form(fields.ToDictionary(field => field.Key, field => field.Value.ToString()));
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
