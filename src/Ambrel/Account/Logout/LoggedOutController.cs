using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The scene after a logout or a removal: forgets the player, and logs the next one straight in.</summary>
public sealed class LoggedOutController : LoginScreen
{
    /// <summary>Wipes the store and leaves the restaurant.</summary>
    public static void Leave()
    {
        Prefs.DeleteAll();
        Sences.LoadScene(Sences.LoggedOut);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AmbrelUser.Clean();
        // Whoever has played here has consented before.
        OnSelectClick();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        AppController.GAEvent(AppController.entry_ambrel_login_for_after_logout);
        Prefs.Encrypted.SetBool(MainScreen.TutorialShownKey, true);
    }

    protected override void AskForConsent() => Toast.Show("请阅读并勾选同意《用户协议》和《隐私政策》");

    // Logged in before the removal has reached the server, the player would get the account back, only to find it
    // removed at the next start.
    protected override void LogIn()
    {
        if (AmbrelUserHttpHelper.IsRemoving)
            Toast.Show("注销处理中，请稍候再登录");
        else
            AskHostToLogIn();
    }

    protected override void AndroidLoginResult(string code) => AmbrelUserHttpHelper.Register(code, (succeeded, _) =>
    {
        Loading.Hide();
        if (!succeeded)
            return;
        App.Current.Tell(AppController.RecordsWanted, true);
        Sences.LoadScene(Sences.Main);
    });
}

public static class LoggedOutScene
{
    [Scene(Sences.LoggedOut)]
    public static void Build()
    {
        var screen = Canvas.Create().TitleScreen(Phone.HostReceiver);
        screen.Caption("已退出登录，随时欢迎回来", 42, 800).At(0, -460);
        screen.Add(new LoggedOutController { Panel = LoginScene.BuildPanel(screen) });
    }
}
