using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The server's current release.</summary>
public sealed class AppVersion : BaseModel
{
    static readonly KeptRecord<AppVersion> Kept = new("AppVersion");

    public string ver = "", ver_code = "", android_url = "", ios_url = "";

    /// <summary>1 or more forces the update.</summary>
    public int update_type;

    public int level;
    public string title = "", messages = "";
    public int sys, day;
    public long create_at;

    /// <summary>When the client stored the record.</summary>
    public DateTime update_time;

    /// <summary>The last newer release that was seen.</summary>
    public static AppVersion? Data => Cache;

    /// <summary>Setting stamps the record and stores it.</summary>
    static AppVersion? Cache
    {
        get => Kept.Value;
        set
        {
            value?.update_time = Clock.Now;
            Kept.Save(value);
        }
    }

    public bool IsNewer => Compare(ver, App.Current.Host.Version) > 0;

    public static void Get(Action<AppVersion?> callback) => AmbrelUserHttpHelper.Post("version/get", null, callback);

    /// <summary>Offers a newer release: at once when the player asked, else once no dialog is open.</summary>
    public static void CheckAppVersion(bool manual, Action<bool>? callback = null) => Get(release =>
    {
        if (release is { IsNewer: true })
        {
            Cache = release;
            if (manual)
                AppVersionController.Get.DisplayShow(release);
            else
                ShowNewVer(release);
        }
        callback?.Invoke(release is { IsNewer: true });
    });

    /// <summary>Offers a release once no dialog is open. Outside the restaurant nothing is offered.</summary>
    public static void ShowNewVer(AppVersion app) =>
        BaseDialogController.OpenWhenFree(() => AppVersionController.Get.DisplayShow(app));

    /// <summary>The check behind an update button, which also says so when there is nothing new.</summary>
    public static void CheckForPlayer() => CheckAppVersion(manual: true, isNewer =>
    {
        if (!isNewer)
            Toast.Show("已经是最新版本了");
    });

    /// <summary>Number by number. A version that cannot be read counts as 0.</summary>
    public static int Compare(string first, string second) => Parts(first).AsSpan().SequenceCompareTo(Parts(second));

    static int[] Parts(string version)
    {
        int[] parts = [.. version.Split('.').Select(part => int.TryParse(part, out var number) ? number : -1)];
        return parts.Min() < 0 ? [] : parts.AsSpan().TrimEnd(0).ToArray();
    }
}
