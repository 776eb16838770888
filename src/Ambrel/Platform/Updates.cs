namespace Ambrel.Platform;

public static partial class Phone
{
    public static IPackageInstaller Installer => App.Current.Service<IPackageInstaller>();
}

[Flags]
public enum IntentFlags { None = 0, NewTask = 1, GrantReadPermission = 2 }

/// <summary>A request to the system to view a file, by one particular activity if <paramref name="Target"/> names it.</summary>
public sealed record ViewIntent(string Address, string MimeType, IntentFlags Flags,
    (string Package, string Activity)? Target = null);

/// <summary>The app's own files, and the way from one of them to the system's package installer.</summary>
public interface IPackageInstaller
{
    string PackageName { get; }

    /// <summary>
    /// Writes a file into a folder of the app's data, whole or not at all. Returns its path, or null if that failed.
    /// </summary>
    string? Save(string folder, string name, byte[] bytes);

    string FileAddress(string path);

    /// <summary>The address under which the app's file provider shares a file.</summary>
    string ContentAddress(string authority, string path);

    void StartActivity(ViewIntent intent);
}
