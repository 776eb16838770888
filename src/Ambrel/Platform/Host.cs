namespace Ambrel.Platform;

public static partial class Phone
{
    /// <summary>The name of the scene object that the host activity sends its answers to, in every scene.</summary>
    public const string HostReceiver = "UIController";

    public static IHostActivity Host => App.Current.Service<IHostActivity>();
    public static IPermissions Permissions => App.Current.Service<IPermissions>();
    public static IAnalytics Analytics => App.Current.Service<IAnalytics>();

    /// <summary>Opens an address in the system browser, if it is a web address; false when it could not be opened.</summary>
    public static bool OpenURL(string? url) =>
        WebAddress(url) is { } address && App.Current.Service<ISystemBrowser>().Open(address);

    /// <summary>Null for anything but http and https: other schemes could open files or start programs.</summary>
    public static Uri? WebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}

/// <summary>The native side of the app. It answers by named message, with one text.</summary>
public interface IHostActivity
{
    void Call(string method, string? argument = null);
}

public interface IPermissions
{
    bool IsGranted(string permission);

    /// <summary>Asks the player; nobody waits for the answer.</summary>
    void Request(IReadOnlyList<string> permissions);
}

public interface ISystemBrowser
{
    /// <summary>False when there is no browser to hand the address to.</summary>
    bool Open(Uri address);
}

public interface IAnalytics
{
    bool IsLogging { get; set; }

    void Start(string appKey, string channel);

    void StartLevel(string level);

    void Event(string id);
}
