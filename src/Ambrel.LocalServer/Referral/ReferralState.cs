namespace Ambrel.LocalServer.Referral;

sealed class ReferralState
{
    /// <summary>The user id of whoever invited this player; 0 for nobody.</summary>
    public long Inviter { get; set; }

    /// <summary>When this player began to count for the inviter, in Unix seconds.</summary>
    public long? ValidSince { get; set; }
    public double BroughtInviter { get; set; }

    public int ValidFriends { get; set; }
    public double Earnings { get; set; }
    public double EarningsTotal { get; set; }
}
