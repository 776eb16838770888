/*
 * Shows the tiers paid from the cash balance and sends the withdrawal of the selected one. An
 * answer to the base class's Init reaches Draw, then Display, which rebuilds the grid and selects
 * its first cell; selecting runs Explain, which stores whether the two requirements are met. OnGet
 * relies on those two flags and on the wallet that Display kept, so both must be current before it
 * runs. After a reply, TakeBalance updates the balance and starts Init again.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The cash-out screen of the cash balance.</summary>
public sealed class WalletController : WalletScreen
{
    public const string path = nameof(WalletController);

    /// <summary>How much of the scrolling page is not the grid.</summary>
    public const float AroundGrid = 1590;

    /// <summary>
    /// In units of 1/10,000 yuan, as the refusal text shows: 3000 is 0.3 yuan, so the upper end is
    /// 1000 yuan.
    /// </summary>
    const int LeastAmount = 3000, MostAmount = 10_000_000;

    Wallet wallet = new();
    bool withdrawal_req1, withdrawal_req2;

    public required Node progressGroup { get; init; }
    public required Slider progress { get; init; }
    public required Label progress_text { get; init; }
    public required Label progress_value { get; init; }
    public required Node content { get; init; }
    public required Node itemContent { get; init; }
    public required Node mainContent { get; init; }
    public required Func<Node> itemEmptyObj { get; init; }
    public required Label cash_text { get; init; }

    public static WalletController Get => Single<WalletController>(path);

    protected override Node Cells => content;

    public void Display(Wallet state, List<WalletItem>? tiers)
    {
        wallet = state;
        // The grid is emptied before the tiers are checked, so an answer without cash tiers leaves
        // it blank instead of stale.
        DestoryChilds(content);
        if (tiers?.FindAll(tier => tier.wallet_type == WalletItem.CashWallet) is not { Count: > 0 } own)
            return;
        var lists = TierGrid.Arrange(wallet, own);
        cash_text.Text = $"{Yuan.N2(AmbrelUser.CASH)}元";
        cash_value.Text = AmbrelUserHelper.FamatNumberSmall(AmbrelUser.CASH);
        foreach (var cell in lists)
        {
            if (cell.empty)
                Templates.Create(itemEmptyObj, content);
            else
                AddCell(cell);
        }
        // Arrange pads to whole rows, so the division is exact: 12 cells are 4 rows, 700 high with
        // the 100 for the heading.
        itemContent.SetHeight(lists.Count / Columns * RowHeight + 100);
        mainContent.SetHeight(itemContent.Size.Y + AroundGrid);
        OnSelected(lists.FirstOrDefault(), 0);
    }

    /// <summary>Shows how far the balance falls short of the selected tier, if it does.</summary>
    public void Display()
    {
        if (withdrawal_selected is { } tier && AmbrelUser.CASH < tier.cash)
            ShowProgress(AmbrelUser.CASH / tier.cash, "当前余额不足", $"{Yuan.N2(AmbrelUser.CASH)}/{Yuan.N2(tier.cash)}");
    }

    /// <summary>Tests one requirement and shows how far the player has come, unless it is met.</summary>
    public bool CheckRequire(WITHDRAWAL_REQ_TYPE kind, int goal)
    {
        // A kind without a counter, such as VOID, counts as exactly the goal and is therefore met.
        var (count, text) = kind switch
        {
            WITHDRAWAL_REQ_TYPE.LEVEL => (AmbrelUser.LV, $"饭店等级{goal}"),
            WITHDRAWAL_REQ_TYPE.FRIENDS => (AmbrelUser.GFS, $"需要邀请{goal}个好友"),
            WITHDRAWAL_REQ_TYPE.ACTIVE_DAYS => (AmbrelUser.Play, $"需要活跃{goal}天"),
            WITHDRAWAL_REQ_TYPE.ADS => (TasksData.TodayAD, $"需要观看{goal}个广告视频"),
            _ => (goal, ""),
        };
        var met = count >= goal;
        // Level 3 of 5 gives 0.6 and "3/5". A goal of 0 is met by any count from 0 up, so it is
        // not divided by.
        ShowProgress(met ? 1 : (float)count / goal, text, text == "" ? "" : $"{Math.Min(count, goal)}/{goal}");
        progressGroup.Active = !met;
        return met;
    }

    public override void OnGet()
    {
        if (withdrawal_selected is not { } tier)
            return;
        MainScreen.GetAliToken(ANTI_CHEATING_TYPE.WITHDRAW);
        if (tier.Amount is < LeastAmount or > MostAmount)
            WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, "单次最低提现0.3元！");
        else if (AmbrelUser.CASH < tier.Amount)
            WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.BALANCE);
        else if (!withdrawal_req1 || !withdrawal_req2)
            WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, "还没达到条件，请继续努力！");
        else if (IsOutOfTurn(tier))
            WalletsTipsController.Get.Show(WALLETS_TIP_TYPE.OTHER, "请按顺序提现！");
        else
            tier.Withdraw(WITHDRAW_TYPE.ACCOUNT, TakeBalance);
    }

    protected override void Draw(Wallet? state, WalletDatas? tiers)
    {
        // Reads the kept tiers, not the argument: when the tier request fails the argument is
        // null, but the kept list can still be drawn.
        if (state == null)
            Toast.Show("获取钱包数据有误");
        else
            Display(state, WalletDatas.Data?.datas);
    }

    protected override void Explain(WalletItem tier)
    {
        // The second requirement is tested only once the first is met; otherwise it would write
        // its own progress over the one that blocks.
        withdrawal_req1 = CheckRequire(tier.req_type1, tier.req_type1_num);
        withdrawal_req2 = withdrawal_req1 && CheckRequire(tier.req_type2, tier.req_type2_num);
        Display();
    }

    void ShowProgress(float share, string text, string value) =>
        (progress.Value, progress_text.Text, progress_value.Text) = (share, text, value);

    /// <summary>
    /// With index 2 withdrawn, tier 3 passes and tier 4 is refused. Unlimited tiers and other
    /// columns have no order.
    /// </summary>
    bool IsOutOfTurn(WalletItem tier) => tier.type != WALLET_TYPE.UNLIMITED && tier.col switch
    {
        WalletItem.SequentialColumn => tier.index > wallet.index + 1,
        WalletItem.OneTimeColumn => tier.index > wallet.index_once + 1,
        _ => false,
    };

    void TakeBalance(WithdrawalModel reply)
    {
        // Only a success can say that nothing is left; a refusal's 0 means that it does not tell.
        if (reply is { error_code: WITHDRAWAL_RETURN.SUCCESS, cash: 0 })
        {
            AmbrelUser.Current.cash = 0;
            AmbrelUser.UpdateData();
        }
        else
            AmbrelUser.UpdateCash(reply.cash ?? 0);
        Init();
    }
}
