using Ambrel.Core;
using Ambrel.Platform;
using static Ambrel.Engine.Prefs;

namespace Ambrel.Server;

/// <summary>Single values of the two stores by name, and the short number format.</summary>
public static partial class AmbrelUserHelper
{
    sealed class State { public CopyInvCodes? Invitation, Promoter; }

    static State Own => App.Current.State<State>();

    /// <summary>The invitation that was on the clipboard at the login screen.</summary>
    public static CopyInvCodes? copyInvCodes { get => Own.Invitation; set => Own.Invitation = value; }

    /// <summary>The promoter code that was on the clipboard at the login screen.</summary>
    public static CopyInvCodes? copyDatingCodes { get => Own.Promoter; set => Own.Promoter = value; }

    /// <summary>The client key as the host handed it over, which may be empty; the built-in one until then.</summary>
    public static string CKEY { get => Plain.GetString("CKEY", Phone.Settings.ClientKey); set => Plain.SetString("CKEY", value); }

    /// <summary>The key that a request both carries and is signed with.</summary>
    public static string SigningKey => CKEY is { Length: > 0 } key ? key : Phone.Settings.ClientKey;

    public static string OAID { get => Plain.GetString("OAID"); set => Plain.SetString("OAID", value); }
    public static string MODEL { get => Plain.GetString("MODEL"); set => Plain.SetString("MODEL", value); }
    public static string BRAND { get => Plain.GetString("BRAND"); set => Plain.SetString("BRAND", value); }
    public static string MAC { get => Plain.GetString("MAC"); set => Plain.SetString("MAC", value); }
    public static string PROVINCE { get => Plain.GetString("province"); set => Plain.SetString("province", value); }
    public static string CITY { get => Plain.GetString("city"); set => Plain.SetString("city", value); }
    public static string LAT { get => Plain.GetString("lat"); set => Plain.SetString("lat", value); }
    public static string LON { get => Plain.GetString("lon"); set => Plain.SetString("lon", value); }

    /// <summary>The play day for which the opening dialog was last shown.</summary>
    public static string PLAY_TM
    {
        get => Encrypted.GetString("play_tm");
        set => Encrypted.SetString("play_tm", value);
    }

    /// <summary>Customers served but not yet reported.</summary>
    public static int CUSTS_PACKAGE
    {
        get => Plain.GetInt("_temp_custs_package");
        set => Plain.SetInt("_temp_custs_package", value);
    }

    /// <summary>1 once a dish list has arrived.</summary>
    public static int MenusSync
    {
        get => Plain.GetInt("menusSync");
        set => Plain.SetInt("menusSync", value);
    }

    public static bool ShowNewUser7
    {
        get => Encrypted.GetBool("ShowNewUser7");
        set => Encrypted.SetBool("ShowNewUser7", value);
    }

    public static bool IsGuideDone() => Encrypted.GetBool("GuideViewIsShow");
    public static void SetGuideDone() => Encrypted.SetBool("GuideViewIsShow", true);

    public static int GetXPPoint() => Encrypted.GetInt("torvane_e_point");
    public static int GetPassLevelPoint() => Encrypted.GetInt($"ambrel_pass_level_point_{AmbrelUser.LV}", 2);
    public static void SetPassLevelPoint(int point) => Encrypted.SetInt("torvane_pass_level_point", point);

    public static void SetActionOfflineTime() => CUtils.SetActionTime("offline_earning");

    /// <summary>999, 1.0K, 1.2M, up to T. The unit is chosen before rounding.</summary>
    public static string FamatNumberSmall(double number) => number switch
    {
        >= 1e12 => Numbers.N1(number / 1e12) + "T",
        >= 1e9 => Numbers.N1(number / 1e9) + "B",
        >= 1e6 => Numbers.N1(number / 1e6) + "M",
        >= 1e3 => Numbers.N1(number / 1e3) + "K",
        _ => Numbers.N0(number),
    };
}
