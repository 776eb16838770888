/*
 * Shows the invitation screen and slides it in and out. Show starts up to three requests that end
 * independently: the player sync draws the figures and slides the screen in, the friends reply
 * fills the list, and the feed reply starts the running line unless there is one already.
 * OnMoveAway slides the screen off and closes it at the end, and OnClose puts it back in place for
 * the next opening.
 */
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The invitation screen: the player's code, their friends, and what those have brought in.</summary>
public sealed class InviteExController : KeptDialog
{
    public const float RowHeight = 105;

    /// <summary>How much of the scrolling page is not the friends list.</summary>
    public const float AroundFriends = 1600;

    const int LastDayToBind = 3;
    const long DaysAhead = 364;
    const float SlideSeconds = 0.5f;

    static readonly Vector2 OffScreen = new(Screen.Width, 0);

    /// <summary>
    /// The slide that ends in OnClose. DrawFigures asks whether it still runs.
    /// </summary>
    Tween? leaving;

    public required Label inviteCode { get; init; }
    public required Label earnBalance { get; init; }
    public required Label earnDay { get; init; }
    public required Label earnPlan { get; init; }
    public required Button recordCodeBtn { get; init; }
    public required EditInviteCodeController editInviteCodeView { get; init; }
    public required Label friend_tips { get; init; }
    public required Node itemContent { get; init; }
    public required Node frientContent { get; init; }
    public required Node mainContent { get; init; }
    public required Func<FriendItemView> itemViewObj { get; init; }
    public required Node flashObj { get; init; }
    public required Label friendTxt { get; init; }
    public FlashView? flashView { get; private set; }

    public static InviteExController Get => Single<InviteExController>();

    public override void Show()
    {
        base.Show();
        // Offered up to and including day 3, and only to a player who has no inviter yet.
        recordCodeBtn.Active = AmbrelUser.DAY <= LastDayToBind && AmbrelUser.Current.inv_id <= 0;
        Active = flashObj.Active = true;
        AmbrelUserHttpHelper.UserSync(_ =>
        {
            DrawFigures();
            Loading.Hide();
        });
        ListFriends();
        AppController.GAEvent(AppController.entry_ambrel_invitefriend);
        // The running line outlives a closing, so a later opening that finds one doesn't ask for
        // the feed again.
        if (flashView == null)
            FlashDatas.GetFlashs(_ => StartMarquee());
    }

    public override void OnClose()
    {
        base.OnClose();
        // The next opening must be in view even if its figures never come.
        Node.StopTweens();
        Node.Offset = default;
        editInviteCodeView.OnCloseClick();
    }

    public void OnCopyPromo() => UserInfoController.OnCopyPromo();

    public void OnShareWechat() => ShareController.Get.Show();

    public void OnWallet() => WalletInviteController.Get.Show();

    public void ShowEditInviteCodeView()
    {
        editInviteCodeView.Active = true;
        editInviteCodeView.Node.BringToFront();
    }

    public void MoveView()
    {
        flashObj.Active = true;
        SlideTo(default);
    }

    public void OnMoveAway()
    {
        flashObj.Active = false;
        leaving = SlideTo(OffScreen).OnComplete(OnClose);
    }

    Tween SlideTo(Vector2 place)
    {
        // Stopping the earlier slide keeps two from moving the node at once.
        Node.StopTweens();
        return Node.Tween().SlideTo(place, SlideSeconds);
    }

    void DrawFigures()
    {
        var user = AmbrelUser.Current;
        // 364 days at gf_earns_tot plus today's own figure make 365 days: 200 and 50 give 72,850.
        var plan = user.gf_earns_tot * DaysAhead + user.gf_earns_today;
        earnBalance.Text = $"{Yuan.N2(user.gf_earns)}<size=40>元</size>";
        earnDay.Text = $"<color=#E15833>{Yuan.N2(user.gf_earns_today)}元</color>\n<size=40><color=#B95F43>今日收益</color></size>";
        earnPlan.Text = $"{Yuan.N2(plan)}元<size=40>\n<color=#B95F43>预计年收益(元)</color></size>";
        inviteCode.Text = $"<color=#97412A>我的邀请码 :</color><color=#D61212>{Util.GetInvCode()}</color>";
        // The sync may answer while the screen is sliding away, and must not bring back a screen
        // that is being left.
        if (leaving is { IsRunning: true })
            return;
        // Set off screen first, so that MoveView has a way to slide.
        Node.Offset = OffScreen;
        MoveView();
    }

    void ListFriends()
    {
        DestoryChilds(itemContent);
        friend_tips.Text = "暂无有效好友\n\n餐厅达到3级并且成功提现一次，才可以为你带来收益";
        InviteFriendsList.GetFriends(list =>
        {
            // A null or empty reply leaves the tip standing and the list empty.
            if (IsDestroyed || list is not { datas.Count: > 0 })
                return;
            // An earlier opening's reply may have come in since.
            DestoryChilds(itemContent);
            (friend_tips.Text, friendTxt.Text) = ("", $"{Math.Max(0, AmbrelUser.GFS)}人");
            foreach (var friend in list.datas)
                Templates.Create(itemViewObj, itemContent).Init(friend);
            // Four friends make a list 4 * 105 = 420 high and a page of 420 + 1600 = 2020.
            frientContent.SetHeight(RowHeight * list.datas.Count);
            mainContent.SetHeight(frientContent.Size.Y + AroundFriends);
        });
    }

    void StartMarquee()
    {
        // Two openings may both have asked for the feed before either was answered, so flashView
        // is checked again here. Outside the restaurant GetFlashView gives null and the screen
        // goes without a line.
        if (IsDestroyed || flashView != null || (flashView = ShopResourcesController.GetFlashView()) == null)
            return;
        flashView.Node.SetParent(Node);
        flashView.Node.SetSiblingIndex(flashObj.SiblingIndex + 1);
        flashView.Node.Offset = FlashView.Start;
        flashView.Display();
    }
}
