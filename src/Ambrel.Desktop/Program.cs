/*
 * Turns the command line into one call of Launcher.Play, and its outcome into the exit code: 0
 * after a normal end, 1 when a StartupException stopped it.
 */
using System.CommandLine;

namespace Ambrel.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        var data = new Option<string>("--data")
        {
            Description = "The folder for saves, settings and logs.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var server = new Option<string[]>("--server")
        {
            Description = "An API base address, up to four times. Without one the game hosts its own local server.",
            HelpName = "URL",
        };
        var command = new RootCommand($"{AmbrelGame.Title}, an idle restaurant game.") { data, server };
        command.SetAction(given =>
        {
            try
            {
                // An absent --server reaches the launcher as an empty array, and SettingsFile.Load
                // then keeps the addresses from the settings.
                Launcher.Play(given.GetRequiredValue(data), given.GetValue(server) ?? []);
                return 0;
            }
            catch (StartupException problem)
            {
                Console.Error.WriteLine($"{AmbrelGame.Title} cannot start: {problem.Message.ReplaceLineEndings(" ")}");
                return 1;
            }
        });
        return command.Parse(args).Invoke();
    }
}
