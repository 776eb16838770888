namespace Ambrel.Rewards;

/// <summary>The channel of a withdrawal.</summary>
public enum WITHDRAW_TYPE { ACCOUNT = 1, PUNCHIN = 2, SHARE = 3, NEWER_SENEN_DAYS = 4, INVITATION = 5 }

/// <summary>The server's verdict on a withdrawal.</summary>
public enum WITHDRAWAL_RETURN
{
    SUCCESS = 0,
    ERROR = -1,
    BALANCE = -2,
    WALLET = -3,
    LUCKY_LIMIT = -4,
    DAY_LIMIT = -5,
    INDEX_ERROR = -6,
    OPENID_ERROR = -7,
    ACTIVENESS_INDEX = -8,
    ACTIVENESS_DATA = -9,
    ACTIVENESS_ALREADY = -10,
    ACTIVENESS_DAY_LIMIT = -11,
    BNA = -12,
    UNKNOW_ERROR_MSG = -999,
}

/// <summary>The reply to a withdrawal. Its error codes are its own, so it is no base model.</summary>
public sealed class WithdrawalModel
{
    public long id;
    public string sid = "";
    public WITHDRAWAL_RETURN error_code;
    public string error_reason = "", error_url = "";
    public long now_at;

    /// <summary>The cash balance after the request; null when the reply does not tell it.</summary>
    public long? cash;

    public string success_msg = "";
}
