using Ambrel.Server;

namespace Ambrel.Rewards;

public sealed class InviteFriend : BaseModel
{
    public int uid;
    public string name = "", avatar = "";
    public long inv_tm, share_tm, share_day;

    /// <summary>The cash that the friend has brought the inviter.</summary>
    public float shares;

    /// <summary>When the friend became valid; empty until then.</summary>
    public string verify_at = "";

    public string inid = "";
    public int code_at, lv, ads, status, updated_at, created_at;
}

/// <summary>The players whom this one invited. They are not kept.</summary>
public sealed class InviteFriendsList : BaseModel
{
    public List<InviteFriend> datas = [];
    public string update_time = "", create_time = "";

    public static void GetFriends(Action<InviteFriendsList?> callback) =>
        AmbrelUserHttpHelper.Post("invites/getFriends", new Form { { "inid", AmbrelUser.Uid } }, callback);
}
