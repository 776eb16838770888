/*
 * Parses the command line and runs the game server until it is stopped. Main hands the options to
 * Serve, which starts the server, prints its address and waits; what Serve returns becomes the
 * exit code.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Ambrel.LocalServer;

/// <summary>Runs the server alone, so that several games can share it.</summary>
static class Program
{
    static Task<int> Main(string[] args)
    {
        // Left out, it gives 0, which the server takes as any free port. As a ushort it cannot
        // exceed 65535.
        var port = new Option<ushort>("--port") { Description = "The loopback port; any free one when left out." };
        var data = new Option<string>("--data") { Description = "The folder for the server's database.", Required = true };
        var command = new RootCommand("The local game server of Pellucan. It pays no real money.") { port, data };
        command.SetAction((given, stop) => Serve(given.GetValue(port), given.GetRequiredValue(data), stop));
        return command.Parse(args).InvokeAsync();
    }

    static async Task<int> Serve(int port, string folder, CancellationToken stop)
    {
        try
        {
            var options = new ServerOptions
            {
                DataFolder = folder,
                Port = port,
                OnError = Console.Error.WriteLine,
                OnDatabaseSetAside = damaged => Console.Error.WriteLine(
                    $"The database was damaged. It is kept as {damaged}, and a new one begun: every player starts again."),
            };
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening at {server.ApiAddress} (Ctrl+C stops)");
            // Ctrl+C cancels the token. Suppressing the exception lets the endless wait end
            // normally, so that the server is disposed and the code is 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (Exception error) when (error is IOException or SocketException or UnauthorizedAccessException or SqliteException)
        {
            // Failures outside the filter's four types are not caught here.
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }
}
