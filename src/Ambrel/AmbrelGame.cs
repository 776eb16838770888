using Ambrel.Account;
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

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

    // The lower floors name none above them: here the screens hear what the records, the dialog framework and the
    // features tell, and the features lend the meeting points below them what those ask for.
    static void ConnectTheFloors(App app)
    {
        LentTemplates.LendMarquee(FlashTemplate.Build);
        app.Listen<object?>(AmbrelUserHttpHelper.Answered, _ => Loading.Hide());
        app.Listen<BaseModel>(BaseModel.StopsGame,
            reply => SystemTipsController.Get.Show((SYSTEM_TIP_TYPE)reply.error_code, reply.error_reason));
        app.Listen<object?>(BaseDialogController.Opened, _ => UIController.ObjsHidden(false));
        app.Listen<bool>(BaseDialogController.Closed, bare => UIController.ObjsHidden(bare));
        app.Listen<USER_ACT_TYPE>(BaseDialogController.VideoOffered, act => AmbrelUser.WatchAdsPre(Ads.For(act)));
        app.Listen<object?>(TasksData.CountersChanged, _ => MessageEventController.CheckPlay());
        // A purchase, and a player record from the server, may bring a level or a goal within reach.
        app.Listen<object?>(AmbrelUser.Changed, _ => MessageEventController.CheckPlay());
        app.Listen<object?>(AmbrelShop.Changed, _ => MessageEventController.CheckPlay());
        app.Listen<object?>(VideoReports.VideoPaid, _ => ButtonsController.Get?.DisplayNewUser7());
        app.Listen<object?>(AmbrelUser.Changed, _ => MenusData.ResetMenus());
        app.Listen<object?>(AmbrelUserData.Created, _ => MenusData.ResetMenus());
        app.Listen<object?>(AmbrelShop.KitchenLevelled, _ => MenusData.ResetMenus());
        app.Listen<object?>(AmbrelUserHttpHelper.DishesOwed, _ => MenusData.Get());
        AmbrelUserHttpHelper.TakesDishList = answer => BaseModel.Accepted<MenusData>(answer) != null;
        app.Listen<object?>(AmbrelShop.Changed, _ =>
        {
            MenusData.ResetMenus();
            GuideTaskController.ForcedRefresh();
        });
        app.Listen<ITEM_TYPE>(Progress.Done, GuideTaskController.TaskCompleted);
        app.Listen<object?>(ShopController.ShopClosed, _ => GuideTaskController.ForcedRefresh());
        app.Listen<object?>(UserInfoController.FriendsAsked, _ => InviteExController.Get.Show());
        app.Listen<string>(AdsCache.Banned, text => WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, text));
        Progress.AnswerOpenStep(() => GuideTaskController.Get?.GetTask() is { finsh: false } step ? step.type : null);
        app.Listen<object?>(AmbrelShop.Fetched, _ =>
        {
            TablesController.InitData();
            Decoration.DisplayAll();
            // An open shop shows what the server holds, which a refused or unheard payment may have hidden.
            ShopController.Get?.ReloadCells();
            PurchaseDialog.DrawAll();
            ServeView.DrawAll();
        });
    }
}
