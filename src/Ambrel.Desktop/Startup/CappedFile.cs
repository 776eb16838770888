namespace Ambrel.Desktop;

/// <summary>A file of lines that cannot grow without end: when it is full it becomes NAME.old and begins again.</summary>
public sealed class CappedFile(string path, long largestSize = 256 << 10)
{
    readonly Lock writing = new();

    public void Append(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= largestSize)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this, and the game matters more than its log.
            }
        }
    }
}
