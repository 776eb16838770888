namespace Ambrel.Server;

// The record as the server sends it. Fields that the game does not read are kept and written back unchanged.
public sealed partial class AmbrelUser
{
    public string code = "";
    public int product_channel_id, device_id;

    /// <summary>The inviter's user id; 0 or less while none is bound.</summary>
    public long inv_id;

    public long inv_tm, share_tm, share_day, shares;

    /// <summary>The step of the guide-task chain, and how often the chain has been run through.</summary>
    public int guide, guide_lv;

    /// <summary>The day index on which the seven-day event began; 0 or less before that.</summary>
    public int newer_tm;

    public string unionid = "", openid = "", avatar = "";
    public int sex;
    public long age;
    public string name = "", mobile = "";

    /// <summary>The restaurant level, and the number of level rewards claimed.</summary>
    public int lv, lv_reward;

    public int pays, pay_tm;

    /// <summary>Gold counts banknotes, cash ten-thousandths of a yuan.</summary>
    public float gold_tot, cash_tot, gold, cash;

    public int earns, gf_earns, gf_earns_tot, gf_earns_today, gf_earns_now, gf_earns_plan;

    /// <summary>The day index of the last play day, and the number of days played.</summary>
    public int play_tm, play;

    public int gfs, gfs_not, custs, ads, ads_today;
    public string pf = "", pf_ver = "", ver_code = "", ver_name = "", ip = "", loc = "";
    public int lat, lon;

    /// <summary>Days since registration, 0 on the first.</summary>
    public int day;

    public string status = "";
    public int updated_at, created_at;
}
