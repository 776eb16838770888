/*
 * Starts the restaurant scene and gives other code one place to reach its ad rewards. OnCreate
 * adds the RewardDispatcher, asks for the user's data, makes sure a GameMaster exists and
 * registers the scene; OnBegin then starts the videos, and OnUpdate lets the dispatcher watch
 * their loading. Most static members only forward to RewardDispatcher, which holds the state.
 * GameMaster is separate and admits a single live instance.
 */
using Ambrel.Account;
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>
/// Runs the restaurant scene. Its object bears its name, which the ad networks send their events to; the reward
/// dispatcher beside it takes them.
/// </summary>
public sealed class GameController : MainScene
{
    const float OpeningDelay = 5;

    public const string GroMoreMessage = RewardDispatcher.GroMoreMessage, TopOnMessage = RewardDispatcher.TopOnMessage;

    /// <summary>
    /// Null until OnCreate has run; until then OnVideoRewarded does nothing and its callback is not
    /// called.
    /// </summary>
    RewardDispatcher? videos;

    /// <summary>
    /// Makes the GameMaster when none is alive; if left null, the scene starts without making one.
    /// </summary>
    public Func<Node>? gameMaster { get; init; }

    public static GameController? instance => Live.Get<GameController>();

    /// <inheritdoc/>
    public override void Refresh() => AmbrelUserHttpHelper.UserSync(isFresh =>
    {
        // The guide is marked done whatever isFresh says, but the opening dialog needs fresh data
        // and a scene that still exists when the reply comes.
        AmbrelUserHelper.SetGuideDone();
        if (isFresh && !IsDestroyed)
            AmbrelUser.CheckOpening(play => OpenController.Get.Show(play));
    });

    /// <inheritdoc cref="RewardDispatcher.OnVideoRewardedTime"/>
    public static long OnVideoRewardedTime => RewardDispatcher.OnVideoRewardedTime;

    /// <inheritdoc cref="RewardDispatcher.user_act_type"/>
    public static USER_ACT_TYPE user_act_type => RewardDispatcher.user_act_type;

    /// <inheritdoc cref="RewardDispatcher.AdActions"/>
    public static string AdActions
    {
        get => RewardDispatcher.AdActions;
        set => RewardDispatcher.AdActions = value;
    }

    /// <inheritdoc cref="RewardDispatcher.ThrottleLeft"/>
    public static long ThrottleLeft => RewardDispatcher.ThrottleLeft;

    /// <inheritdoc cref="RewardDispatcher.OnVideoRewarded"/>
    public void OnVideoRewarded(USER_ACT_TYPE act, Action<AdRewardAdObj>? callback = null) =>
        videos?.OnVideoRewarded(act, callback);

    /// <inheritdoc cref="RewardDispatcher.Trailed"/>
    public static void Trailed(string failureNote, Action step) => RewardDispatcher.Trailed(failureNote, step);

    /// <inheritdoc cref="AppVersion.ShowNewVer"/>
    public static void ShowNewVer(AppVersion app) => AppVersion.ShowNewVer(app);

    protected override void OnCreate()
    {
        videos = Node.Add(new RewardDispatcher());
        Refresh();
        // A GameMaster that is still alive is kept, so the factory is not run a second time.
        if (GameMaster.instance == null && gameMaster != null)
            Templates.Create(gameMaster);
        Live.Register(this);
        // Registered under the base type as well, so that code which knows only MainScene can find
        // it.
        Live.Register<MainScene>(this);
        Timer.Schedule(this, OpeningDelay, () =>
        {
            CustomersController.Get?.Play();
            AppVersion.CheckAppVersion(manual: false);
        });
    }

    protected override void OnBegin()
    {
        AmbrelUserData.LoadFishObjs();
        RewardDispatcher.BeginVideos();
    }

    protected override void OnUpdate() => videos?.WatchLoading();
}

/// <summary>The scene's shared object, which carries its sound. Only the first of its kind stays.</summary>
public sealed class GameMaster : Component
{
    public static GameMaster? instance => Live.Get<GameMaster>();

    protected override void OnCreate()
    {
        // The check must come before registering, or the newcomer would find itself and no
        // duplicate would be destroyed.
        if (instance == null)
            Live.Register(this);
        else
            Node.Destroy();
    }
}
