using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Desktop;
using Ambrel.LocalServer;
using Ambrel.Platform;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel.Driver;

// Ways into the restaurant, and what the player's phone and server have seen.
public sealed partial class Game
{
    /// <summary>What the server holds of this player now.</summary>
    public PlayerView Server =>
        Use().World.Server.FindPlayer(AmbrelUser.Uid) ?? throw new DriverException("Nobody is logged in.");

    /// <summary>The methods called on the host activity, in order.</summary>
    public List<string> HostCalls { get; } = [];

    /// <summary>The ids of the analytics events sent, in order.</summary>
    public IEnumerable<string> Events => Path.Combine(DataFolder, AnalyticsFile.Name) is var path && File.Exists(path)
        ? File.ReadAllLines(path).Select(line => line.Split(' ')).Where(words => words[1] == "event").Select(words => words[2])
        : [];

    /// <summary>A new player on the bare main screen, by the shortest way: no login screens and no tutorial.</summary>
    public static Game InRestaurant(GameOptions? options = null)
    {
        var game = Launch(options);
        game.Settle();
        game.Await<bool>(done => AmbrelUserHttpHelper.Register(game.Options.Nickname, (succeeded, _) => done(succeeded)));
        Prefs.Encrypted.SetBool(UIController.TutorialShownKey, !game.Options.Tutorial);
        AppController.OnDatasGet(true);
        game.Settle();
        Sences.LoadScene(Sences.Main);
        game.BackInRestaurant();
        return game;
    }

    /// <summary>Taps through the intro, the consent and the login sheet.</summary>
    public void LogIn()
    {
        Tap("去开餐厅");
        Tap("同意");
        Tap("Consent");
        LogInAs(Options.Nickname);
    }

    /// <summary>From a login panel whose consent is ticked.</summary>
    public void LogInAs(string nickname)
    {
        Tap("微信登录");
        Type(WaitFor<LoginSheet>().Nickname, nickname);
        Tap("确认登录");
    }

    public void LogOut()
    {
        foreach (var control in new[] { "UserInfo", "退出登录", "确认退出" })
            Tap(control);
        WaitFor<LoggedOutController>();
    }

    /// <summary>After a login or a restart: waits for the main screen, and puts the opening day and the tutorial away.</summary>
    public void BackInRestaurant()
    {
        WaitFor<UIController>();
        Settle();
        if (Find<OpenController>() is { } opening)
            Tap(opening, "OnClose");
        while (!Options.Tutorial && Find<NewUserGuideController>() is { } tutorial)
            Tap(tutorial, "Next");
    }

    /// <summary>
    /// Has the server change the player, as the developer panel does. Gold and cash (in yuan) are added; the rest is set.
    /// </summary>
    public void Give(SET_TEST_DATA what, int number)
    {
        if (!Await<bool>(done => AmbrelUserHttpHelper.Test(what, number, done)))
            throw new DriverException($"The server refused {what} {number}.");
        Live.Get<Toast>()?.Node.Destroy();
    }

    /// <summary>Counts so many customers served today, on both sides, with the report that a package of them sends.</summary>
    public void Serve(int customers)
    {
        TasksData.TodayCustomer += customers;
        if (!Await<bool>(done =>
                AmbrelUserHttpHelper.CustsAndLvUpdate(CUSTS_LV_OR_LV_REWARD.CUSTS_PACKAGE, AmbrelUser.LV, customers, done)))
            throw new DriverException($"The server refused {customers} customers.");
    }

    sealed class RecordingHost(IHostActivity host, List<string> calls) : IHostActivity
    {
        public void Call(string method, string? argument = null)
        {
            calls.Add(method);
            host.Call(method, argument);
        }
    }
}
