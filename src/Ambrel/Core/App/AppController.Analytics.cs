using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Core;

public sealed partial class AppController
{
    // The ids that the analytics service knows. Many differ from their names, and one is shared by two events.
    public const string click_ambrel_login_success = "click_ambrel_login_success";
    public const string click_ambrel_logout = "click_ambrel_logout";
    public const string click_ambrel_getincome = "click_ambrel_getincome";
    public const string click_ambrel_editinvite = "click_ambrel_editinvite";
    public const string click_ambrel_gotoinvite = "click_ambrel_gotoinvite";
    public const string click_ambrel_remove_account = "click_ambrel_remove_account";
    public const string click_ambrel_invitefriend = "click_ambrel_invitefriend";
    public const string click_ambrel_get_topup = "click_ambrel_get_topup";
    public const string click_ambrel_clickupdate = "click_ambrel_clickupdate";
    public const string click_ambrel_withdrawal = "click_ambrel_withdrawal";
    public const string click_ambrel_joinQQteam = "click_ambrel_joinQQteam";
    public const string click_ambrel_upgrade_kitchen = "click_ambrel_upgrade_kitchen";
    public const string click_ambrel_upgrade_bar = "click_ambrel_upgrade_bar";
    public const string click_ambrel_upgrade_cashier = "click_ambrel_upgrade_cashier";
    public const string click_ambrel_upgrade_getreward = "click_ambrel_upgrade_getreward";
    public const string click_ambrel_card_getreward = "click_ambrel_card_getreward";
    public const string click_ambrel_rebate_getreward = "click_ambrel_rebate_getreward";
    public const string click_ad_attract_customers = "click_ambrel_assures_AD";
    public const string click_ad_attract_customers_finished = "click_ad_attract_finished";
    public const string click_ad_autoservice_AD = "click_ambrel_autoservice_AD";
    public const string click_ad_autoservice_finished = "click_ad_autoservice_finished";
    public const string click_ad_mascot_AD = "click_ambrel_mascot_AD";
    public const string click_ad_mascot_finished = "click_ad_mascot_finished";
    public const string click_ad_double_ad = "click_ambrel_double_ad";
    public const string click_ad_doubleincome_finished = "click_ad_doubleincome_finished";
    public const string click_ad_topup_double_AD = "click_ambrel_topup_double_AD";
    public const string click_ad_topup_finished = "click_ad_topup_finished";
    public const string click_ad_active_value_AD = "click_ambrel_active_value_AD";
    public const string click_ad_activevalue_finished = "click_ad_activevalue_finished";
    public const string click_ad_get_customer_gift_AD = "click_ambrel_get_customer_gift_AD";
    public const string click_ad_gift_finished = "click_ad_gift_finished";
    public const string click_ad_daytask = "click_ad_daytask";
    public const string click_ad_daytask_finished = "click_ad_daytask_finished";
    public const string click_login = "click_login";
    public const string entry_ambrel_mascot = "entry_ambrel_mascot";
    public const string entry_ambrel_seven_day_hundred = "entry_ambrel_seven_day_hundred";
    public const string entry_ambrel_buytable = "entry_ambrel_buytable";
    public const string entry_dialog_newuser_gift = "entry_ambrel_newuser_gift";
    public const string entry_dialog_autoservice = "entry_ambrel_autoservice";
    public const string entry_dialog_activeness = "entry_ambrel_rebate";
    public const string entry_dialog_double = "entry_ambrel_double";
    public const string entry_diqlog_buyadorn = "entry_ambrel_buyadorn";
    public const string entry_dialog_topup = "entry_ambrel_topup";
    public const string entry_dialog_punchin = "entry_ambrel_card";
    public const string entry_dialog_wallet = "entry_ambrel_withdrawal";
    public const string entry_dialog_userinfo = "entry_ambrel_userinfo";
    public const string entry_ambrel_main = "entry_ambrel_main";
    public const string entry_ambrel_assures = "entry_ambrel_assures";
    public const string entry_ambrel_get_customer_gift = "entry_ambrel_get_customer_gift";
    public const string entry_ambrel_upgrade = "entry_ambrel_upgrade";
    public const string entry_ambrel_login = "entry_ambrel_login";
    public const string entry_ambrel_invitefriend = "entry_ambrel_invitefriend";
    public const string entry_ambrel_login_for_after_logout = "click_ambrel_card_getreward";
    public const string entry_ambrel_daytask = "entry_ambrel_daytask";

    static bool IsDevelopmentServer => Phone.Settings.DevelopmentHost is { Length: > 0 } host && Constant.IP.Contains(host);

    /// <summary>Sends one analytics event.</summary>
    public static void GAEvent(string eventId)
    {
        if (!IsDevelopmentServer)
            App.Current.Guard(() => Phone.Analytics.Event(eventId));
    }

    static void StartAnalytics()
    {
        if (IsDevelopmentServer)
            return;
        Phone.Analytics.Start(Phone.Settings.AnalyticsKey, Constant.code);
#if DEBUG
        Phone.Analytics.IsLogging = true;
#endif
        Phone.Analytics.StartLevel("AmbrelMain");
    }
}
