using System.Collections.Frozen;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Core.BUTTON_TYPE;

namespace Ambrel.Shell;

/// <summary>What a feature button does for its feature.</summary>
/// <param name="Open">What a tap does; it is handed the button's entry of the configuration.</param>
/// <param name="IsDue">Whether the feature has something to claim, by cached data alone; without one, never.</param>
/// <param name="Tip">
/// The tip's text, which stands still; without one, the tip offers the claim and pulses.
/// </param>
/// <param name="KeepsTip">Whether a tap leaves the tip as it is, rather than hiding it.</param>
/// <param name="ChecksAtStart">Whether the button tests its tip as soon as it begins.</param>
/// <param name="DueOpens">The dialog that a due test opens by itself, once a day.</param>
public sealed record BarFeature(
    Action<ButtonData?>? Open = null,
    Func<bool>? IsDue = null,
    Func<string>? Tip = null,
    bool KeepsTip = false,
    bool ChecksAtStart = false,
    Func<EventDialog>? DueOpens = null);

/// <summary>The feature bar's buttons, one entry a feature.</summary>
public static class BarFeatures
{
    const int OpensInApp = 2, OpensSystemBrowser = 3, ServicesPerCheckIn = 5;

    static readonly BarFeature Nothing = new();

    static readonly FrozenDictionary<BUTTON_TYPE, BarFeature> Features = new Dictionary<BUTTON_TYPE, BarFeature>
    {
        [TASK] = new(_ => TaskController.Get.Show(), TasksData.CheckIsPlayTip),
        [PUNCHIN] = new(_ => PunchInController.Get.Show(), () => true, CheckInProgress, KeepsTip: true, ChecksAtStart: true),
        [UPGRADE] = new(_ => AmbrelUpgradeController.Get.Show(), AmbrelUpgradeController.CheckPlayTip, ChecksAtStart: true),
        [INCOME] = new(_ => DoubleIncomeController.Get.Show()),
        [INVITE] = new(_ => InviteExController.Get.Show()),
        [ACTIVE] = new(_ => OpenActiveness(), () => true, () => $"今天{Numbers.N0(AppConfig.DailyEarns())}元/人",
            KeepsTip: true, ChecksAtStart: true),
        [NEWER_SEVEN] = new(_ => Rewards.SevenDay.NewUserController.Get.Show(), UserSevenDay.CheckIsPlayTip,
            DueOpens: () => Rewards.SevenDay.NewUserController.Get),
        [NEWER_TEN] = new(_ => Rewards.TenDay.NewUserController.Get.Show(), UserTenDay.CheckIsPlayTip,
            DueOpens: () => Rewards.TenDay.NewUserController.Get),
        [GUIDE] = new(_ => Manual.Get.OnShowManual()),
        [ACTIVE_EXT1] = new(OpenLink, KeepsTip: true),
        [ACTIVE_EXT2] = new(OpenLink, KeepsTip: true),
    }.ToFrozenDictionary();

    /// <summary>The entry of a kind; one that does nothing for a kind without a feature.</summary>
    public static BarFeature Of(BUTTON_TYPE type) => Features.GetValueOrDefault(type, Nothing);

    static string CheckInProgress() => TasksData.TodayAutoService > ServicesPerCheckIn
        ? "已完成"
        : $"{TasksData.TodayAutoService}/{ServicesPerCheckIn}";

    static void OpenActiveness()
    {
        if (AmbrelUser.Play < AppConfig.Data.show_active)
            Toast.Show($"活跃{AppConfig.Data.show_active}天后参与分红返利");
        else
            ActivenessController.Get.Show();
    }

    static void OpenLink(ButtonData? link)
    {
        if (link is { url.Length: > 0, type: OpensInApp })
            BrowserOpener.OnWebview(link.url);
        else if (link is { url.Length: > 0, type: OpensSystemBrowser })
            BrowserOpener.OpenOutside(link.url, "精彩活动");
    }
}
