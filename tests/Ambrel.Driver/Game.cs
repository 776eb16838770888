using Ambrel.Desktop;
using Ambrel.Platform;

namespace Ambrel.Driver;

/// <summary>
/// One installation of the real game, played without a window on game time. The game's static accessors
/// reach the player who acted last on this thread.
/// </summary>
public sealed partial class Game : IClipboard, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    static readonly Lazy<Assets> SharedAssets =
        new(() => AmbrelGame.LoadAssets(Fonts.Find() ?? throw new DriverException("No Chinese font is installed.")));

    readonly TempFolder folder = new();
    readonly DeviceClock clock;
    readonly SpareTime spare;
    int starts;

    Game(GameOptions options)
    {
        Options = options;
        spare = new SpareTime { SettlesScenes = options.SettlesScenes };
        World = options.World ?? new World(options);
        World.Enter();
        if (options.CopyOf != null)
            TempFolder.CopyFiles(Path.Combine(options.CopyOf, "saves", "local"), SaveFolder);
        clock = new DeviceClock(World.Clock);
        Network = new Network(World.Server.ApiAddress);
        Ads = new AdScript { Interstitials = options.Interstitials, Splash = options.SplashAd };
        UseSpareTime = () => spare.Use(App, TimeSpan.FromSeconds(FrameSeconds));
    }

    public static Assets Assets => SharedAssets.Value;

    public GameOptions Options { get; }
    public World World { get; }
    public Network Network { get; }
    public App App { get; private set; } = null!;
    public DriverLog Log => World.Log;
    public string DataFolder => folder.Path;
    public string SaveFolder => Path.Combine(DataFolder, "save");
    public string Clipboard { get; set; } = "";

    /// <summary>What was handed to the system browser.</summary>
    public List<Uri> BrowserVisits { get; } = [];

    /// <summary>Whether the system has a browser that the addresses reach; without one they are still recorded.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>The names of the sounds that could be heard.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>What a frame is. The benchmark puts its drawing and its stopwatch here.</summary>
    public Action<App> PlayFrame { get; set; } = app => app.Update(FrameSeconds);

    /// <summary>What the window's loop does between frames, which here have the whole of their time left.</summary>
    public Action UseSpareTime { get; set; }

    string IClipboard.Text { get => Clipboard; set => Clipboard = value; }

    /// <summary>A fresh installation after its first frame.</summary>
    public static Game Launch(GameOptions? options = null)
    {
        var game = new Game(options ?? new());
        game.Start();
        return game;
    }

    /// <summary>Makes this the player that static accessors reach.</summary>
    public Game Use()
    {
        App.Enter();
        return this;
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Network.Advance(FrameSeconds);
            // Three frames are exactly 50 ms, so whole seconds of play are whole seconds of the clock.
            World.Clock.Now += TimeSpan.FromTicks(App.Frame % 3 == 0 ? 166_666 : 166_667);
            PlayFrame(App);
            UseSpareTime();
            Log.ThrowFirstFault();
        }
    }

    public void Run(double seconds) => Frames((int)Math.Round(seconds / FrameSeconds));

    /// <summary>Plays until the condition holds, and fails if that takes longer than so many seconds of game time.</summary>
    public void Until(Func<bool> condition, double seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Use();
        for (var frames = seconds / FrameSeconds; !condition(); Frames())
            if (frames-- <= 0)
                throw new DriverException($"Waited {seconds} s in vain for: {what}. On screen: {string.Join(" | ", Texts)}");
    }

    /// <summary>Plays until every request, and every request that its answer led to, has been answered.</summary>
    public void Settle()
    {
        Frames();
        Until(() => Network.IsIdle);
    }

    /// <summary>Settles, and returns the most that a figure read in any frame meanwhile, the last included.</summary>
    public T SettleWatching<T>(Func<T> figure) where T : IComparable<T>
    {
        Use();
        var most = figure();
        Frames();
        Until(() =>
        {
            if (figure() is var now && now.CompareTo(most) > 0)
                most = now;
            return Network.IsIdle;
        }, what: "the network to settle");
        return most;
    }

    /// <summary>Starts something that calls back, and plays until it has.</summary>
    public T Await<T>(Action<Action<T>> start)
    {
        Use();
        List<T> results = [];
        start(results.Add);
        Until(() => results.Count > 0);
        return results[0];
    }

    /// <summary>Moves the time of the whole world, server included, without playing.</summary>
    public void MoveClock(TimeSpan by) => World.Clock.Now += by;

    /// <summary>Sets this device's clock wrong by so much, while the server's goes on as it was.</summary>
    public void MisadjustClock(TimeSpan by) => clock.Error += by;

    /// <summary>Sends the game to the background for a while.</summary>
    public void Pause(TimeSpan away)
    {
        App.Focus(false);
        App.Pause();
        MoveClock(away);
        App.Resume();
        App.Focus(true);
        Frames();
    }

    /// <summary>Quits as a player would, and starts again on the same save.</summary>
    public void Restart(TimeSpan away = default)
    {
        App.Quit();
        Network.Advance(0);
        Kill();
        MoveClock(away);
        Start();
    }

    /// <summary>Ends the process without warning. <see cref="Start"/> begins the next.</summary>
    public void Kill()
    {
        Network.Cut();
        App.Host.Save.Dispose();
        App.Dispose();
    }

    public void Start()
    {
        App = new App(new AppHost
        {
            Time = clock,
            Zone = World.Zone,
            Random = new Random(Options.Seed + 7919 * starts++),
            Save = AmbrelGame.OpenSave(afresh => new SaveFile(SaveFolder, afresh)),
            Http = Network,
            Clipboard = this,
            Assets = Assets,
            Log = Log,
            Version = AmbrelGame.Version,
            Beside = Options.Beside ?? (Options.WorksBeside ? work => Task.Run(work) : work => work()),
        });
        App.Mixer.Heard += sound => Sounds.Add(sound.Name);
        var settings = SettingsFile.Load(DataFolder, []).For(World.Server.ApiAddress.AbsoluteUri);
        DesktopPhone.Install(App, new PhoneOptions
        {
            DataFolder = DataFolder,
            Settings = Options.Settings?.Invoke(settings) ?? settings,
            OpenInBrowser = address =>
            {
                BrowserVisits.Add(address);
                return HasBrowser;
            },
        });
        App.Provide<IHostActivity>(new RecordingHost(Phone.Host, HostCalls));
        AdPlayer.Connect(App, Ads.Around(App.Service<IAdPlayer>()));
        if (!Options.SevenDayTeaser)
            Shell.ButtonsController.ads_num = int.MaxValue;
        Shell.MyButton.OpensDueDialogs = Options.DueEvents;
        Options.BeforeStart?.Invoke(this);
        AmbrelGame.Start();
        Frames();
    }

    /// <summary>The screen as a PNG.</summary>
    public byte[] Screenshot(int width = 540)
    {
        var png = App.Renderer.CapturePng(width);
        Log.ThrowFirstFault();
        return png;
    }

    /// <summary>A whole window of that size as a PNG, with the backdrop around the screen.</summary>
    public byte[] Screenshot(int width, int height)
    {
        var png = App.Renderer.CapturePng(width, height);
        Log.ThrowFirstFault();
        return png;
    }

    public void Dispose()
    {
        Kill();
        Network.Dispose();
        World.Leave();
        folder.Dispose();
    }
}
