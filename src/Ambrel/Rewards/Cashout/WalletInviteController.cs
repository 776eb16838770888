/*
 * Lists the invitation tiers above the last index withdrawn and pays them from CASH_GFS_EARNS, not
 * from the cash balance. Draw passes a usable wallet to Display, which rebuilds the grid and
 * selects the first tier; OnGet compares that tier with the earnings and sends the withdrawal. A
 * reply starts Init again and syncs the player.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The cash-out screen of what invited friends have brought in. Only the balance is tested here.</summary>
public sealed class WalletInviteController : WalletScreen
{
    public const string path = nameof(WalletInviteController);

    public required Node item_content { get; init; }
    public required Node item_main { get; init; }

    public static WalletInviteController Get => Single<WalletInviteController>(path);

    protected override Node Cells => item_content;

    public void Display(Wallet wallet, List<WalletItem>? tiers)
    {
        // Without tiers the screen keeps what it shows, for the grid is cleared only further down.
        if (tiers is not { Count: > 0 })
            return;
        var own = tiers.Where(tier => tier.wallet_type == WalletItem.InvitationWallet && tier.index > wallet.index_inv)
            .OrderBy(tier => tier.index).ToList();
        ShowBalance();
        DestoryChilds(item_content);
        own.ForEach(AddCell);
        // Rounded up to whole rows: 7 tiers need (7 + 2) / 3 = 3 rows, so the height is 650.
        item_main.SetHeight((own.Count + Columns - 1) / Columns * RowHeight + 200);
        OnSelected(own.FirstOrDefault(), 0);
    }

    public override void OnGet()
    {
        if (withdrawal_selected is not { } tier)
            return;
        if (AmbrelUser.CASH_GFS_EARNS < tier.Amount)
            WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.BALANCE);
        else
            tier.Withdraw(WITHDRAW_TYPE.INVITATION, _ =>
            {
                Init();
                // The answer tells the cash balance alone; what is left of the earnings comes with the player.
                AmbrelUserHttpHelper.UserSync(fresh =>
                {
                    // The sync may end after OnClose has destroyed the node, so the label is
                    // written only while it exists.
                    if (fresh && !IsDestroyed)
                        ShowBalance();
                });
            });
    }

    void ShowBalance() => cash_value.Text = $"{Yuan.N2(AmbrelUser.CASH_GFS_EARNS)}元";

    public override void OnClose()
    {
        base.OnClose();
        Node.Destroy();
    }

    protected override void Draw(Wallet? state, WalletDatas? tiers)
    {
        if (state != null)
            Display(state, tiers?.datas);
    }

    protected override void Explain(WalletItem tier)
    {
        if (tier.cash > AmbrelUser.CASH_GFS_EARNS)
            Toast.Show("当前余额不足！");
    }
}
