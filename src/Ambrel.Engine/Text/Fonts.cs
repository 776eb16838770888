using System.Collections.Concurrent;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>The system's Chinese font, with whatever else it takes to show a character that the font lacks.</summary>
public sealed class Fonts
{
    const int ChineseSample = '餐';
    const float MeasuringSize = 100;
    static readonly string[] Families = ["WenQuanYi Micro Hei", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];

    readonly SKTypeface main;
    readonly ConcurrentDictionary<int, Glyph> glyphs = new();

    Fonts(SKTypeface main) => this.main = main;

    /// <summary>Null when the system has no font with Chinese characters.</summary>
    public static Fonts? Find() =>
        (Families.Select(family => SKFontManager.Default.MatchFamily(family))
            .FirstOrDefault(face => face != null && Has(face, ChineseSample))
            ?? SKFontManager.Default.MatchCharacter(ChineseSample)) is { } found ? new Fonts(found) : null;

    /// <summary>The sum of the advances of a text's characters at a size.</summary>
    public static float Advance(string text, float size)
    {
        var fonts = App.Current.Host.Assets.Fonts;
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += fonts[rune.Value].Advance;
        return width * size;
    }

    internal Glyph this[int character] => glyphs.GetOrAdd(character, static (character, fonts) => fonts.Measure(character), this);

    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    Glyph Measure(int character)
    {
        var face = Has(main, character) ? main : SKFontManager.Default.MatchCharacter(character) ?? main;
        using var font = new SKFont(face, MeasuringSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(character);
        return new Glyph(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}

/// <summary>A character in a font, with its advance at size 1.</summary>
sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
