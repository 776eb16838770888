/*
 * Answers requests outside the API with an HTML page or an SVG picture read from the assembly's
 * embedded resources. A path is matched first against the fixed pages, then against the picture
 * prefix and ending; anything else gives null, which the web front turns into a 404. Pages are put
 * together on each request from a shared layout, a body and any values to fill in.
 */
using System.Globalization;
using System.Net;
using System.Text.Json;
using Ambrel.LocalServer.Referral;
using Microsoft.AspNetCore.Http;

namespace Ambrel.LocalServer.Pages;

/// <summary>The pages and pictures served beside the API, all embedded in this assembly.</summary>
static class Site
{
    /// <summary>
    /// These paths have no slash at either end because the web front trims them before the lookup,
    /// and they must stay constants to serve as switch patterns.
    /// </summary>
    public const string Activity = "m/ambrel/pellucan_man";
    public const string Service = "m/service";
    public const string Share = "m/share";
    const string Pictures = "pictures/";

    public static readonly IReadOnlyList<string> Avatars =
        ["avatar-cat", "avatar-rabbit", "avatar-panda", "avatar-frog", "avatar-bear", "avatar-chick"];

    /// <summary>
    /// Builds the path that Find takes apart again: "avatar-cat" gives "pictures/avatar-cat.svg",
    /// served from the resource "avatar-cat.svg".
    /// </summary>
    public static string Picture(string name) => $"{Pictures}{name}.svg";

    /// <param name="path">Without a slash at either end.</param>
    public static (string ContentType, string Text)? Find(string path, IQueryCollection query) => path switch
    {
        "m/agreement" or "extension/protocolUser.html" => Page("用户协议", "agreement"),
        "m/privacy" or "extension/protocolPrivacy.html" => Page("隐私政策", "privacy"),
        Activity => Page("Pellucan精彩活动", "activity"),
        Service => Page("在线客服", "service"),
        Share => SharePage(query),
        _ when path.StartsWith(Pictures, StringComparison.Ordinal) && path.EndsWith(".svg", StringComparison.Ordinal)
            && Embedded(path[Pictures.Length..]) is { } picture => ("image/svg+xml", picture),
        _ => null,
    };

    /// <summary>Offers the record from which a fresh installation learns its inviter through the clipboard.</summary>
    static (string, string) SharePage(IQueryCollection query)
    {
        var code = query["inv"].ToString();
        // A missing code reads as empty text and takes this same check, so a record is built only
        // for a code that yields a user id.
        if (InvitationCode.UserId(code) is null) return Page("邀请链接无效", "share-invalid");

        // A time that is missing, malformed or beyond 32 bits becomes 0, and the page is still
        // served.
        var at = int.TryParse(query["at"], CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;
        var record = JsonSerializer.SerializeToUtf8Bytes(new { inv_code = code, at, code = "ambrel" });
        return Page("一起来开海边餐厅吧", "share", ("code", code), ("record", Convert.ToBase64String(record)));
    }

    /// <summary>
    /// Values go in last, since their placeholders may stand in the body, and are HTML-encoded
    /// because they can come from the query. Title and body are inserted as they are, so pass only
    /// fixed text there. A missing body resource leaves that place empty, while a missing layout
    /// throws.
    /// </summary>
    static (string, string) Page(string title, string name, params (string Name, string Text)[] values)
    {
        var html = Embedded("layout.html")!.Replace("{{title}}", title).Replace("{{body}}", Embedded($"{name}.html"));
        foreach (var value in values) html = html.Replace("{{" + value.Name + "}}", WebUtility.HtmlEncode(value.Text));
        return ("text/html", html);
    }

    /// <summary>
    /// Resource names are matched with case; an unknown one gives null, so an unknown picture falls
    /// through to Find's last case.
    /// </summary>
    static string? Embedded(string name)
    {
        if (typeof(Site).Assembly.GetManifestResourceStream(name) is not { } stream) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
