using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>What the stand-ins need from whoever runs the game.</summary>
public sealed record PhoneOptions
{
    public required string DataFolder { get; init; }
    public required Settings Settings { get; init; }
    /// <summary>Hands an address to the system's browser; false when none could be started.</summary>
    public required Func<Uri, bool> OpenInBrowser { get; init; }

    /// <summary>Where the hosted server's damaged database was moved as the game started, if it was.</summary>
    public string? ServerSetAside { get; init; }

    /// <summary>Whether the hosted server found its database, or began a new one in a folder without.</summary>
    public bool ServerFound { get; init; } = true;

    /// <summary>The game talks to the local server, which pays no real money.</summary>
    public bool IsDemonstration => new Uri(Settings.BaseAddresses[0]).IsLoopback;
}

/// <summary>
/// The phone, on a desktop: a small stand-in for each platform service. They need no window, so tests use them too.
/// </summary>
public static class DesktopPhone
{
    public static void Install(App app, PhoneOptions options)
    {
        app.Provide(options.Settings);
        app.Provide<IDevice>(new DesktopDevice(options.DataFolder));
        app.Provide<IHostActivity>(new DesktopHost(app, options, Phone.Device));
        app.Provide<IPermissions>(new DesktopPermissions());
        app.Provide<ISystemBrowser>(new DesktopBrowser(options.OpenInBrowser));
        app.Provide<IAnalytics>(new AnalyticsFile(options.DataFolder));
        app.Provide<INotificationCentre>(app.Overlay.Add(new DesktopNotifications()));
        app.Provide<IWebView>(new DesktopWebView());
        app.Provide<IPackageInstaller>(new DesktopInstaller(options.DataFolder));
        AdPlayer.Connect(app, AdPlayer.Create(app));

        TellSetAside(app.Host.Save.SetAsideAs, options.ServerSetAside, options.ServerFound);
    }

    /// <summary>Tells the player what a damaged file that was set aside means for them.</summary>
    /// <param name="serverFound">Whether the hosted server found its database; a save is set aside when it did not.</param>
    public static void TellSetAside(string? save, string? serverDatabase, bool serverFound = true)
    {
        // The save goes aside with the server's database, and then only the database is news.
        if (serverDatabase != null)
            Banner.Show("本机服务器的数据已损坏",
                $"旧数据已另存为 {Path.GetFileName(serverDatabase)}。原来的餐厅无法找回，请重新登录，开一家新餐厅。", seconds: 20);
        else if (save != null && !serverFound)
            Banner.Show("没有找到本机服务器的账号",
                $"旧存档已另存为 {Path.GetFileName(save)}。原来的餐厅无法找回，请重新登录，开一家新餐厅。", seconds: 20);
        else if (save != null)
            Banner.Show("存档已损坏", $"旧存档已另存为 {Path.GetFileName(save)}。用原来的昵称登录即可找回进度。", seconds: 15);
    }
}
