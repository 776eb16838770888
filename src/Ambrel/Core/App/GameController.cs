using Ambrel.Account;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>Runs the restaurant scene. Its object bears its name, which the ad networks send their events to.</summary>
public sealed partial class GameController : Component
{
    const float OpeningDelay = 5;

    public Func<Node>? gameMaster { get; init; }

    public static GameController? instance => Live.Get<GameController>();

    /// <summary>Synchronises the player, and greets a new play day.</summary>
    public void Refresh() => AmbrelUserHttpHelper.UserSync(isFresh =>
    {
        AmbrelUserHelper.SetGuideDone();
        if (isFresh && !IsDestroyed)
            AmbrelUser.CheckOpening(play => OpenController.Get.Show(play));
    });

    /// <inheritdoc cref="AppVersion.ShowNewVer"/>
    public static void ShowNewVer(AppVersion app) => AppVersion.ShowNewVer(app);

    protected override void OnCreate()
    {
        CreateVideos();
        Refresh();
        if (GameMaster.instance == null && gameMaster != null)
            Templates.Create(gameMaster);
        Live.Register(this);
        Timer.Schedule(this, OpeningDelay, () =>
        {
            CustomersController.Get?.Play();
            AppVersion.CheckAppVersion(manual: false);
        });
    }

    protected override void OnBegin()
    {
        AmbrelUserData.LoadFishObjs();
        BeginVideos();
    }

    protected override void OnUpdate() => WatchLoading();
}

/// <summary>The scene's shared object, which carries its sound. Only the first of its kind stays.</summary>
public sealed class GameMaster : Component
{
    public static GameMaster? instance => Live.Get<GameMaster>();

    protected override void OnCreate()
    {
        if (instance == null)
            Live.Register(this);
        else
            Node.Destroy();
    }
}
