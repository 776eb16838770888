using Ambrel.Core;

namespace Ambrel.Server;

/// <summary>What the server lets the game show and do. Built-in defaults stand in for whatever it has not said.</summary>
public sealed partial class AppConfig : BaseModel
{
    const int LargestPackage = 100;

    static readonly KeptRecord<AppConfig> Kept = new("AppConfig");

    public List<ButtonData> menus = [];
    public List<Banners> banners = [];
    public List<AdDatas> ads_gm = [], ads_to = [];
    public int ads_flag;
    public List<int> activeness_cash = [];
    public Shares? shares;
    public string qq = "", online = "";
    public float daily_earns;
    public string last_ver = "";
    public int custs_pack, fishs_pack, status;

    /// <summary>The day index on which it was asked for; 0 for the built-in configuration.</summary>
    public int day;

    public string notify = "";

    /// <summary>-1 keeps the app store's service from starting.</summary>
    public int id_auth;

    /// <summary>The number of play days from which the activeness rebate opens.</summary>
    public int show_active;

    /// <summary><see cref="menus"/> by kind; empty when a kind is listed twice.</summary>
    public Dictionary<BUTTON_TYPE, ButtonData> dic_btns = [];

    public static AppConfig Data => Kept.Value ?? Save(new AppConfig());

    /// <summary>Fetches the configuration. The callback gets the one in force, whatever the reply was.</summary>
    public static void Get(Action<AppConfig>? callback = null)
    {
        var today = TimeHelper.TM1970();
        AmbrelUserHttpHelper.Fetch<AppConfig>("appconfig/gets", new Form { { "gro", "gro" } }, reply =>
        {
            reply.day = today;
            Update(reply);
        }, _ => callback?.Invoke(Data));
    }

    /// <summary>Fills the gaps of a reply and puts it in force.</summary>
    public static void Update(AppConfig record)
    {
        if (record.menus.Count == 0)
            record.menus = GetDefaultBtns();
        record.MapButtons();
        if (record.ads_gm.Count == 0)
            record.ads_gm = GetDefaultAds_GroMore();
        if (record.activeness_cash.Count == 0)
            record.activeness_cash = DefaultActivenessCash();
        Save(record);
        // Starts the download, so that the poster is there when the player shares.
        GetShareImage();
    }

    public static IReadOnlyList<int> ActivenessAmountList() => Data.activeness_cash;
    public static float DailyEarns() => Data.daily_earns;
    public static int CustsPack() => Math.Clamp(Data.custs_pack, 1, LargestPackage);
    public static int FishBubblePack() => Math.Clamp(Data.fishs_pack, 1, LargestPackage);
    public static string QQ() => Data.qq;
    public static string Online() => Data.online;
    public static int GetIdauth() => Data.id_auth;
    public static string GetNotify() => Data.notify;
    public static string? GetShareUrl() => Data.shares?.url is { Length: > 0 } url ? url : null;

    /// <summary>The poster; null without one, and while it is on its way.</summary>
    public static Picture? GetShareImage() => Data.shares is { } entry ? Cache.LoadImages(entry.img_url) : null;

    /// <summary>Whether the seven-day event is on.</summary>
    public static bool GetSevenDay() =>
        !Data.menus.Exists(button => button is { btn_type: BUTTON_TYPE.NEWER_SEVEN, status: < 0 });

    static AppConfig Save(AppConfig record)
    {
        if (record.day <= 0)
            Init(record);
        return Kept.Save(record);
    }

    void MapButtons() =>
        dic_btns = menus.DistinctBy(button => button.btn_type).Count() == menus.Count
            ? menus.ToDictionary(button => button.btn_type)
            : [];
}
