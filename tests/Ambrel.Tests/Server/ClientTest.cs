using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Tests.Server;

/// <summary>A fresh installation whose records are driven directly, without the screens.</summary>
public abstract class ClientTest : IDisposable
{
    protected readonly Game game = Game.Launch();

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Logs in and fetches every record.</summary>
    protected static void LogIn(Game on, string code = "小鹈")
    {
        on.Await<Device?>(Device.Active);
        Assert.True(on.Await<bool>(done => AmbrelUserHttpHelper.Register(code, (succeeded, _) => done(succeeded))));
        FetchAll(on);
    }

    protected static void FetchAll(Game on)
    {
        on.Use();
        AmbrelUserHttpHelper.UserSync();
        AppConfig.Get();
        MenusData.Get();
        TasksData.Get();
        AmbrelShop.Get();
        on.Settle();
    }

    protected void LogIn(string code = "小鹈") => LogIn(game, code);

    protected Request Last(string path) => game.Network.To(path)[^1];

    /// <summary>What a request carried of its own, between the common fields and the signature, as "a=1&amp;b=2".</summary>
    protected string OwnFields(string path) => string.Join('&',
        Last(path).Fields.SkipWhile(field => field.Key != "tz").Skip(1).SkipLast(1)
            .Select(field => $"{field.Key}={field.Value}"));

    protected void Reply(string path, string members) =>
        game.Network.Inject(path, Fault.Answer($$"""{"error_reason": "", {{members}}}"""), times: 1);
}
