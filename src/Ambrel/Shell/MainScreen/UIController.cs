using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>The controller of the restaurant's main screen: its start, and its head-up display.</summary>
public sealed partial class UIController : MainScreen
{
    const float RedrawEvery = 0.5f, NotificationDelay = 5, LocationDelay = 5, DeviceReportDelay = 15;

    float mDataRefreshLeftTime;

    public required Image icon { get; init; }
    public required Label gold_value { get; init; }
    public required Label cash_value { get; init; }
    public required Label lv { get; init; }
    public required Label testDay { get; init; }

    /// <summary>Only what the player can do without: a dialog that never opens leaves these hidden.</summary>
    public List<Node> objsHidden { get; } = [];

    public static UIController? Get => Live.Get<UIController>();

    /// <summary>Shows (true) or hides (false) the objects that make way for a dialog.</summary>
    public static void ObjsHidden(bool active) => Get?.objsHidden.ForEach(node => node.Active = active);

    // The floor's markers, which the floor keeps; null outside the restaurant.
    public Node? plantPos => FloorMarks.Get?.plantPos;
    public Node? plantObj => FloorMarks.Get?.plantObj;
    public Node? barPos => FloorMarks.Get?.barPos;
    public Node? cashierObj => FloorMarks.Get?.cashierObj;
    public Node? wall => FloorMarks.Get?.wall;
    public Node? teasePools => FloorMarks.Get?.teasePools;
    public Func<TeaseDialog>? teaseObj => FloorMarks.Get?.teaseObj;

    /// <inheritdoc cref="FloorMarks.GetWallPos"/>
    public static Vector2 GetWallPos() => FloorMarks.GetWallPos();

    /// <inheritdoc cref="FloorMarks.GetTease"/>
    public static TeaseDialog? GetTease() => FloorMarks.GetTease();

    /// <inheritdoc cref="FloorMarks.PushTeasePools"/>
    public static void PushTeasePools(Node bubble) => FloorMarks.PushTeasePools(bubble);

    /// <summary>
    /// Fits the camera to a screen's ratio of width to height; one far from a phone's keeps the scene's camera.
    /// </summary>
    public static void FitCamera(Camera camera, float ratio)
    {
        if (Math.Abs(ratio - 18 / 37f) < 0.1f)
            (camera.Size, camera.Position) = (8, new(0, 0, -10));
        else if (Math.Abs(ratio - 9 / 16f) < 0.1f)
            (camera.Size, camera.Position) = (8, new(0, 0.5f, -10));
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        Live.Register<MainScreen>(this);
        (App.Current.TimeScale, App.Current.TargetFrameRate) = (1, 60);
        FitCamera(Camera.Main, Screen.Width / (float)Screen.Height);
        ListenToHost();
    }

    protected override void OnBegin()
    {
        Loading.Show(LoadingStyle.clear);
        if (AmbrelUser.Play <= 1)
            AmbrelUserHelper.SetGuideDone();
        Cache.LoadImages(icon, AmbrelUser.Avatar, false);
        FloorMarks.Get?.PlacePlantAndCashier();
        AppController.GAEvent(AppController.entry_ambrel_main);
        if (AmbrelUserHelper.CKEY == "")
            Phone.Host.Call("GetCKey");
        if (!Prefs.Encrypted.GetBool(TutorialShownKey))
        {
            Prefs.Encrypted.SetBool(TutorialShownKey, true);
            NewUserGuideController.Get.ShowGuideView();
        }
        App.Current.Guard(StartDeviceServices);
        if (!Permissions.HasNeeded)
            Permissions.CheckFromMainScreen();
    }

    protected override void OnUpdate()
    {
        if ((mDataRefreshLeftTime -= Clock.Delta) > 0 || AmbrelUser.User == null)
            return;
        mDataRefreshLeftTime = RedrawEvery;
        testDay.Text = $"第{AmbrelUser.DAY + 1}天";
        lv.Text = $"{AmbrelUser.LV}";
        gold_value.Text = AmbrelUserHelper.FamatNumberSmall(AmbrelUser.GOLD);
        cash_value.Text = AmbrelUserHelper.FamatNumberSmall(AmbrelUser.CASH);
    }

    void StartDeviceServices()
    {
        if ((Constant.fr.Contains("yingyongbao") || Constant.fr.Contains("toutiao")) && AppConfig.GetIdauth() != -1)
            Phone.Host.Call("YSDKInit");
        GetAliToken(ANTI_CHEATING_TYPE.LOGIN);
        Timer.Schedule(this, LocationDelay, RequestLocation);
        var (now, text) = (Clock.Now, AppConfig.GetNotify());
        AndroidNotificationSender.SendNotification(Theme.Title, text != "" ? text : "您的餐厅开始营业啦，免费领红包极速提现～",
            0, now.Hour, now.Minute, now.Second + (int)NotificationDelay);
        Timer.Schedule(this, DeviceReportDelay, () => Device.Info());
    }
}

/// <summary>A plain screen that closes by hiding, and lays the interface out again when the app comes back.</summary>
public sealed class UIControllerBase : Component
{
    public void OnClickClose() => Active = false;

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            Layout.RebuildAll();
    }
}
