/*
 * Routes a tap on a feature button to its feature and keeps the button's tip in step with what is
 * due. CheckPlay decides from the type whether the tip shows, and ShowTipView words it. For the
 * two newcomer events CheckPlay can also open the dialog, at most once a day, through a flag in
 * the encrypted preferences.
 */
using Ambrel.Account;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Core.BUTTON_TYPE;

namespace Ambrel.Core;

/// <summary>A feature button, with the tip that shows while its feature has something to claim.</summary>
public sealed class MyButton : BaseButton
{
    const int OpensInApp = 2, OpensSystemBrowser = 3, ServicesPerCheckIn = 5;

    Tween? pulse;
    readonly OpensWhenFree daily = new();

    public required Node tipView { get; init; }
    public required Label tip { get; init; }

    public override void OnData(ButtonData? data)
    {
        base.OnData(data);
        Cache.LoadImages(image, data?.img_url, false);
    }

    public override void OnButtonClick()
    {
        AudioController.PlayButton();
        switch (type)
        {
            case UPGRADE:
                UIController.OnAmbrelUpgrade();
                break;
            case INCOME:
                UIController.OnDoubleIncomeShow();
                break;
            // This guarded case must precede the plain ACTIVE one. With show_active at 3, a Play
            // of 2 gets the toast and a Play of 3 opens the panel.
            case ACTIVE when AmbrelUser.Play < AppConfig.Data.show_active:
                Toast.Show($"活跃{AppConfig.Data.show_active}天后参与分红返利");
                break;
            case ACTIVE:
                ActivenessController.Get.Show();
                break;
            case PUNCHIN:
                UIController.OnPunchIn();
                break;
            case INVITE:
                UIController.OnInvite();
                break;
            case TASK:
                UIController.OnTask();
                break;
            case NEWER_SEVEN:
                UIController.OnNewUserSevenDay();
                break;
            case NEWER_TEN:
                UIController.OnNewUserTenDay();
                break;
            case GUIDE:
                UIController.OnManualShow();
                break;
            // An empty url, missing data or another link type matches neither link case, so the
            // tap only plays its sound.
            case ACTIVE_EXT1 or ACTIVE_EXT2 when buttonData is { url.Length: > 0, type: OpensInApp }:
                BrowserOpener.OnWebview(buttonData.url);
                break;
            case ACTIVE_EXT1 or ACTIVE_EXT2 when buttonData is { url.Length: > 0, type: OpensSystemBrowser }:
                ButtonsController.OnOpenURL(buttonData.url);
                break;
        }
        // The tips of PUNCHIN and ACTIVE state a standing figure rather than a claim, so a tap
        // leaves them up.
        if (type is not (PUNCHIN or ACTIVE or ACTIVE_EXT1 or ACTIVE_EXT2))
            HideTipView();
    }

    /// <summary>Shows or hides the tip, by cached data alone; a newcomer event that is due may open its dialog.</summary>
    public void CheckPlay(bool opensWhatIsDue = true)
    {
        // Types not named here count as not due, so a check hides their tip.
        var isDue = type switch
        {
            TASK => TasksData.CheckIsPlayTip(),
            PUNCHIN or ACTIVE => true,
            UPGRADE => AmbrelUpgradeController.CheckPlayTip(),
            NEWER_SEVEN => UserSevenDay.CheckIsPlayTip(),
            NEWER_TEN => UserTenDay.CheckIsPlayTip(),
            _ => false,
        };
        // The pattern covers both newcomer types, so the two conditions before it apply to either.
        // Passing false refreshes the tip without opening a dialog.
        if (isDue && opensWhatIsDue && type is NEWER_SEVEN or NEWER_TEN)
            OpenOnceADay();
        if (isDue)
            ShowTipView();
        else
            HideTipView();
    }

    public void ShowTipView()
    {
        tipView.Active = true;
        // With 3 services today PUNCHIN reads 3/5.
        tip.Text = type switch
        {
            PUNCHIN => TasksData.TodayAutoService > ServicesPerCheckIn
                ? "已完成"
                : $"{TasksData.TodayAutoService}/{ServicesPerCheckIn}",
            ACTIVE => $"今天{Numbers.N0(AppConfig.DailyEarns())}元/人",
            _ => "可领取",
        };
        // Created once and kept: the tween loops without end, so a second one would compete for
        // the same scale.
        if (type is not (PUNCHIN or ACTIVE))
            pulse ??= tipView.Squash(new(1.05f, 0.9f), new(0.95f, 1.1f));
    }

    public void HideTipView() => tipView.Active = false;

    // It waits for the player to leave whatever is on show, and the day counts only once the dialog has appeared.
    void OpenOnceADay()
    {
        if (Prefs.Encrypted.GetInt(OpenedTodayKey) == 0)
            daily.Open(Open);

        void Open()
        {
            // Checked again because the dialog may have appeared between the request and this
            // call.
            if (Prefs.Encrypted.GetInt(OpenedTodayKey) > 0)
                return;
            EventDialog dialog = type == NEWER_SEVEN
                ? Rewards.SevenDay.NewUserController.Get
                : Rewards.TenDay.NewUserController.Get;
            // Registered before Show so that this very appearance sets the flag. The key is built
            // when the callback runs, so the day counted is the one on which the dialog appears.
            dialog.OnNextShow(() => Prefs.Encrypted.SetInt(OpenedTodayKey, 1));
            dialog.Show();
        }
    }

    /// <summary>
    /// Holds type and day, so the two events count separately and a new day starts with an unset
    /// flag, read as 0.
    /// </summary>
    string OpenedTodayKey => $"{type}_{TimeHelper.TMDAY()}";

    protected override void OnBegin()
    {
        base.OnBegin();
        // The newcomer types are left out, so starting the bar opens no dialog by itself.
        if (type is PUNCHIN or ACTIVE or UPGRADE)
            CheckPlay();
    }
}

static class Pulses
{
    /// <summary>Back and forth between two shapes, without end.</summary>
    public static Tween Squash(this Node node, Vector2 from, Vector2 to)
    {
        // The starting shape is set first, since the tween runs from the current scale; half a
        // second each way makes a one-second cycle.
        node.AnimateScale(from);
        return node.Tween().ScaleTo(to, 0.5f, Ease.InOutQuad).Loop(LoopMode.Yoyo);
    }
}
