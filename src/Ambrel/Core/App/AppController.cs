using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>The one app-wide controller. It is made with the first scene and outlives every other.</summary>
public sealed partial class AppController : BaseController
{
    /// <summary>How stale the offline moment may be when the game is killed without a pause.</summary>
    const float StampSeconds = 5;

    sealed class State { public bool isToMain; }

    public static AppController? instance => Live.Get<AppController>();

    /// <summary>Fetches the player's records after a login, or for a stored session. Nothing waits for the replies.</summary>
    public static void OnDatasGet(bool isNew)
    {
        if (isNew)
        {
            AppConfig.Get();
            TasksData.Get();
            AmbrelShop.Get();
            MenusData.Get();
            return;
        }
        AmbrelUserHttpHelper.UserSync(_ =>
        {
            Device.Security();
            AppConfig.Get();
            MenusData.Get();
            TasksData.Get();
            AmbrelShop.Get();
        });
    }

    /// <summary>Moves to the restaurant: once in a run, and not after a blocking system tip.</summary>
    public static void ToMain()
    {
        var state = App.Current.State<State>();
        if (state.isToMain)
            return;
        state.isToMain = true;
        Loading.Hide();
        if (!SystemTipsController.IsStop)
            AsyncLoadGame.Show(Sences.Main);
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        Node.SurvivesScenes = true;
        Util.Copy("");
        CountTimeAway();
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        StartAnalytics();
        TeaseData.Get();
        StartRoutine(StampWhileRunning());
    }

    protected override void OnUpdate()
    {
        if (Input.Current.BackPressed && !BaseDialogController.OnExitDialog())
            AppQuitController.Get.Show();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            AmbrelUserHelper.SetActionOfflineTime();
        else
            CountTimeAway();
    }

    // Quitting from the background must not lose the time since the pause.
    protected override void OnAppQuit()
    {
        if (!App.Current.IsPaused)
            AmbrelUserHelper.SetActionOfflineTime();
    }

    // A desktop game can be killed without a pause; the time it was running must not be paid as time away. Routines stand
    // still while the game is paused, so the moment of the pause is kept.
    static IEnumerator<Wait> StampWhileRunning()
    {
        while (true)
        {
            yield return Wait.Seconds(StampSeconds);
            AmbrelUserHelper.SetActionOfflineTime();
        }
    }

    static void CountTimeAway()
    {
        if (!AmbrelUserHelper.IsGuideDone())
            return;
        BarController.offline_earning_time += (float)Math.Max(0, CUtils.GetActionDeltaTime("offline_earning"));
        AmbrelUserHelper.SetActionOfflineTime();
    }
}
