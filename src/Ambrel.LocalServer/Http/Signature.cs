using System.Security.Cryptography;
using System.Text;

namespace Ambrel.LocalServer.Http;

/// <summary>The field "h": MD5 of the sorted fields' MD5 followed by the client key twice.</summary>
static class Signature
{
    public static bool IsValid(Form form, IReadOnlyList<string> signedWhenAbsent)
    {
        var sent = form.Fields.Keys.Where(name => name != "h");
        return form["ckey"] != "" && (Of(form, sent) == form["h"] || Of(form, sent.Union(signedWhenAbsent)) == form["h"]);
    }

    static string Of(Form form, IEnumerable<string> names)
    {
        // "_" sorts before the digits, as a space does.
        var sorted = names.OrderBy(name => name.Replace('_', ' '), StringComparer.Ordinal);
        return Md5(Md5(string.Join('&', sorted.Select(name => $"{name}={form[name]}"))) + form["ckey"] + form["ckey"]);
    }

    static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
