using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The player's profile, which slides in from the right.</summary>
public sealed class UserInfoController : OneTimeDialog
{
    /// <summary>Told as the player asks for their friends, once this dialog has begun to move away.</summary>
    public static readonly Message FriendsAsked = new(nameof(FriendsAsked));

    /// <summary>Told as the player asks to cash out, once this dialog has begun to move away.</summary>
    public static readonly Message WithdrawalAsked = new(nameof(WithdrawalAsked));

    public const string Template = "UserInfo";
    const float SlideSeconds = 0.5f;
    static readonly Vector2 OffScreen = new(Screen.Width, 0);

    float shownCash = float.NaN;

    public required Image icon { get; init; }
    public required Label name_value { get; init; }
    public required Label promo { get; init; }
    public required Label ver_value { get; init; }
    public required Label ver { get; init; }
    public required Label lv_value { get; init; }
    public required Slider lv_progress { get; init; }
    public required Label cash_value { get; init; }
    public required Label qq { get; init; }

    /// <summary>True from its opening until it starts to slide away.</summary>
    public bool Showed { get; private set; }

    public static UserInfoController Get => Single<UserInfoController>(Template);

    public static void OnCopyPromo()
    {
        Util.Copy(Util.GetInvCode());
        Toast.Show("复制成功");
    }

    public static void OnUpdateClick()
    {
        AppController.GAEvent(AppController.click_ambrel_clickupdate);
        AppVersion.CheckForPlayer();
    }

    public static void OnUserLogout() => UserLogoutController.Get.Show();

    public static void OnExitClick()
    {
        AppController.GAEvent(AppController.click_ambrel_logout);
        LoggedOutController.Leave();
    }

    /// <summary>Only asks the server. No control is bound to it, since it would leave the player in a removed account.</summary>
    public static void OnCancellation() => AmbrelUserHttpHelper.Cancellation();

    public override void Show()
    {
        base.Show();
        Showed = true;
        DisplayInfo();
        Reveal();
        Node.Offset = OffScreen;
        MoveView();
        AppController.GAEvent(AppController.entry_dialog_userinfo);
    }

    public void OnWithdrawal()
    {
        OnMoveAway();
        App.Current.Tell(WithdrawalAsked);
        AppController.GAEvent(AppController.click_ambrel_withdrawal);
    }

    public void OnInvite()
    {
        OnFriends();
        AppController.GAEvent(AppController.click_ambrel_invitefriend);
    }

    public void OnInviteCode() => OnFriends();

    public void OnFriends()
    {
        OnMoveAway();
        App.Current.Tell(FriendsAsked);
    }

    /// <summary>Makes way for the user centre, which brings this dialog back when it closes.</summary>
    public void OnSetting()
    {
        Active = false;
        UserCenterController.Get.Active = true;
    }

    public void MoveView() => Slide(Vector2.Zero);

    public void OnLvProgressValueChanged()
    {
        lv_progress.Value = AmbrelUserHelper.GetXPPoint() / (float)AmbrelUserHelper.GetPassLevelPoint();
        qq.Text = $"官方群:{(AppConfig.QQ() is { Length: > 0 } group ? group : Phone.Settings.QqGroup)}";
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        if (AppConfig.QQ() is { Length: > 0 } group)
            qq.Text = group;
    }

    // The back key closes this dialog; what it opened is not in the registry, and goes with it.
    protected override void OnDestroy()
    {
        Live.Get<UserCenterController>()?.Node.Destroy();
        Live.Get<UserLogoutController>()?.OnCancle();
    }

    void DisplayInfo()
    {
        promo.Text = $"我的邀请码：{Util.GetInvCode()}";
        Cache.LoadImages(icon, AmbrelUser.Avatar, false);
        name_value.Text = AmbrelUser.Name;
        ver_value.Text = $"Ver:{App.Current.Host.Version},{Constant.VersionCode}";
        ver.Text = $"版本号:{App.Current.Host.Version}";
        OnLvProgressValueChanged();
        lv_value.Text = $"LV{AmbrelUser.LV}";
        ShowCash();
    }

    // The balance moves while the dialog is open: a claim, a cash-out, a reply of the server.
    protected override void OnUpdate() => ShowCash();

    void ShowCash()
    {
        if (AmbrelUser.CASH != shownCash)
            cash_value.Text = Yuan.N2(shownCash = AmbrelUser.CASH);
    }

    // It leaves the registry now rather than when the slide ends, which would also take out the screen it leads to.
    void OnMoveAway()
    {
        Showed = false;
        CloseBookkeeping();
        Slide(OffScreen).OnComplete(() => Active = false);
    }

    Tween Slide(Vector2 to)
    {
        Node.StopTweens();
        return Node.Tween().SlideTo(to, SlideSeconds);
    }
}
