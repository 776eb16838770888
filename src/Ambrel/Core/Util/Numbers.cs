using static System.Globalization.CultureInfo;

namespace Ambrel.Core;

/// <summary>Numbers as text, on screen and on the wire.</summary>
public static class Numbers
{
    // Rounding goes through decimal, which sees 1.15 where the binary value is 1.1499…, and takes halves away from zero.
    const double LargestDecimal = 7e28;
    const string Plain = "0.############################";

    /// <summary>A whole amount as a plain integer, any other with at most seven significant digits; never an exponent.</summary>
    public static string General(float value) =>
        float.IsInteger(value) && value != 0 ? value.ToString("F0", InvariantCulture) : Format(value, Plain);

    /// <summary>At most fifteen significant digits.</summary>
    public static string General(double value) => Format(value, Plain);

    /// <summary>1,235</summary>
    public static string N0(double value) => Format(value, "N0");

    /// <summary>1,234.6</summary>
    public static string N1(double value) => Format(value, "N1");

    /// <summary>1,234.57</summary>
    public static string N2(double value) => Format(value, "N2");

    public static string N0(float value) => float.IsInteger(value) ? N0((double)value) : Format(value, "N0");
    public static string N1(float value) => Format(value, "N1");
    public static string N2(float value) => Format(value, "N2");

    /// <summary>Any other standard or custom format, such as "F2" or "0.##", rounded the same way.</summary>
    public static string Format(double value, string format) =>
        Math.Abs(value) < LargestDecimal ? ((decimal)value).ToString(format, InvariantCulture) : value.ToString(InvariantCulture);

    /// <summary>A float counts with its seven significant digits, so 0.285f rounds up as 0.285 does.</summary>
    public static string Format(float value, string format) =>
        Math.Abs(value) < LargestDecimal ? ((decimal)value).ToString(format, InvariantCulture) : value.ToString(InvariantCulture);
}
