/*
 * Sends a device request over loopback sockets to see which server addresses are tried, in what
 * order, and what a server without a valid certificate gets to read. Launch gives the game its
 * address list and refuses all other requests, and Tried reads the addresses back from the
 * network's record. Bound and Listening supply the dead and the silent address.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ambrel.Core;

namespace Ambrel.Tests.Server;

/// <summary>Over real sockets.</summary>
public sealed class FailoverTests : IDisposable
{
    const string Path = "devices/info";

    /// <summary>
    /// Held open until the test ends: a closed socket would free its port, and another program
    /// could then answer at an address meant to be dead.
    /// </summary>
    readonly List<Socket> sockets = [];

    public void Dispose() => sockets.ForEach(socket => socket.Dispose());

    [Fact]
    public void ARequestWalksPastDeadAndSlowAddressesAndTheNextGoesStraightToTheLiveOne()
    {
        // Two addresses refuse at once, while the middle one connects and stays silent, so it has
        // to be given up by waiting.
        string[] broken = [Address(Bound()), Address(Listening()), Address(Bound())];
        using var game = Launch(live => [.. broken, live]);
        var live = game.World.Server.ApiAddress.AbsoluteUri;

        Assert.NotNull(game.Await<Device?>(Device.Info));
        game.Await<Device?>(Device.Info);

        // The first request goes through all four addresses. The second starts at the live one, so
        // the address that worked is remembered.
        Assert.Equal([.. broken, live, live], Tried(game));
    }

    [Fact]
    public void WithEveryAddressDeadTheRequestIsGivenUpInSilence()
    {
        string[] dead = [.. Enumerable.Range(0, 4).Select(_ => Address(Bound()))];
        using var game = Launch(_ => dead);

        // Await would wait for a callback that must not come, so the game is merely left to
        // settle.
        Device.Info(_ => Assert.Fail("A request that was given up called back."));
        game.Settle();

        Assert.Equal(dead, Tried(game));
    }

    [Fact]
    public void AServerWithAnUntrustedCertificateHearsNothing()
    {
        var listener = Listening();
        var impostor = Address(listener, "https");
        // Tells a thread that never finished (-1) from one that heard nothing (0).
        var heard = -1;
        var serving = new Thread(() => heard = BytesHeardOverTls(listener)) { IsBackground = true };
        serving.Start();
        using var game = Launch(live => [impostor, live]);

        Assert.NotNull(game.Await<Device?>(Device.Info));

        Assert.Equal([impostor, game.World.Server.ApiAddress.AbsoluteUri], Tried(game));
        // The result may be read only after the thread ends. If it is still waiting after 30
        // seconds, -1 fails the check below.
        serving.Join(TimeSpan.FromSeconds(30));
        Assert.Equal(0, heard);
    }

    // Whatever else the game asks for at its start must not count against an address.
    static Game Launch(Func<string, string[]> addresses) => Game.Launch(new GameOptions
    {
        Settings = settings => settings with { BaseAddresses = addresses(settings.BaseAddresses[0]) },
        BeforeStart = game => game.Network.Weather = request => request.Path == Path ? null : Fault.Refuse(),
    });

    /// <summary>
    /// Cuts the path off the end of each URL, leaving the base address in the form that Address
    /// builds, final slash included.
    /// </summary>
    static IEnumerable<string> Tried(Game game) => game.Network.To(Path).Select(request => request.Url[..^Path.Length]);

    static string Address(Socket socket, string scheme = "http") => $"{scheme}://{socket.LocalEndPoint}/api/";

    /// <summary>
    /// Accepts one connection, offers a certificate of its own making and returns how much the
    /// client sent after the handshake.
    /// </summary>
    static int BytesHeardOverTls(Socket listener)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        // The certificate names the right address and is valid today, so that its unknown issuer
        // is the one reason left to reject it.
        var names = new SubjectAlternativeNameBuilder();
        names.AddIpAddress(IPAddress.Loopback);
        request.CertificateExtensions.Add(names.Build());
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var stream = new SslStream(new NetworkStream(listener.Accept(), ownsSocket: true));
        // A client that rejects the certificate breaks off, which can show as an exception in the
        // handshake or the read, or as a read of 0 bytes.
        try
        {
            stream.AuthenticateAsServer(certificate);
            return stream.Read(new byte[1024]);
        }
        catch (Exception exception) when (exception is AuthenticationException or IOException)
        {
            return 0;
        }
    }

    /// <summary>A port that refuses connections.</summary>
    Socket Bound()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // Port 0 lets the system choose a free port. Bound without Listen, it refuses connections.
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        sockets.Add(socket);
        return socket;
    }

    /// <summary>A port that takes connections and never answers.</summary>
    Socket Listening()
    {
        var socket = Bound();
        socket.Listen();
        return socket;
    }
}
