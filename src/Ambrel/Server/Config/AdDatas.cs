namespace Ambrel.Server;

/// <summary>One ad slot of the remote configuration.</summary>
public sealed class AdDatas(string? slotid, AD_TYPE type, USER_ACT_TYPE act, int ad_st, int ad_ed)
{
    public string slotid = slotid ?? "";
    public AD_TYPE type = type;
    public USER_ACT_TYPE act = act;

    /// <summary>The range of today's video count that the slot is meant for; an end below 1 means any count.</summary>
    public int ad_st = ad_st, ad_ed = ad_ed;
}
