namespace Ambrel.Rewards;

/// <summary>The kind of a tier; VOID for a payout that has none.</summary>
public enum WALLET_TYPE { VOID = 0, LUCKY = 1, NEW_USER = 2, LEVEL = 3, ONCE = 4, UNLIMITED = 5 }

/// <summary>What a tier's requirement counts.</summary>
public enum WITHDRAWAL_REQ_TYPE { VOID = 0, LEVEL = 1, FRIENDS = 2, ACTIVE_DAYS = 3, ADS = 4 }

/// <summary>One amount that can be withdrawn.</summary>
public sealed class WalletItem
{
    public const int CashWallet = 0, InvitationWallet = 1;
    public const int SequentialColumn = 0, OneTimeColumn = 3;

    /// <summary>The tier's place within its column.</summary>
    public int index;

    public WALLET_TYPE type;
    public WITHDRAWAL_REQ_TYPE req_type1, req_type2;

    /// <summary>Which balance pays it.</summary>
    public int wallet_type;

    public int req_type1_num, req_type2_num;
    public float cash;
    public string note = "";

    /// <summary>The text of its badge, which also goes to the server with the withdrawal.</summary>
    public string label = "";

    public int col;

    /// <summary>A blank cell of the grid. The server sends none.</summary>
    public bool empty;

    public int Amount => (int)cash;

    /// <summary>Withdraws this tier, and calls back for every readable reply.</summary>
    public void Withdraw(WITHDRAW_TYPE channel, Action<WithdrawalModel> answered) =>
        Withdrawal.DoWithdrawal(channel, type == WALLET_TYPE.LUCKY ? 1 : index, type, Amount, label, (model, _) =>
        {
            if (model != null)
                answered(model);
        });
}
