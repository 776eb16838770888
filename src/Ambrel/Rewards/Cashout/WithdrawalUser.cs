using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>One withdrawal of the history.</summary>
public sealed class WalletRecordItem
{
    public int id, uid;
    public string pay_code = "", pay_msg = "", pay_err_code = "";

    /// <summary>Why the payment failed, if it did.</summary>
    public string pay_err_code_des = "";

    public int type, sub_type;
    public float cash;
    public string note = "", data = "";
    public int created_at;
    public string status_text = "";
}

/// <summary>The player's withdrawals, in the server's order. They are not kept.</summary>
public sealed class WithdrawalUser : BaseModel
{
    public List<WalletRecordItem> datas = [];
    public string update_time = "", create_time = "";

    public static void GetWithUserList(Action<WithdrawalUser?> callback) =>
        AmbrelUserHttpHelper.GetWithdrawalList(reply => callback(Accepted<WithdrawalUser>(reply)));
}
