namespace Ambrel.LocalServer.Referral;

/// <summary>An invitation code is the user id times 366, written in base 36.</summary>
static class InvitationCode
{
    const string Digits = "0123456789abcdefghijklmnopqrstuvwxyz";
    const int Factor = 366;
    const int LongestCode = 10;

    /// <returns>Null when the text is nobody's code.</returns>
    public static long? UserId(string code)
    {
        if (code.Length is 0 or > LongestCode || !code.All(char.IsAsciiLetterOrDigit)) return null;
        var value = code.ToLowerInvariant().Aggregate(0L, (sum, digit) => sum * Digits.Length + Digits.IndexOf(digit));
        return value % Factor == 0 ? value / Factor : null;
    }
}
