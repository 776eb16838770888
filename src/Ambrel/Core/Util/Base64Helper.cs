using System.Buffers.Text;
using System.Text;
using System.Text.Unicode;

namespace Ambrel.Core;

public static class Base64Helper
{
    public static bool IsBase64(string? text) =>
        !string.IsNullOrEmpty(text) && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '+' or '/' or '=')
            && Base64.IsValid(text);

    /// <summary>The text behind valid Base64, or the input when its bytes are not UTF-8.</summary>
    public static string Base64Decode(string text)
    {
        var bytes = Convert.FromBase64String(text);
        return Utf8.IsValid(bytes) ? Encoding.UTF8.GetString(bytes) : text;
    }
}
