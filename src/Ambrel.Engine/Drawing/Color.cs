/*
 * Holds a colour as four bytes whose alpha is kept apart from the other channels, and makes new
 * ones from hex numbers, text, mixing or fading.
 */
using System.Globalization;
using SkiaSharp;

namespace Ambrel.Engine;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = new(255, 255, 255), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    internal SKColor Skia => new(R, G, B, A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color Lerp(Color from, Color to, float t)
    {
        // A t outside 0 to 1 gives the nearer end, which keeps the result within a byte.
        byte Mix(byte a, byte b) => (byte)MathF.Round(float.Lerp(a, b, Math.Clamp(t, 0, 1)));
        // Alpha is mixed like the rest, so White halfway to Clear is (128, 128, 128, 128), a grey.
        return new(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B), Mix(from.A, to.A));
    }

    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or one of a few names.</summary>
    public static Color? Parse(string text) => text switch
    {
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var value) =>
            digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value },
        "clear" => Clear,
        "white" => White,
        "black" => Black,
        "red" => Hex(0xFF0000),
        "yellow" => Hex(0xFFFF00),
        _ => null,
    };

    /// <summary>
    /// Scales the alpha already there: 128 at opacity 0.5 becomes 64.
    /// </summary>
    public Color Faded(float opacity) => this with { A = (byte)MathF.Round(A * Math.Clamp(opacity, 0, 1)) };
}
