namespace Ambrel.Driver;

/// <summary>A folder that goes away again; in memory where the system offers that, since saves wait for the disk.</summary>
public sealed class TempFolder : IDisposable
{
    const string InMemory = "/dev/shm";
    const long EnoughRoom = 1L << 30;

    static readonly string Parent =
        Directory.Exists(InMemory) && new DriveInfo(InMemory).AvailableFreeSpace > EnoughRoom
            ? InMemory : System.IO.Path.GetTempPath();

    public string Path { get; } =
        Directory.CreateDirectory(System.IO.Path.Combine(Parent, $"ambrel-{Guid.NewGuid():N}")).FullName;

    public static void CopyFiles(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in new DirectoryInfo(from).GetFiles())
            file.CopyTo(System.IO.Path.Combine(to, file.Name));
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
