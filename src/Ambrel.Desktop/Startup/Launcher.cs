using System.Diagnostics;
using Ambrel.Server;

namespace Ambrel.Desktop;

/// <summary>Puts the game together with a real window, clock, disk and network, and runs it to its end.</summary>
static class Launcher
{
    public static void Play(string dataPath, string[] servers)
    {
        // The slow parts of the start run side by side, and beside the window's.
        Task.Run(WarmUp.StartParser);
        var loading = Task.Run(LoadAssets);
        using var data = new DataFolder(dataPath);
        var log = new FileLog(data.Root);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Error($"{crash.ExceptionObject}");
        var settings = SettingsFile.Load(data.Root, servers);
        var isLocal = settings.BaseAddresses.Length == 0;

        var starting = isLocal ? Task.Run(() => HostedServer.StartAsync(data.Root, log)) : null;
        var opening = Task.Run(async () =>
        {
            var opened = AmbrelGame.OpenSave(afresh => data.OpenSave(settings.BaseAddresses.FirstOrDefault(), afresh));
            if (starting == null || await starting is { SetAside: null } hosted && (hosted.Found || !AmbrelUser.IsIn(opened)))
                return opened;
            // The new database knows none of the old one's players, so the save of one goes aside with it.
            opened.Dispose();
            return data.OpenSave(null, afresh: true);
        });
        using var window = new GameWindow();
        using var save = opening.GetAwaiter().GetResult();
        var assets = loading.GetAwaiter().GetResult();
        var hosted = starting?.GetAwaiter().GetResult();
        var server = hosted?.Server;

        using var http = new WebTransport();
        var clock = new DesktopClock();
        using var app = new App(new AppHost
        {
            Time = clock,
            Zone = TimeZoneInfo.Local,
            Random = new Random(),
            Save = save,
            Http = http,
            Clipboard = window,
            Assets = assets,
            Log = log,
            Version = AmbrelGame.Version,
        });
        DesktopPhone.Install(app, new PhoneOptions
        {
            DataFolder = data.Root,
            Settings = settings.For(server == null ? settings.BaseAddresses : [server.ApiAddress.AbsoluteUri]),
            OpenInBrowser = GameWindow.OpenInBrowser,
            ServerSetAside = hosted?.SetAside,
            ServerFound = hosted?.Found ?? true,
        });
        AmbrelGame.Start();
        new GameLoop(app, window, clock).Run();

        // What the last frames sent should still reach the server.
        window.Hide();
        for (var waited = Stopwatch.StartNew(); http.IsBusy && waited.Elapsed.TotalSeconds < 2;)
            Thread.Sleep(10);
        server?.DisposeAsync().AsTask().Wait();
    }

    static Assets LoadAssets()
    {
        var assets = AmbrelGame.LoadAssets(Fonts.Find()
            ?? throw new StartupException("no Chinese font is installed (on Debian: apt-get install fonts-wqy-microhei)."));
        new Thread(() => WarmUp.Run(assets)) { IsBackground = true }.Start();
        return assets;
    }
}
