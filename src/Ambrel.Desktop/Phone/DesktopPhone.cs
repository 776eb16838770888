using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>What the stand-ins need from whoever runs the game.</summary>
public sealed record PhoneOptions
{
    public required string DataFolder { get; init; }
    public required Settings Settings { get; init; }
    public required Action<Uri> OpenInBrowser { get; init; }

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

        if (app.Host.Save.SetAsideAs is { } damaged)
            Banner.Show("存档已损坏", $"旧存档已另存为 {Path.GetFileName(damaged)}。用原来的昵称登录即可找回进度。", seconds: 15);
    }
}
