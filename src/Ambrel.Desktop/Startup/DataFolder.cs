using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>The folder of one installation, held by one running copy at a time.</summary>
sealed class DataFolder : IDisposable
{
    readonly FileStream hold;

    public DataFolder(string path)
    {
        Root = path;
        var marker = Path.Combine(path, "lock");
        try
        {
            Root = Directory.CreateDirectory(path).FullName;
            hold = new FileStream(marker, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(marker) && !new FileInfo(marker).IsReadOnly)
        {
            throw new StartupException($"the data folder {Root} is in use by another running copy.");
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(problem);
        }
    }

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        AmbrelGame.Title);

    public string Root { get; }

    /// <summary>
    /// Each server has a save of its own, since a session means nothing to another. A new start sets the old one aside.
    /// </summary>
    public SaveFile OpenSave(string? server, bool afresh = false)
    {
        try
        {
            return new SaveFile(Path.Combine(Root, "saves", server == null ? "local" : Util.GetMD5(server)[..12]), afresh);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or System.Data.Common.DbException)
        {
            throw Unwritable(problem);
        }
    }

    public void Dispose() => hold.Dispose();

    StartupException Unwritable(Exception problem) => new($"the data folder {Root} cannot be written: {problem.Message}");
}
