using Ambrel.Account;
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using Ambrel.Shell;

namespace Ambrel;

/// <summary>How a host starts the game.</summary>
public static class AmbrelGame
{
    public const string Title = Theme.Title;

    public static string Version => typeof(AmbrelGame).Assembly.GetName().Version!.ToString(3);

    public static Assets LoadAssets(Fonts fonts) => new(typeof(AmbrelGame).Assembly, fonts);

    /// <summary>
    /// Opens the save, given whether to begin anew. One whose player cannot be read is set aside as a damaged save is: a
    /// login with the same nickname brings the progress back.
    /// </summary>
    public static SaveFile OpenSave(Func<bool, SaveFile> open)
    {
        var save = open(false);
        if (!AmbrelUser.IsDamagedIn(save))
            return save;
        save.Dispose();
        return open(true);
    }

    /// <summary>Enters the first scene. The host has provided the platform's services by now.</summary>
    public static void Start()
    {
        (App.Current.Renderer.Backdrop, App.Current.Renderer.BackdropHorizon) = (Picture.Named("scenes/backdrop"), Kit.SeasideHorizon);
        ConnectTheFloors(App.Current);
        Sences.LoadScene(Sences.Login);
    }

    // An open shop shows what the server holds, which a refused or unheard payment may have hidden.
    static void ShowWhatTheServerHolds()
    {
        ShopController.Get?.ReloadCells();
        PurchaseDialog.DrawAll();
        ServeView.DrawAll();
    }

    // The lower floors name none above them: here the screens hear what the records, the dialog framework and the
    // features tell, and the features lend the meeting points below them what those ask for.
    static void ConnectTheFloors(App app)
    {
        LentTemplates.LendMarquee(FlashTemplate.Build);
        app.Listen(AppController.RecordsWanted, AfterLogin.FetchRecords);
        app.Listen(AppController.Began, () => TeaseData.Get());
        app.Listen(AmbrelUserHttpHelper.Answered, () => Loading.Hide());
        app.Listen(BaseModel.StopsGame,
            reply => SystemTipsController.Get.Show((SYSTEM_TIP_TYPE)reply.error_code, reply.error_reason));
        app.Listen(BaseDialogController.Opened, () => UIController.ObjsHidden(false));
        app.Listen(BaseDialogController.Closed, bare => UIController.ObjsHidden(bare));
        app.Listen(BaseDialogController.VideoOffered, act => AmbrelUser.WatchAdsPre(Ads.For(act)));
        app.Listen(TasksData.CountersChanged, () => MessageEventController.CheckPlay());
        app.Listen(BarTips.Recheck, () => MessageEventController.CheckPlay());
        app.Listen(BarTips.Claimed, () => MessageEventController.AfterClaim());
        // A purchase, and a player record from the server, may bring a level or a goal within reach.
        app.Listen(AmbrelUser.Changed, () => MessageEventController.CheckPlay());
        app.Listen(AmbrelShop.Changed, () => MessageEventController.CheckPlay());
        app.Listen(VideoReports.VideoPaid, () => ButtonsController.Get?.DisplayNewUser7());
        app.Listen(AmbrelUser.Changed, () => MenusData.ResetMenus());
        app.Listen(AmbrelUserData.Created, () => MenusData.ResetMenus());
        app.Listen(AmbrelShop.KitchenLevelled, () => MenusData.ResetMenus());
        app.Listen(AmbrelUserHttpHelper.DishesOwed, () => MenusData.Get());
        AmbrelUserHttpHelper.TakesDishList = answer => BaseModel.Accepted<MenusData>(answer) != null;
        app.Listen(AmbrelShop.Changed, () =>
        {
            MenusData.ResetMenus();
            GuideTaskController.ForcedRefresh();
        });
        app.Listen(Progress.Done, GuideTaskController.TaskCompleted);
        app.Listen(ShopController.ShopClosed, () => GuideTaskController.ForcedRefresh());
        app.Listen(UserInfoController.FriendsAsked, () => InviteExController.Get.Show());
        app.Listen(UserInfoController.WithdrawalAsked, () => WalletController.Get.Show());
        app.Listen(HelpItem.TasksAsked, () => TaskController.Get.Show());
        app.Listen(AdsCache.Banned, text => WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, text));
        Progress.AnswerOpenStep(() => GuideTaskController.Get?.GetTask() is { finsh: false } step ? step.type : null);
        app.Listen(AmbrelShop.Fetched, () =>
        {
            TablesController.InitData();
            Decoration.DisplayAll();
            ShowWhatTheServerHolds();
        });
        app.Listen(MenusData.Fetched, ShowWhatTheServerHolds);
    }
}
