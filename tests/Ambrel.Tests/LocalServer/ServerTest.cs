/*
 * Gives a test its own server, temporary folder and clock, and takes them down afterwards. xUnit
 * builds a new instance for each test case and awaits InitializeAsync before it and DisposeAsync
 * after it, so tests share no player or data. The clock stands still until a test calls Wait.
 */
using Ambrel.LocalServer;

namespace Ambrel.Tests.LocalServer;

/// <summary>A real server on a clock of its own, at nine in the morning in UTC+8, with one player logged in.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    readonly Clock clock = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ambrel-server-");
    readonly List<Exception> faults = [];

    protected GameServer Server { get; private set; } = null!;
    protected WireClient Ann { get; private set; } = null!;
    protected HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });
    protected string Folder => folder.FullName;
    protected static CancellationToken Cancel => TestContext.Current.CancellationToken;

    /// <summary>Where the server has moved damaged databases.</summary>
    protected List<string> SetAside { get; } = [];

    public async ValueTask InitializeAsync()
    {
        await Start();
        Ann = await Login("Ann");
    }

    /// <summary>
    /// The server stops before its folder is deleted. The last line fails the test if the server
    /// reported an error through OnError, even when the test's own assertions passed.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Server.DisposeAsync();
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }

    /// <summary>
    /// The address is looked up at each request, so a client made before Restart reaches the server
    /// that came after it.
    /// </summary>
    protected WireClient Stranger() => new(Http, () => Server.ApiAddress);

    protected async Task<WireClient> Login(string name, string invitation = "")
    {
        var client = Stranger();
        var user = await client.Ok("weixin/wxAuthLogin", $"auth_code={name} inv_code={invitation}");
        (client.Id, client.Session) = (user.Int("id"), user.Text("sid"));
        return client;
    }

    protected PlayerView Held(WireClient client) => Server.FindPlayer(client.Id)!;

    protected void Wait(int days = 0, int hours = 0, int seconds = 0) => clock.Now += new TimeSpan(days, hours, 0, seconds);

    /// <summary>
    /// Folder and clock outlive the restart, so the new server opens the old one's data.
    /// </summary>
    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await Start();
    }

    protected async Task Start() => Server = await GameServer.StartAsync(new()
    {
        DataFolder = Folder,
        Time = clock,
        Zone = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null),
        OnError = faults.Add,
        OnDatabaseSetAside = SetAside.Add,
    });

    sealed class Clock : TimeProvider
    {
        public DateTimeOffset Now = new(2026, 3, 2, 1, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
