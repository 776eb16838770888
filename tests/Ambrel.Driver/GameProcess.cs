/*
 * Runs programs as child processes: Play builds the game's command line and passes it to Start,
 * whose result Ended waits on for an exit code.
 */
using System.Diagnostics;

namespace Ambrel.Driver;

/// <summary>Starts real processes: the game, and the tools that stand in for a desktop.</summary>
public static class GameProcess
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static Process Play(string dataFolder, Dictionary<string, string?> environment, params string[] arguments) =>
        Start("dotnet", environment,
            [Path.Combine(AppContext.BaseDirectory, "Pellucan.dll"), "--data", dataFolder, .. arguments]);

    public static Process Start(string program, Dictionary<string, string?> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Null removes the inherited variable; doing it before the loop lets a caller's own entry
        // put it back.
        start.Environment["WAYLAND_DISPLAY"] = null;
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>
    /// Both outputs are piped, so a child that writes more than a pipe holds exits only if the
    /// caller reads them.
    /// </summary>
    public static int Ended(this Process process) =>
        process.WaitForExit(Patience)
            ? process.ExitCode : throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
}
