namespace Ambrel.Core;

/// <summary>The game's colours.</summary>
public static class Theme
{
    /// <summary>The game's name, as players see it.</summary>
    public const string Title = "Pellucan";

    public const float Outline = 5;

    public static readonly Color Ink = Color.Hex(0x4A2C22), SoftInk = Color.Hex(0x8A6446);
    public static readonly Color Cream = Color.Hex(0xFFF6E3), Sand = Color.Hex(0xF7DDB0), CardEdge = Color.Hex(0xE3C79A);
    public static readonly Color Wood = Color.Hex(0xB9763C), LightWood = Color.Hex(0xD89A5B), Sea = Color.Hex(0x1F8FC2);
    public static readonly Color Red = Color.Hex(0xE8553F), Gold = Color.Hex(0xFFC83D), Amber = Color.Hex(0xD18F14);
    public static readonly Color Green = Color.Hex(0x6CC46F), Blue = Color.Hex(0x5AA9E6), Muted = Color.Hex(0xCFC3AD);

    /// <summary>The pale disc behind a picture on a card.</summary>
    public static readonly Color Halo = Color.Hex(0xFFEDC2);

    /// <summary>What a dialog lays over the game.</summary>
    public static readonly Color Dim = Color.Hex(0x1E120C).Faded(0.62f);
}

/// <summary>A button's colour: green buys and claims, blue upgrades and plays a video, muted is locked.</summary>
public enum Tone { Green, Blue, Gold, Red, Muted, Cream }
