using Ambrel.Platform;

namespace Ambrel.Core;

/// <summary>The runtime permissions. They are asked for once; after that the player is sent to the system settings.</summary>
public static class Permissions
{
    public const string FineLocation = Prefix + "ACCESS_FINE_LOCATION";
    const string Prefix = "android.permission.", AskedKey = "IsPermissions";

    static readonly string[] Needed =
        ["ACCESS_FINE_LOCATION", "READ_PHONE_STATE", "WRITE_EXTERNAL_STORAGE", "READ_EXTERNAL_STORAGE"];

    static readonly string[] Wanted =
    [
        "QUERY_ALL_PACKAGES", "WRITE_EXTERNAL_STORAGE", "READ_EXTERNAL_STORAGE", "INTERNET", "READ_PHONE_STATE",
        "READ_EXTERNAL_STORAGE", "WRITE_EXTERNAL_STORAGE", "ACCESS_WIFI_STATE", "ACCESS_NETWORK_STATE", "GET_TASKS",
        "REQUEST_INSTALL_PACKAGES", "WAKE_LOCK", "SYSTEM_ALERT_WINDOW", "CHANGE_WIFI_STATE", "CHANGE_NETWORK_STATE",
        "ACCESS_COARSE_LOCATION", "ACCESS_FINE_LOCATION", "SYSTEM_OVERLAY_WINDOW", "ACCESS_COARSE_UPDATES", "WRITE_SETTINGS",
        "BATTERY_STATS", "MOUNT_UNMOUNT_FILESYSTEMS", "READ_FRAME_BUFFER", "READ_CONTACTS",
    ];

    public static bool HasNeeded => Needed.All(name => Phone.Permissions.IsGranted(Prefix + name));

    /// <summary>The login screens' request, which names each permission once.</summary>
    public static void CheckPermissions() => Ask(Wanted.Distinct());

    /// <summary>The main screen's request, which names the two storage permissions twice.</summary>
    public static void CheckFromMainScreen() => Ask(Wanted);

    static void Ask(IEnumerable<string> names)
    {
        if (Prefs.Encrypted.GetBool(AskedKey))
        {
            Phone.Host.Call("IntoSystemSetting");
            return;
        }
        Prefs.Encrypted.SetBool(AskedKey, true);
        Phone.Permissions.Request([.. names.Select(name => Prefix + name)]);
    }
}
