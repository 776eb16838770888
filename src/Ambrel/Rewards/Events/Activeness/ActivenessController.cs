/*
 * Runs the rebate dialog on the state that the server sends. Show, OnActive, OnAd and OnGet each
 * send a request, and the state in the reply goes to Display, which redraws the dialog from it.
 * Show passes its reply straight on; the others go through Answered, which keeps refusals off the
 * screen. The day's remaining video count is stored locally, and RewardDispatcher.AdActions
 * gathers a trace of the videos that OnInfo copies.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The activeness rebate: videos raise four stages, and each pays cash once it is full.</summary>
public sealed class ActivenessController : FetchingDialog
{
    public const int VideosPerDay = 30;

    /// <summary>
    /// The date is part of the key, so a new day finds no entry and Ad_num starts again at
    /// VideosPerDay.
    /// </summary>
    static readonly DailyKey key = new(day => $"ads_day_{day:yyyyMMdd}");

    public required Node tipObj { get; init; }
    public required Node activeBtn { get; init; }
    public required Node activeContent { get; init; }
    public required Label amountTxt { get; init; }
    public required Label activeValueTxt { get; init; }
    public required Label activeVTxt { get; init; }
    public required Label remain { get; init; }
    public required Func<int, ReceiveCell> receiveCell { get; init; }
    public required Node itemContent { get; init; }

    public static ActivenessController Get => Single<ActivenessController>();

    /// <summary>Today's remaining videos.</summary>
    public static int Ad_num
    {
        get => Prefs.Encrypted.GetInt(key.Today, VideosPerDay);
        set => Prefs.Encrypted.SetInt(key.Today, value);
    }

    public override USER_ACT_TYPE act => USER_ACT_TYPE.ACTIVENESS;

    /// <summary>What the hint promises for the next video.</summary>
    public static float GetActive(float act) => act switch
    {
        >= 99.9999f => 0.000000001f,
        >= 99.99f => 0.0001f,
        >= 99 => 0.01f,
        >= 40 => 1,
        _ => 5,
    };

    public override void Show()
    {
        base.Show();
        Activeness.Get(data =>
        {
            // The dialog may have been closed or destroyed while the request was under way.
            if (!IsWanted || IsDestroyed)
                return;
            Reveal();
            Display(data);
            AppController.GAEvent(AppController.entry_dialog_activeness);
        });
    }

    public void Display(Activeness? data)
    {
        Loading.Hide();
        if (data == null)
        {
            // An unreadable reply leaves the dialog as last drawn.
            App.Current.Host.Log.Error(" -Display - 数据错误");
            return;
        }
        // The server's count replaces the local one: 12 watched leave 18. A count above 30 gives a
        // negative number, which the label shows as 0 and OnClick treats as used up.
        Ad_num = VideosPerDay - data.ads_day;
        remain.Text = $"今日剩余{Math.Max(0, Ad_num)}次";
        activeContent.Active = data.activity > 0;
        tipObj.Active = activeBtn.Active = !activeContent.Active;
        amountTxt.Text = $"<size=80>{Numbers.N2(AppConfig.DailyEarns())}</size><size=40>元</size>";
        activeValueTxt.Text = $"当前活跃度:{data.activity:G7}%";
        activeVTxt.Text = $"下个视频提升{Util.TrimZeroTail((decimal)GetActive(data.activity))}%活跃度";
        // The rows are built anew, and ReceiveCell.Init relies on that: for a claimable stage it
        // leaves the template's status text in place.
        DestoryChilds(itemContent);
        foreach (var index in Enumerable.Range(0, Activeness.Stages))
            Templates.Create(() => receiveCell(index), itemContent).Init(data);
    }

    public void OnActive()
    {
        Loading.Show(LoadingStyle.clear);
        Activeness.Active(Answered);
    }

    /// <summary>The action of the video button.</summary>
    public void OnClick()
    {
        if (Ad_num <= 0)
        {
            Toast.Show("今日已达上限,请明天再来");
            return;
        }
        Loading.Show(LoadingStyle.clear);
        RewardDispatcher.instance?.OnVideoRewarded(act, ad =>
        {
            RewardDispatcher.AdActions += $"- act={ad.act},obj={ad.events}- 开始回调-";
            Loading.Hide();
            OnAd(ad);
            AppController.GAEvent(AppController.click_ad_activevalue_finished);
        });
    }

    public void OnAd(AdRewardAdObj adReward)
    {
        // Counted as soon as the video is finished, whatever the server answers.
        TasksData.TodayAD++;
        RewardDispatcher.AdActions += $"- act={act},obj={adReward.events}- OnAd 提交到服务器-";
        Activeness.Ad(Ads.For(adReward), data =>
        {
            RewardDispatcher.AdActions += $"- act={act},data={Json.Write(data)}- OnAd 服务器返回数据-";
            Answered(data);
        });
    }

    /// <summary>Claims stage 1 to 4. The reply to an accepted claim carries the new state.</summary>
    public void OnGet(int amount, int sub_type)
    {
        Loading.Show(LoadingStyle.clear);
        // sub_type enters the daily request key, so each stage can be requested once a day. data
        // is "" and not null, so the field is sent.
        Withdrawal.DoWithdrawal(WITHDRAW_TYPE.SHARE, sub_type, WALLET_TYPE.VOID, amount, "", (result, reply) =>
        {
            // The same reply text is read twice, first as the verdict and here as the new state.
            // Any other verdict leaves the rows as they are.
            if (result?.error_code == WITHDRAWAL_RETURN.SUCCESS)
                Answered(Json.Read<Activeness>(reply));
        });
    }

    public void OnInfo()
    {
        // For the player to hand to the support desk when a video has not counted.
        Util.Copy(RewardDispatcher.AdActions);
        ActivenessInfo.Get.Show();
    }

    // The template binds the buttons.
    protected override void OnBegin() { }

    // A refusal carries no state: drawn, it would seem to have wiped the player's progress.
    void Answered(Activeness? data)
    {
        // A null reply is no refusal and goes on to Display, which logs it. The destroyed check
        // guards the drawing alone, so a refusal is still told after the dialog is gone.
        if (data is { IsRefusal: true })
            Toast.Show(data.error_reason != "" ? data.error_reason : "获取数据有误!");
        else if (!IsDestroyed)
            Display(data);
    }
}
