using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>Everything is granted, since nothing real is read, unless a test denies it.</summary>
public sealed class DesktopPermissions : IPermissions
{
    public HashSet<string> Denied { get; } = [];
    public List<string> Requested { get; } = [];

    public bool IsGranted(string permission) => !Denied.Contains(permission);

    public void Request(IReadOnlyList<string> permissions) => Requested.AddRange(permissions);
}

sealed class DesktopBrowser(Func<Uri, bool> open) : ISystemBrowser
{
    public bool Open(Uri address) => open(address);
}

/// <summary>Analytics are lines in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder) : IAnalytics
{
    public const string Name = "analytics.log";

    readonly CappedFile file = new(Path.Combine(dataFolder, Name));

    public bool IsLogging { get; set; }

    public void Start(string appKey, string channel) => Write($"start {channel}");

    public void StartLevel(string level) => Write($"level {level}");

    public void Event(string id) => Write($"event {id}");

    void Write(string line)
    {
        file.Append($"{Clock.Now:s} {line}");
        if (IsLogging)
            App.Current.Host.Log.Info(line);
    }
}

/// <summary>Shows a notification as a banner when its moment comes. One whose moment has passed is dropped.</summary>
public sealed class DesktopNotifications : Component, INotificationCentre
{
    readonly HashSet<string> channels = [];

    public List<Notification> Pending { get; } = [];

    public void Register(NotificationChannel channel) => channels.Add(channel.Id);

    public void Schedule(Notification notification, string channelId)
    {
        if (channels.Contains(channelId) && notification.FireTime > Clock.Now)
            Pending.Add(notification);
    }

    public void CancelAll() => Pending.Clear();

    protected override void OnUpdate()
    {
        for (var i = Pending.Count - 1; i >= 0; i--)
            if (Pending[i].FireTime <= Clock.Now)
            {
                Banner.Show(Pending[i].Title, Pending[i].Text);
                Pending.RemoveAt(i);
            }
    }
}
