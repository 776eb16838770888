/*
 * Runs the dialogs that trade a video for a boost. Show writes how many uses are left and reveals
 * the dialog; OnGet checks the daily limit, closes the dialog and asks RewardDispatcher for a
 * video, passing Grant as the callback. Each subclass supplies its act, its counter in TasksData
 * and its Grant, which hands the work to Boosts and reports progress to the app.
 */
using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A dialog that offers a boost for a video, and grants it once the video has paid.</summary>
public abstract class BoostOffer(string entryEvent, string getEvent) : KeptDialog
{
    const int DailyLimit = 20;

    public required Label tip { get; init; }

    /// <summary>
    /// Boosts raises the count behind this while granting, so asking for a video does not use up a
    /// turn by itself.
    /// </summary>
    protected abstract int UsedToday { get; }

    public override void Show()
    {
        base.Show();
        // Held at 0, since a count past the limit, such as 21, would otherwise show -1.
        tip.Text = $"今天还剩余<color=#F22B00>{Math.Max(0, DailyLimit - UsedToday)}</color>次";
        Reveal();
        AppController.GAEvent(entryEvent);
    }

    public override void OnGet()
    {
        // Checked here because Show opens the dialog even with no uses left: at 19 the request
        // goes on, at 20 it stops and the dialog stays open.
        if (UsedToday >= DailyLimit)
        {
            Toast.Show("今天已经使用20次了,请明天再来!");
            return;
        }
        AppController.GAEvent(getEvent);
        // Closing forgets every open dialog, so it comes before the tip that a ban would open.
        OnClose();
        AskForVideo();
    }

    /// <summary>
    /// Without a dispatcher nothing is asked and nothing granted, though OnGet has closed the
    /// dialog by then.
    /// </summary>
    protected virtual void AskForVideo() => RewardDispatcher.instance?.OnVideoRewarded(act, Grant);

    /// <summary>What the finished video pays, step by step.</summary>
    protected abstract void Grant(AdRewardAdObj ad);
}

public sealed class DoubleIncomeController()
    : BoostOffer(AppController.entry_dialog_double, AppController.click_ad_topup_double_AD)
{
    public static DoubleIncomeController Get => Single<DoubleIncomeController>();

    public override USER_ACT_TYPE act => USER_ACT_TYPE.DOUBLE_INCOME;
    protected override int UsedToday => TasksData.TodayIncomeX2;

    protected override void Grant(AdRewardAdObj ad)
    {
        Boosts.DoubleIncome();
        RewardDispatcher.AdActions += "-OnVideoRewardedAction-DOUBLE_INCOME-004-";
        AppController.GAEvent(AppController.click_ad_doubleincome_finished);
        App.Current.Tell(Progress.Done, ITEM_TYPE.INCOMEX2);
    }
}

public sealed class AutoServiceController()
    : BoostOffer(AppController.entry_dialog_autoservice, AppController.click_ad_autoservice_AD)
{
    public static AutoServiceController Get => Single<AutoServiceController>();

    public override USER_ACT_TYPE act => USER_ACT_TYPE.AUTO_SERVICE;
    protected override int UsedToday => TasksData.TodayAutoService;

    protected override void AskForVideo()
    {
        // Empties the shared trail before the request, so that the marks appended by Grant and
        // AutomaticServiceButton.AddTime start from this video.
        RewardDispatcher.AdActions = "";
        base.AskForVideo();
    }

    protected override void Grant(AdRewardAdObj ad)
    {
        RewardDispatcher.AdActions += $"--0--OnVideoRewardedAction-act-{ad.act}-eVENT-{ad.events}";
        Boosts.AutoService(Boosts.BoostSeconds);
        RewardDispatcher.AdActions += $"-1-OnVideoRewardedAction-act-{ad.act}-eVENT-{ad.events}";
        AppController.GAEvent(AppController.click_ad_autoservice_finished);
        App.Current.Tell(Progress.Done, ITEM_TYPE.AUTO_SERVICE);
    }
}

public sealed class AttractCustomersController()
    : BoostOffer(AppController.entry_ambrel_assures, AppController.click_ad_attract_customers)
{
    public static AttractCustomersController Get => Single<AttractCustomersController>();

    public override USER_ACT_TYPE act => USER_ACT_TYPE.ATTRACT_CUSTOMER;
    protected override int UsedToday => TasksData.TodayAttractCustomer;

    protected override void Grant(AdRewardAdObj ad)
    {
        Boosts.AttractCustomers();
        App.Current.Tell(Progress.Done, ITEM_TYPE.ATTRACT_CUSTOMER);
        AppController.GAEvent(AppController.click_ad_attract_customers_finished);
    }
}
