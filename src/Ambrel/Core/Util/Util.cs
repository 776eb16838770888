using System.Security.Cryptography;
using System.Text;
using Ambrel.Platform;

namespace Ambrel.Core;

public static partial class Util
{
    /// <summary>An invitation code is the user id times this, in base 36.</summary>
    public const int InviteCodeFactor = 366;

    const string Digits = "0123456789abcdefghijklmnopqrstuvwxyz";

    sealed class State { public int ApiLevel; }

    public static string BaseConvert(long num, int toBase)
    {
        if (toBase > Digits.Length)
            throw new IndexOutOfRangeException($"There are no digits for base {toBase}.");
        var text = new StringBuilder();
        do
            text.Insert(0, Digits[(int)(num % toBase)]);
        while ((num /= toBase) != 0);
        return text.ToString();
    }

    /// <summary>
    /// The user id behind an invitation code. Nothing is checked; too long a code gives a number beyond every id.
    /// </summary>
    public static long BaseConvertToNumber(string text)
    {
        Int128 sum = 0;
        foreach (var digit in text)
        {
            sum = sum * Digits.Length + Digits.IndexOf(digit);
            if (Int128.Abs(sum) > long.MaxValue)
                return sum > 0 ? long.MaxValue : long.MinValue;
        }
        return (long)sum / InviteCodeFactor;
    }

    public static string GetMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GetMD5Pwd(string text) => GetMD5(text);

    /// <summary>The decoded text, or the input itself when it is not Base64.</summary>
    public static string DecodeBase64(string text) =>
        System.Buffers.Text.Base64.IsValid(text) ? Base64Helper.Base64Decode(text) : text;

    public static void Copy(string text) => App.Current.Host.Clipboard.Text = text;

    /// <summary>A sink for debug texts, silent in this build.</summary>
    public static void CopyDebug(string text) { }

    public static int GetSDKLevel()
    {
        var state = App.Current.State<State>();
        return state.ApiLevel != 0 ? state.ApiLevel : state.ApiLevel = Phone.Device.ApiLevel;
    }

    public static int ObjectToInt(object? value) => int.TryParse(value?.ToString(), out var number) ? number : 0;

    /// <summary>Whole seconds from 1970 to a date on that same clock.</summary>
    public static string GetTimeStamp(DateTime date) => $"{(long)Math.Round((date - DateTime.UnixEpoch).TotalSeconds)}";

    public static string TrimZeroTail(decimal value) => value.ToString("0.############################");

    public static IEnumerator<Wait> DelayCallback(Action action, float delaySeconds) =>
        Timer.DelayToInvokeDo(delaySeconds, action);
}
