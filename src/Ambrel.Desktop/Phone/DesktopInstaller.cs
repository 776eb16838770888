/*
 * Stands in for the system's package installer. Save writes the update below the data folder and
 * remembers its path, which StartActivity later shows to the player.
 */
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>Saves an update and tells the player where it is. It never runs the file.</summary>
public sealed class DesktopInstaller(string dataFolder) : IPackageInstaller
{
    string saved = "";

    public string PackageName => "local.ambrel.pellucan";

    /// <summary>What the game last asked the system to do.</summary>
    public ViewIntent? Started { get; private set; }

    public string? Save(string folder, string name, byte[] bytes)
    {
        try
        {
            // Written under another name and then moved, so a write that breaks off leaves no half
            // file at the final path.
            var path = Path.Combine(Directory.CreateDirectory(Path.Combine(dataFolder, folder)).FullName, name);
            File.WriteAllBytes(path + ".part", bytes);
            File.Move(path + ".part", path, overwrite: true);
            return saved = path;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            App.Current.Host.Log.Error($"The update cannot be saved: {problem.Message}");
            return null;
        }
    }

    /// <summary>
    /// Needs an absolute path, such as Save returns; Uri throws on a relative one.
    /// </summary>
    public string FileAddress(string path) => new Uri(path).AbsoluteUri;

    public string ContentAddress(string authority, string path) =>
        $"content://{authority}/{Path.GetRelativePath(dataFolder, path).Replace('\\', '/')}";

    public void StartActivity(ViewIntent intent)
    {
        Started = intent;
        Banner.Show("更新包已保存，请自行安装", saved, seconds: 12);
    }
}
