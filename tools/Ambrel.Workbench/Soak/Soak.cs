/*
 * Runs the soak command: it builds one game with its weather, player, books and auditor, plays the
 * days in order, and turns any exception into a screenshot, the diary's last lines and exit code
 * 1. Within a day, rounds of changing weather, a way back to the floor, a comparison of the books
 * and a bit of play repeat until the day's frames are used up. The day then closes in clear
 * weather, and the player sleeps until the next morning.
 */
using System.CommandLine;
using Ambrel.Server;

namespace Ambrel.Workbench;

/// <summary>Plays day after day under hard conditions. The same seed plays out the same way.</summary>
sealed class Soak : IDisposable
{
    /// <summary>
    /// 108,000 frames, which is half an hour at 60 frames a second.
    /// </summary>
    const int FramesADay = 30 * 60 * 60, LeanDays = 10;

    /// <summary>What the game rightly logs about a reply that the weather has spoilt.</summary>
    const string UnreadableReply = "Display - 数据错误";

    readonly Game game;
    readonly Random random;
    readonly Weather weather;
    readonly Player player;
    readonly Books books;
    readonly Census census = new();
    long frames;

    Soak(int seed, Diary diary)
    {
        // Shared by the weather, the player and the days' own draws, so one more draw anywhere
        // shifts all later ones.
        random = new Random(seed);
        game = Game.Launch(new() { Seed = seed, Interstitials = true, SplashAd = true, SevenDayTeaser = true, DueEvents = true });
        weather = new Weather(game, random, diary);
        books = new Books(game, diary);
        player = new Player(game, random, diary, weather, books);
        var auditor = new Auditor(game, diary);
        // Evaluated from the inside out: the weather picks a fault, the books see the request with
        // it, and the auditor gets what the books return.
        game.Network.Weather = request => auditor.Watch(request, books.Watch(request, weather.FaultFor(request)));
        // The earlier handler is kept and called first, so that the books look at a frame only
        // once it has been played.
        var frame = game.PlayFrame;
        game.PlayFrame = app =>
        {
            frames++;
            frame(app);
            books.AfterFrame();
        };
    }

    public static Command Command()
    {
        var days = new Option<int>("--days") { Description = "How many, of half an hour each.", DefaultValueFactory = _ => 30 };
        var seed = new Option<int>("--seed") { Description = "Decides everything that happens.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Plays for days on a bad network, and fails if anything is lost.") { days, seed };
        command.SetAction(given => Run(given.GetValue(days), given.GetValue(seed)));
        return command;
    }

    public void Dispose() => game.Dispose();

    static int Run(int days, int seed)
    {
        // The day is declared outside the try so that the failure message can name it.
        var (diary, day) = (new Diary(), 1);
        using var soak = new Soak(seed, diary);
        try
        {
            for (; day <= days; day++)
                Console.WriteLine($"day {day}: {soak.PlayDay(day)}");
        }
        catch (Exception failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"soak-{seed}.png");
            File.WriteAllBytes(picture, soak.game.App.Renderer.CapturePng(540));
            Console.Error.WriteLine($"{diary.LastLines}\n{failure}\nThe screen: {picture}");
            Console.Error.WriteLine($"Seed {seed} failed on day {day}: {failure.Message}");
            return 1;
        }
        Console.WriteLine($"{diary.Totals}\nSeed {seed} passed {days} days.");
        return 0;
    }

    string PlayDay(int day)
    {
        // Most days go on in yesterday's process, so that a leak has the time to show.
        player.MayRestart = day == 1 || random.Next(3) == 0;
        // Frames are counted wherever the game plays them, the way back to the floor included. A
        // round that has begun is finished, so a day may run over; the next one still gets its
        // full length.
        for (var evening = frames + FramesADay; frames < evening;)
        {
            weather.Change();
            player.FindTheFloor();
            books.Resume();
            books.Compare("on the floor");
            census.Take(game);
            player.PlayABit();
            if (game.Log.Errors.Find(error => !error.Contains(UnreadableReply)) is { } error)
                throw new Finding($"The game logged an error: {error}");
            // Emptied each round so that they do not grow over a long run; whatever needs them
            // must have read them by now.
            game.Network.Requests.Clear();
            game.Sounds.Clear();
        }

        // The last round may have ended on any screen, and the way back is still walked in that
        // round's weather.
        player.FindTheFloor();
        weather.Clear();
        books.Close();
        if (day > LeanDays && random.Next(2) == 0)
            Windfall(day);
        var summary = $"level {AmbrelUser.LV}, guide step {AmbrelUser.Current.guide}, {AmbrelUser.GOLD:0} gold, "
            + $"{AmbrelUser.CASH:0} cash, {census}";
        // Counted from the start and not from the last morning, so that shifts do not add up: from
        // an hour before the starting time of day to almost 15 hours after it.
        var morning = game.Options.Start.AddDays(day).AddMinutes(random.Next(-60, 15 * 60));
        player.Sleep(until: morning);
        return summary;
    }

    /// <summary>A month of honest play ends far from the top levels and the large numbers.</summary>
    void Windfall(int day)
    {
        // Day 11 gives 10^5.2, about 158,000; from day 30 on the exponent stays at 9, and a
        // billion still fits an int.
        game.Give(SET_TEST_DATA.TEST_GOLD, (int)Math.Pow(10, Math.Min(9, 3 + day / 5.0)));
        // Never less than the present count: day 11 asks for 2,000 and day 30 for 40,000, unless
        // play has already brought more.
        game.Give(SET_TEST_DATA.TEST_CUSTS, Math.Max(AmbrelUser.T_CUSTS, 2000 * (day - LeanDays)));
    }
}

/// <summary>Something that must never happen to a player has happened.</summary>
sealed class Finding(string message) : Exception(message);
