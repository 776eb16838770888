/*
 * Describes a fixed, invented device whose one varying part is an id kept in the data folder. The
 * id is read or made at construction, so that folder must already exist.
 */
using System.Security.Cryptography;
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>A made-up device. Its identity is drawn once for the installation; nothing real is read.</summary>
public sealed class DesktopDevice(string dataFolder) : IDevice
{
    const int IdLength = 32;

    public string OperatingSystem => $"{AmbrelGame.Title} Desktop";
    public string Model => "Desktop";
    public string UniqueId { get; } = ReadOrMakeId(Path.Combine(dataFolder, "device-id"));
    public Reachability Reachability => Reachability.LocalNetwork;
    public int ApiLevel { get; set; } = 30;

    static string ReadOrMakeId(string path)
    {
        // Anything but exactly 32 lowercase hex digits, even a trailing line break, is replaced by
        // a new id, which also changes the values DesktopHost derives from it.
        if (File.Exists(path) && File.ReadAllText(path) is { Length: IdLength } known && known.All(char.IsAsciiHexDigitLower))
            return known;
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        File.WriteAllText(path, id);
        return id;
    }
}
