/*
 * Random misbehaviour that ordered play would not produce. Fidget draws a run of unrelated
 * actions, Interrupt breaks the game off by a pause, a wrong clock, a restart or a kill, and Sleep
 * uses the same Pause and Restart to reach the next morning. All choices come from the player's
 * seeded random, so an added or reordered draw changes everything that follows for a given seed.
 */
namespace Ambrel.Workbench;

// What nobody planned for.
sealed partial class Player
{
    static readonly string[] Typings = ["", "0", "2BZ4A", "-1", "<color=red>{0}", "小鹈鹕🐦", new('z', 80)];

    TimeSpan clockError;
    bool serverGoesAlong;

    Vector2 Anywhere => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Leaves the game for the night, perhaps with requests on their way.</summary>
    public void Sleep(DateTimeOffset until)
    {
        // Zero if the game's clock is already past the wanted time, so the time away is never
        // negative.
        var away = TimeSpan.FromTicks(Math.Max(0, (until - game.World.Clock.Now).Ticks));
        if (MayRestart)
            Restart(away);
        else
            Pause(away);
    }

    void Fidget()
    {
        for (var steps = random.Next(5, 40); steps > 0; steps--)
        {
            switch (random.Next(40))
            {
                case < 22: Tap(Any(Controls())); break;
                case < 26: TapOverAndOver(); break;
                case < 29: Back(); break;
                case < 32: Scroll(); break;
                case < 34: game.Drag(Anywhere, Anywhere); break;
                case < 36: Type(); break;
                case < 37: weather.ConfuseNextVideo(); break;
                case < 38: Interrupt(mayRestart: false); break;
                case < 39: WatchAnyVideo(); break;
                default: game.Screenshot(270); break;
            }
            // A third of the steps let no time pass, so that the next action meets the game in the
            // middle of a change.
            Linger(random.Next(3) == 0 ? 0 : random.NextDouble());
        }
    }

    void TapOverAndOver()
    {
        if (Any(Controls()) is not { } control)
            return;
        // Taken once, before the first tap: the later taps hit the same spot even if something
        // else has opened there.
        var point = MiddleOf(control);
        diary.Note($"hammers on {control.Node}");
        MayLeave(control);
        for (var taps = random.Next(2, 5); taps > 0; taps--)
            game.TapAt(point);
    }

    void Scroll() => game.Wheel(Screen.Size / 2, random.Next(-12, 8));

    void Type()
    {
        if (Any(Controls().OfType<InputField>()) is { } field)
            game.Type(field, Any(Typings)!);
    }

    void Interrupt(bool mayRestart)
    {
        // Spread evenly over magnitudes, from one second to just under an hour: a draw of 0.5
        // gives 60 seconds, so half of them are shorter than a minute.
        var away = TimeSpan.FromSeconds(Math.Pow(3600, random.NextDouble()));
        // Without leave to restart the draw ends at 4, which leaves only pauses and the clock.
        switch (random.Next(mayRestart ? 8 : 5))
        {
            case < 4:
                Pause(away);
                break;
            case 4:
                SetClock();
                break;
            case 5:
                Restart(away);
                break;
            default:
                Record("is killed");
                books.LoseTrack("the game is killed");
                game.Kill();
                game.MoveClock(away);
                game.Start();
                break;
        }
    }

    /// <summary>
    /// Sets the device's clock wrong by up to two days either way, or right again. A server that the device hosts goes
    /// along with it, now and then; and now and then the two go a whole day ahead together, so that what was paid for
    /// tomorrow meets today again once they come back across midnight.
    /// </summary>
    void SetClock()
    {
        var isDayTrip = clockError == default && random.Next(3) == 0;
        // The error's size runs from 1 to 2880 minutes, again by magnitude: a draw of 0.5 gives
        // about 54 minutes.
        var error = clockError != default ? default
            : isDayTrip ? TimeSpan.FromDays(1)
            : TimeSpan.FromMinutes(Math.Pow(2880, random.NextDouble()) * (random.Next(2) * 2 - 1));
        // Decided only when the clock leaves the right time, and kept for the way back, so that a
        // server moved along is also moved back.
        if (clockError == default)
            serverGoesAlong = isDayTrip || random.Next(3) == 0;
        Record(serverGoesAlong ? "sets the clock of the device and its server" : "sets the clock", error);
        game.MisadjustClock(error - clockError);
        if (serverGoesAlong)
            game.World.MisadjustServerClock(error - clockError);
        clockError = error;
    }

    void Pause(TimeSpan away)
    {
        Record("pauses", away);
        game.Pause(away);
    }

    void Restart(TimeSpan away)
    {
        Record("restarts", away);
        // Asked before the restart, while the network still shows what is under way.
        if (!game.Network.IsIdle)
            books.LoseTrack("the game quits with requests on their way");
        game.Restart(away);
    }

    void Record(string interruption, TimeSpan? time = null)
    {
        diary.Note($"{interruption} {time}");
        diary.Count("the player", interruption);
    }
}
