using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>The one app-wide controller. It is made with the first scene and outlives every other.</summary>
public sealed partial class AppController : BaseController
{
    /// <summary>How stale the offline moment may be when the game is killed without a pause.</summary>
    const float StampSeconds = 5;

    sealed class State { public bool isToMain; }

    sealed class Absence { public float Seconds; }

    public static AppController? instance => Live.Get<AppController>();

    /// <summary>
    /// Told after a login, or for a stored session (false), to fetch the player's records. Nothing waits for the replies.
    /// The records belong to the floors above; the top floor fetches them.
    /// </summary>
    public static readonly Message<bool> RecordsWanted = new(nameof(RecordsWanted));

    /// <summary>Told as the app begins, once its analytics have started.</summary>
    public static readonly Message Began = new(nameof(Began));

    /// <inheritdoc cref="RecordsWanted"/>
    public static void OnDatasGet(bool isNew) => App.Current.Tell(RecordsWanted, isNew);

    /// <summary>Seconds away that have not been paid for yet.</summary>
    public static float SecondsAway
    {
        get => PlayerState.Of<Absence>().Seconds;
        set => PlayerState.Of<Absence>().Seconds = value;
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
        App.Current.Tell(Began);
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
        SecondsAway += (float)Math.Max(0, CUtils.GetActionDeltaTime("offline_earning"));
        AmbrelUserHelper.SetActionOfflineTime();
    }
}
