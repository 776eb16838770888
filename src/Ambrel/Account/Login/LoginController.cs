/*
 * Takes the player from the app's start to the main scene. OnCreate subscribes to the host's
 * answers and, with a stored session, goes straight to the splash scene. Otherwise OnBegin's
 * requests bring in the device key, and DelayActive activates the device. A tap on login gets an
 * authorisation code from the host, DelayWxLogin waits for a Sid, and OnWxLogin registers the
 * player.
 */
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The first scene: passes a stored session straight on, and otherwise registers the device and the player.</summary>
public sealed class LoginController : LoginScreen
{
    /// <summary>
    /// Counted in frames, so the time depends on the frame rate: at 60 a second, about one second
    /// and five seconds.
    /// </summary>
    const int FramesToWaitForKey = 60, FramesToWaitForSession = 300;

    /// <summary>
    /// Null until the host's login has succeeded. It is kept, so that a tap after a failed
    /// registration tries again without another host login.
    /// </summary>
    string? authCode;
    string CKEY = "";

    /// <summary>The consent dialog.</summary>
    public required Node agreementObj { get; init; }

    public static bool HasStoredSession => AmbrelUser.User != null && AmbrelUser.Sid != "" && AmbrelUser.Uid >= 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Subscribed before the first call to the host, so that a quick answer is not missed. The
        // key also goes into a field, which DelayActive polls.
        this.Receive<string>("GetCKeyResult", key => AmbrelUserHelper.CKEY = CKEY = key);
        this.Receive<string>("GetOAIDResult", id => AmbrelUserHelper.OAID = id);
        this.Receive<string>("DeviceInfoResult", DeviceInfoModel.Store);
        Phone.Host.Call("GetCKey");
        agreementObj.Active = !HasStoredSession;
        if (HasStoredSession)
        {
            App.Current.Tell(AppController.RecordsWanted, false);
            Sences.LoadScene(Sences.Splash);
        }
        else
            LoginHelper.Start();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        AppController.GAEvent(AppController.entry_ambrel_login);
        App.Current.Guard(AskAboutDevice);
        StartRoutine(DelayActive());
    }

    protected override void LogIn()
    {
        AppController.GAEvent(AppController.click_login);
        if (authCode == null)
            AskHostToLogIn();
        else if (AmbrelUser.Sid != "")
            OnWxLogin(authCode);
        else
        {
            // DelayWxLogin only waits for a Sid and doesn't request one, so activation is started
            // again first.
            Device.Active();
            StartRoutine(DelayWxLogin(authCode));
        }
    }

    protected override void AndroidLoginResult(string code) => StartRoutine(DelayWxLogin(authCode = code));

    static void AskAboutDevice()
    {
        Phone.Host.Call("GetCKey");
        Phone.Host.Call("OnGetOAID");
        Phone.Host.Call("GetDeviceInfo");
        if (!Phone.Permissions.IsGranted(Permissions.FineLocation))
            Permissions.CheckPermissions();
    }

    IEnumerator<Wait> DelayActive()
    {
        for (var frames = 0; CKEY == "" && frames <= FramesToWaitForKey; frames++)
            yield return Wait.NextFrame;
        // Reached with or without the key: a host that doesn't answer delays activation but can't
        // block it.
        Device.Active();
    }

    IEnumerator<Wait> DelayWxLogin(string auth)
    {
        Loading.Show("正在激活中...");
        for (var frames = 0; AmbrelUser.Sid == "" && frames <= FramesToWaitForSession; frames++)
            yield return Wait.NextFrame;
        if (AmbrelUser.Sid == "")
        {
            Toast.Show("激活失败，请稍后再试！");
            yield break;
        }
        Loading.Show("正在注册中...");
        OnWxLogin(auth);
    }

    void OnWxLogin(string auth) => AmbrelUserHttpHelper.Register(auth, (succeeded, _) =>
    {
        Loading.Hide();
        // The button stays active after a failure, so the player can tap it again.
        if (!succeeded)
            return;
        Panel.loginBtn.Active = false;
        AppController.GAEvent(AppController.click_ambrel_login_success);
        App.Current.Tell(AppController.RecordsWanted, true);
        AppController.ToMain();
    });
}
