using Ambrel.Platform;

namespace Ambrel.Server;

/// <summary>The settings of the connection, and the pool of base addresses.</summary>
public static class Constant
{
    public const string Platform = "android";
    public const int VersionCode = 211125011;

    /// <summary>The install channel.</summary>
    public const string fr = "ambrel_toutiao_01";

    /// <summary>The app code.</summary>
    public const string code = "ambrel";

    public const string share_url = "m/share/";

    sealed class State
    {
        public readonly IPConfig[] IPS = [.. IP_LIST.Distinct().Select(address => new IPConfig(address))];
    }

    public static IReadOnlyList<string> IP_LIST => Phone.Settings.BaseAddresses;
    public static string UserAgreement => Phone.Settings.UserAgreement;
    public static string PrivacyPolicy => Phone.Settings.PrivacyPolicy;

    /// <summary>Reads the earliest base address with the fewest failures; setting one counts a failure against it.</summary>
    public static string IP
    {
        get => IPS.MinBy(entry => entry.error_count)!.ip;
        set
        {
            if (Array.Find(IPS, entry => entry.ip == value) is { } failed)
                failed.error_count++;
        }
    }

    /// <summary>Marks every request as a developer's.</summary>
    public static bool DEBUG
    {
        get => Prefs.Encrypted.GetBool("DEBUG");
        set => Prefs.Encrypted.SetBool("DEBUG", value);
    }

    static IPConfig[] IPS => App.Current.State<State>().IPS;

    sealed class IPConfig(string ip)
    {
        public readonly string ip = ip;
        public int error_count;
    }
}
