using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>Why a risk-control token is asked for.</summary>
public enum ANTI_CHEATING_TYPE { LOGIN = 1, WITHDRAW = 2, AD_FIVE = 3 }

// The main screen's calls to the host activity, and its answers. Any other answer of the host is ignored.
public abstract partial class MainScreen
{
    const string TokenCountKey = "ali_num_tot_key";
    const int VideosPerToken = 5;
    const float SessionDelay = 8;

    sealed class RiskControl
    {
        public ANTI_CHEATING_TYPE ali_type = ANTI_CHEATING_TYPE.LOGIN;
        public int ali_ad_num;
    }

    public static ANTI_CHEATING_TYPE ali_type => Risk.ali_type;
    public static int ali_ad_num => Risk.ali_ad_num;

    /// <summary>The tokens received on this installation.</summary>
    public static int num_tot => Prefs.Encrypted.GetInt(TokenCountKey);

    static RiskControl Risk => App.Current.State<RiskControl>();

    /// <summary>Asks the host for a risk-control token; for videos, only every fifth time.</summary>
    public static void GetAliToken(ANTI_CHEATING_TYPE type)
    {
        if (Current is not { } screen)
            return;
        if (type == ANTI_CHEATING_TYPE.AD_FIVE)
        {
            if (++Risk.ali_ad_num < VideosPerToken)
                return;
            Risk.ali_ad_num = 0;
        }
        Risk.ali_type = type;
        Phone.Host.Call("InitAliSDK");
        Timer.Schedule(screen, SessionDelay, () => Phone.Host.Call("GetSession"));
    }

    public static void showToast(string msg)
    {
        if (Current != null)
            Phone.Host.Call("showToast", msg);
    }

    /// <summary>Hands a Base64 JPEG to the host to share.</summary>
    public static void ShareImgToWX(string base64)
    {
        AppConfig.Data.id_auth = -1;
        Phone.Host.Call("ShareImg", base64);
    }

    protected static void RequestLocation()
    {
        if (Phone.Permissions.IsGranted(Permissions.FineLocation))
            Phone.Host.Call("GetLocation");
    }

    static void ReportToken(string token)
    {
        if (string.IsNullOrEmpty(token))
            return;
        Risk.ali_ad_num++;
        Prefs.Encrypted.SetInt(TokenCountKey, num_tot + 1);
        AmbrelUserHttpHelper.AliyunAntiCheating(token, num_tot);
    }

    protected void ListenToHost()
    {
        this.Receive<string>("GetCKeyResult", key => AmbrelUserHelper.CKEY = key);
        this.Receive<string>("AndroidShareResult", _ => Toast.Show("分享成功!"));
        this.Receive<string>("LocationResult", LocationModel.Store);
        this.Receive<string>("GetSessionResult", ReportToken);
        this.Receive<string>("AntiAddictLogoutResult", _ => App.Current.Quit());
        this.Receive<string>("OnQuitAPP", _ => App.Current.Quit());
    }
}
