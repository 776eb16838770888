using System.CommandLine;

namespace Ambrel.Workbench;

/// <summary>A stretch of the tour. Every class that implements this is played, each with players of its own.</summary>
interface ITourLeg
{
    void Play(Tour tour);
}

/// <summary>Plays through the game and writes a picture of each screen.</summary>
sealed class Tour(string folder, int width)
{
    public static Command Command()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var width = new Option<int>("--width") { Description = "The pictures' width in pixels.", DefaultValueFactory = _ => 540 };
        var only = new Option<string>("--only") { Description = "Plays only the legs whose names contain this." };
        var command = new Command("tour", "Writes a PNG of every screen.") { folder, width, only };
        command.SetAction(given =>
        {
            var tour = new Tour(Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName, given.GetValue(width));
            var legs = typeof(Tour).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg))
                && type.Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            Parallel.ForEach(legs, leg => ((ITourLeg)Activator.CreateInstance(leg)!).Play(tour));
        });
        return command;
    }

    /// <summary>Waits for a controller and pictures it under its name, with "-variant" if one is given.</summary>
    public T Shoot<T>(Game game, string? variant = null) where T : Component
    {
        var screen = game.WaitFor<T>();
        Shoot(game, variant == null ? typeof(T).Name : $"{typeof(T).Name}-{variant}");
        return screen;
    }

    /// <summary>Pictures the screen once what is popping in has come to rest.</summary>
    public void Shoot(Game game, string name, double afterSeconds = 0.6) => Shoot(game, name, afterSeconds, null);

    /// <summary>The same, in a whole window of that size, whose shape differs from the screen's.</summary>
    public void Shoot(Game game, string name, int windowWidth, int windowHeight) =>
        Shoot(game, name, 0.6, (windowWidth, windowHeight));

    void Shoot(Game game, string name, double afterSeconds, (int Width, int Height)? window)
    {
        // Whatever lies under the last tap would be pictured lit up.
        game.App.Input.MovePointer(Vector2.Zero);
        game.Run(afterSeconds);
        // The notification comes by the clock, and would lie over whichever screen happens to be up.
        if (!name.StartsWith(nameof(Desktop.Banner), StringComparison.Ordinal))
            Live.Get<Desktop.Banner>()?.Node.Destroy();
        File.WriteAllBytes(Path.Combine(folder, name + ".png"),
            window is var (windowWidth, windowHeight) ? game.Screenshot(windowWidth, windowHeight) : game.Screenshot(width));
        Console.WriteLine(name);
    }
}
