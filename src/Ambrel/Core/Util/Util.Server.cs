using Ambrel.Server;

namespace Ambrel.Core;

public static partial class Util
{
    /// <summary>The signature of a request: its fields in key order, hashed, then hashed again with the client key.</summary>
    public static string GetAppSignEx(Form fields)
    {
        // The server sorts "_" before the digits; a space has that place in character order.
        var ordered = fields.OrderBy(field => field.Key.Replace('_', ' '), StringComparer.Ordinal);
        var key = AmbrelUserHelper.SigningKey;
        return GetMD5(GetMD5(string.Join('&', ordered.Select(field => $"{field.Key}={field.Value}"))) + key + key);
    }

    /// <summary>The player's invitation code.</summary>
    public static string GetInvCode() => BaseConvert(AmbrelUser.Uid * 366, 36);

    /// <summary>The configured share page, or else the one on the server in use.</summary>
    public static string GetShareUrl() => AppConfig.GetShareUrl() ?? Constant.IP.Replace("api/", "") + Constant.share_url;
}
