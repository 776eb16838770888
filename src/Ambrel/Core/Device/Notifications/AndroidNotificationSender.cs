/*
 * Keeps each requested notification in a list for the app's run and hands it to the platform with
 * a time counted from today. The first request also sets up the channel and a node that survives
 * scene changes. When the app regains the focus, that node has the whole list cancelled and
 * scheduled again from the new day.
 */
using Ambrel.Platform;

namespace Ambrel.Core;

/// <summary>A notification that was asked for, timed from the start of whichever day it is scheduled on.</summary>
public sealed record NotificationInfo(string title, string text, int day, int hour, int minute, int second, string? smallIcon,
    string? largeIcon);

/// <summary>Schedules local notifications, and all of them again whenever the app regains the focus.</summary>
public static class AndroidNotificationSender
{
    static readonly NotificationChannel Channel = new("channel_id", "Default Channel", "Generic notifications", Importance: 4,
        ShowsBadge: true, Lights: true, Vibrates: false, BypassesDoNotDisturb: false, LockScreenVisibility: 1);

    sealed class State
    {
        public readonly List<NotificationInfo> _notificationInfos = [];
        public bool _isInitialized;
        public int _notificationId = 1;
    }

    static State Own => App.Current.State<State>();

    public static void SendNotification(string title, string text, int day, int hour, int minute, int second,
        string? smallIconId = null, string? largeIconId = null)
    {
        if (!Own._isInitialized)
        {
            ResetNotificationChannel();
            new Node("NotificationBehaviour") { SurvivesScenes = true }.Add(new NotificationSender());
            Own._isInitialized = true;
        }
        var info = new NotificationInfo(title, text, day, hour, minute, second, smallIconId, largeIconId);
        Own._notificationInfos.Add(info);
        Schedule(info);
    }

    /// <summary>
    /// With an empty list it returns early and so cancels nothing.
    /// </summary>
    public static void ReSendNotification()
    {
        if (Own._notificationInfos.Count == 0)
            return;
        ResetNotificationChannel();
        Own._notificationInfos.ForEach(Schedule);
    }

    /// <summary>
    /// Also drops what is pending, so a caller that wants the listed notifications kept must
    /// schedule them again, as ReSendNotification does. Ids can restart at 1 because none are left
    /// to clash with.
    /// </summary>
    public static void ResetNotificationChannel()
    {
        Phone.Notifications.CancelAll();
        Own._notificationId = 1;
        Phone.Notifications.Register(Channel);
    }

    static void Schedule(NotificationInfo info)
    {
        // For day 1 and hour 9, scheduling on the 3rd gives the 4th at 09:00; regaining the focus
        // on the 4th moves it to the 5th.
        var moment = Clock.Now.Date + new TimeSpan(info.day, info.hour, info.minute, info.second);
        Phone.Notifications.Schedule(new(info.title, info.text, info.smallIcon, info.largeIcon, moment,
            Own._notificationId++), Channel.Id);
        App.Current.Host.Log.Info($"RegisterNotification:{moment}");
    }
}

sealed class NotificationSender : Component
{
    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            AndroidNotificationSender.ReSendNotification();
    }
}
