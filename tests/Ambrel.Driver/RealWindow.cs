using System.Buffers.Binary;
using System.Diagnostics;
using System.Text.RegularExpressions;
using Ambrel.Core;
using SkiaSharp;

namespace Ambrel.Driver;

/// <summary>
/// The real program on a virtual display, worked with a real pointer and keyboard. A headless twin that is
/// played alongside tells where to click and what the window should come to show.
/// </summary>
public sealed class RealWindow : IDisposable
{
    readonly TempFolder folder = new();
    static readonly TimeSpan ClickGap = TimeSpan.FromSeconds(Input.BurstGap);

    readonly Stopwatch sinceSeen = Stopwatch.StartNew();
    readonly Process display, manager;
    readonly Dictionary<string, string?> environment;
    string window = "";

    /// <param name="prepare">Fills the data folder before the game first starts.</param>
    public RealWindow(Action<string>? prepare = null)
    {
        display = GameProcess.Start("Xvfb", [], "-displayfd", "1", "-screen", "0", "1200x1080x24", "-fbdir",
            folder.Path, "-noreset");
        environment = new()
        {
            ["DISPLAY"] = ":" + display.StandardOutput.ReadLine(),
            ["LANG"] = "C.UTF-8",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = SoundFile,
        };
        // It runs the command once it manages windows.
        manager = GameProcess.Start("openbox", environment, "--startup", "echo ready");
        while (manager.StandardOutput.ReadLine() is not ("ready" or null)) { }
        prepare?.Invoke(Directory.CreateDirectory(DataFolder).FullName);
        Game = Start();
    }

    public Process Game { get; private set; }
    public string DataFolder => Path.Combine(folder.Path, "data");

    /// <summary>The raw samples that the game has played.</summary>
    public string SoundFile => Path.Combine(folder.Path, "sound.raw");

    /// <summary>Starts the game again once it has ended.</summary>
    public Process Start()
    {
        Launch();
        Until(() => (window = Xdotool("search", "--onlyvisible", "--name", "^Pellucan$").Trim()) != "", "the window");
        Xdotool("windowactivate", "--sync", window);
        return Game;
    }

    /// <summary>The same, without waiting for its window.</summary>
    public void Launch() => Game = GameProcess.Play(DataFolder, environment);

    public void Key(string key) => Xdotool("key", key);

    public void Type(string text) => Xdotool("type", text);

    public void Resize(int width, int height) => Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");

    /// <summary>A quick click where the twin would tap this object.</summary>
    public void Click(Game twin, Node target) =>
        ClickAt(twin.Reach(target) ?? throw new InvalidOperationException($"{target} cannot be tapped."));

    public void ClickAt(Vector2 point)
    {
        // As the twin does, it lets a burst of clicks that closed a dialog end before it clicks what lay under it: the
        // window took the last click no later than it was seen to answer it.
        if (sinceSeen.Elapsed < ClickGap)
            Thread.Sleep(ClickGap - sinceSeen.Elapsed);
        var area = Area();
        var scale = area.Height / (float)Screen.Height;
        Xdotool("mousemove", $"{(int)(area.Left + point.X * scale)}", $"{(int)(area.Bottom - point.Y * scale)}", "click", "1");
    }

    /// <summary>Clicks and types a new player's way from the first screen, through the tutorial, to the main screen.</summary>
    public void LogIn(Game twin)
    {
        Follow("OnLoginOther", differing: 0.06);
        foreach (var control in new[] { "Agree", "Consent", "Login" })
            Follow(control);
        twin.Run(0.5);
        WaitToMatch(twin);
        Type("Ada");
        twin.Type(twin.WaitFor<InputField>(), "Ada");
        Follow("Confirm");
        twin.WaitFor<OpenController>();
        twin.Run(10);
        for (var panel = 0; panel < 7; panel++)
            Follow("Next", differing: 0.03);

        void Follow(string control, double differing = 0.02)
        {
            twin.Run(0.5);
            WaitToMatch(twin, differing);
            Click(twin, twin.All<Button>().Last(button => button.Node.Name == control && twin.CanTap(button)).Node);
            twin.Tap(control);
        }
    }

    /// <summary>
    /// Waits until the window shows what the twin shows, but for so great a share of its pixels: the game's screen, or
    /// the whole window with the backdrop around it.
    /// </summary>
    public void WaitToMatch(Game twin, double differing = 0.02, bool wholeWindow = false)
    {
        // Measuring the window parks its pointer in the corner, where it lights no button.
        twin.App.Input.MovePointer(new(0, Screen.Height));
        twin.Frames();
        var (area, whole) = (Area(), Whole());
        using var wanted = SKBitmap.Decode(wholeWindow ? twin.Screenshot(whole.Width, whole.Height) : twin.Screenshot(area.Width));
        Until(() => Difference(wanted, wholeWindow ? Whole() : Area()) <= differing,
            "the window to show: " + string.Join(" | ", twin.Texts));
        sinceSeen.Restart();
    }

    public void Until(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition();)
        {
            if (Game.WaitForExit(50))
                throw new DriverException($"The game ended while waiting for {what}: {Game.StandardError.ReadToEnd()}");
            if (waited.Elapsed > GameProcess.Patience)
                throw new DriverException($"Waited in vain for {what}");
        }
    }

    public void Dispose()
    {
        Game.Kill();
        manager.Kill();
        // Asked politely, the display clears its socket away.
        GameProcess.Start("sh", [], "-c", $"kill {display.Id}").Ended();
        foreach (var process in new[] { Game, manager, display })
        {
            process.Ended();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>Where the game lies on the display.</summary>
    SKRectI Area()
    {
        var whole = Whole();
        var area = Renderer.Letterbox(whole.Width, whole.Height);
        area.Offset(whole.Left, whole.Top);
        return area;
    }

    /// <summary>Where the window's inside lies on the display.</summary>
    SKRectI Whole()
    {
        static int[] Numbers(string text) => [.. Regex.Matches(text, "-?[0-9]+").Select(number => int.Parse(number.Value))];
        var size = Numbers(Xdotool("getwindowgeometry", "--shell", window));
        // Under a window manager only the pointer tells the corner truly.
        var corner = Numbers(Xdotool("mousemove", "--window", window, "0", "0", "getmouselocation", "--shell"));
        return SKRectI.Create(corner[0], corner[1], size[3], size[4]);
    }

    double Difference(SKBitmap wanted, SKRectI area)
    {
        const int Step = 6, Tolerance = 40;
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
        var (start, bytesPerLine) = (Header(0) + 12 * Header(19), Header(12));
        var (samples, differing) = (0, 0);
        for (var y = 0; y < Math.Min(area.Height, wanted.Height); y += Step)
            for (var x = 0; x < Math.Min(area.Width, wanted.Width); x += Step, samples++)
            {
                var (at, colour) = (start + (area.Top + y) * bytesPerLine + 4 * (area.Left + x), wanted.GetPixel(x, y));
                if (Math.Abs(dump[at] - colour.Blue) + Math.Abs(dump[at + 1] - colour.Green)
                    + Math.Abs(dump[at + 2] - colour.Red) > Tolerance)
                    differing++;
            }
        return differing / (double)samples;
    }

    string Xdotool(params string[] arguments)
    {
        using var tool = GameProcess.Start("xdotool", environment, arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.Ended();
        return output;
    }
}
