/*
 * Describes channels and local notifications and the service that takes them, which
 * Phone.Notifications looks up in the app on each access.
 */
namespace Ambrel.Platform;

public static partial class Phone
{
    public static INotificationCentre Notifications => App.Current.Service<INotificationCentre>();
}

public sealed record NotificationChannel(
    string Id, string Name, string Description, int Importance, bool ShowsBadge, bool Lights, bool Vibrates,
    bool BypassesDoNotDisturb, int LockScreenVisibility);

/// <summary>A notification for a local moment. <paramref name="Number"/> is the badge count.</summary>
public sealed record Notification(string Title, string Text, string? SmallIcon, string? LargeIcon, DateTime FireTime, int Number);

public interface INotificationCentre
{
    void Register(NotificationChannel channel);

    /// <summary>
    /// The notification itself names no channel, so the caller passes the channel's id beside it.
    /// </summary>
    void Schedule(Notification notification, string channelId);

    void CancelAll();
}
