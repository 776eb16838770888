using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>Collects the bar's earnings: as they are, or doubled for a video.</summary>
public sealed class TopUpIncomeController : KeptDialog
{
    const int DoublingsPerDay = 20, SmallestCollection = 100;

    float shownEarnings;

    public required Label earn { get; init; }

    /// <summary>The double button.</summary>
    public required Node onGet2Obj { get; init; }

    public required TextButton Collect { get; init; }

    /// <summary>In the double button's place while the till holds too little to collect, and says so.</summary>
    public required Node TooLittle { get; init; }

    /// <summary>How full the till is, and what goes into it.</summary>
    public required Slider Fullness { get; init; }
    public required Label Rate { get; init; }

    public static TopUpIncomeController Get => Single<TopUpIncomeController>();

    public override USER_ACT_TYPE act => USER_ACT_TYPE.TOPUP_INCOME;

    public override void Show()
    {
        base.Show();
        ShowTill();
        Reveal();
        AppController.GAEvent(AppController.entry_dialog_topup);
    }

    // The till fills while the dialog is open, and the buttons wake when it holds enough.
    protected override void OnUpdate()
    {
        if (AmbrelUserData.Earnings != shownEarnings)
            ShowTill();
    }

    void ShowTill()
    {
        shownEarnings = AmbrelUserData.Earnings;
        earn.Text = "+" + AmbrelUserHelper.FamatNumberSmall(AmbrelUserData.Earnings);
        Fullness.Value = AmbrelUserData.Earnings / BarController.Capacity;
        Rate.Text = $"每分钟 +{Numbers.N0(BarController.EarningsPerSecond * 60)}，最多存 {Numbers.N0(BarController.Capacity)}";
        // Established players go without the video, except when the guide cannot move on without it; and nobody is
        // offered what would pay nothing: the buttons wait, and say for what.
        var offered = AmbrelUser.LV <= 4 || AmbrelUser.Play <= 9
            || Progress.OpenStep == ITEM_TYPE.TOPUP_INCOME;
        (onGet2Obj.Active, TooLittle.Active) = (offered && CanPay, !CanPay);
        (Collect.Interactable, Collect.Tone) = (CanPay, CanPay ? Tone.Green : Tone.Muted);
    }

    static bool CanPay => AmbrelUserData.Earnings >= SmallestCollection;

    public override void OnGet()
    {
        if (!CanPay)
        {
            OnGetRewarded(false);
            return;
        }
        if (TasksData.TodayTopupIncomeAd >= DoublingsPerDay)
        {
            Toast.Show("今天已经使用20次了,请明天再来!");
            return;
        }
        Loading.Show(LoadingStyle.clear);
        RewardDispatcher.instance?.OnVideoRewarded(act, _ =>
        {
            // A doubling is used up only by a video that paid.
            if (OnGetRewarded(true))
                TasksData.TodayTopupIncomeAd = 1;
            App.Current.Tell(Progress.Done, ITEM_TYPE.TOPUP_INCOME);
            AppController.GAEvent(AppController.click_ad_topup_finished);
        });
    }

    /// <summary>
    /// Collects the till, or says why it cannot; either way the dialog closes. Only a video's late reward can find it
    /// too low, when the buttons offered it no longer.
    /// </summary>
    public bool OnGetRewarded(bool isDouble)
    {
        var earnings = AmbrelUserData.Earnings;
        var paid = CanPay;
        if (paid)
            Book(isDouble ? earnings * 2 : earnings);
        else
            Toast.Show(earnings > 0 ? "当前收入过少,请稍等" : "当前没有更多收入！");
        OnClose();
        return paid;
    }

    static void Book(float gold)
    {
        AppController.GAEvent(AppController.click_ambrel_get_topup);
        var till = new Cash(INCOME_TYPE.REWARD_DAYILY_TASK, GOLD_TYPE.TOPUP_INCOME, 0, gold, USER_ACT_TYPE.TOPUP_INCOME);
        CollectAnimController.PlayAtPointer(till, 10, 8);
        // Emptied first, so that the booking's save holds both and no crash can pay the till twice.
        AmbrelUserData.Earnings = 0;
        Cash.UpdateCashs(till);
        BarController.Get?.Redraw();
    }
}
