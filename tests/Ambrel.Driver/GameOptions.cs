using Ambrel.Platform;

namespace Ambrel.Driver;

public sealed record GameOptions
{
    /// <summary>The same nickname on the same server is the same account.</summary>
    public string Nickname { get; init; } = "小鹈";

    /// <summary>Makes <see cref="Game.InRestaurant"/> leave the first-run tutorial on the screen.</summary>
    public bool Tutorial { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A morning in the default zone, hours away from midnight and from the turn of the day index.</summary>
    public DateTimeOffset Start { get; init; } = new(2025, 3, 10, 9, 0, 0, TimeSpan.FromHours(8));

    public double ZoneHours { get; init; } = 8;

    /// <summary>Another player's <see cref="Game.World"/>, to share its clock and server.</summary>
    public World? World { get; init; }

    /// <summary>A real installation's data folder. The game and its server begin on copies of what they left there.</summary>
    public string? CopyOf { get; init; }

    /// <summary>Whether the network has interstitials to show. They would cover whatever is to be tapped next.</summary>
    public bool Interstitials { get; init; }

    /// <summary>Whether it has an ad for the splash screen.</summary>
    public bool SplashAd { get; init; }

    /// <summary>Whether a few videos bring the seven-day event's teaser, which would cover the screen.</summary>
    public bool SevenDayTeaser { get; init; }

    /// <summary>
    /// Whether a newcomer event that is due opens its dialog by itself, as the red dots are checked after nearly every
    /// guest, video or purchase. It would cover the screen.
    /// </summary>
    public bool DueEvents { get; init; }

    /// <summary>Changes the settings, which point at the local server.</summary>
    public Func<Settings, Settings>? Settings { get; init; }

    /// <summary>
    /// Runs what the game does beside its loop on other threads, as a window does. Otherwise it runs at once, and what it
    /// hands back arrives in the next frame.
    /// </summary>
    public bool WorksBeside { get; init; }

    /// <summary>Moves each new scene on to the runtime's oldest generation between frames, as the window does.</summary>
    public bool SettlesScenes { get; init; }

    /// <summary>Is handed what the game does beside its loop, in place of either, and decides when it runs.</summary>
    public Action<Action>? Beside { get; init; }

    /// <summary>Runs before the first frame of each start: the place to inject faults or replace a platform service.</summary>
    public Action<Game>? BeforeStart { get; init; }
}
