using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>What the two cash-out screens share: the player's name, the fetching of tiers, and their selection.</summary>
public abstract class WalletScreen : BaseDialogController
{
    protected const int Columns = 3;
    protected const float RowHeight = 150;

    bool isOpen;

    public required Image avatar { get; init; }
    public required Label userName { get; init; }
    public required Label cash_value { get; init; }
    public required Func<Wallets.ItemView> itemObj { get; init; }

    public WalletItem? withdrawal_selected { get; private set; }

    /// <summary>The selected cell's place in the grid.</summary>
    public int index { get; private set; }

    protected abstract Node Cells { get; }

    public override void Show()
    {
        base.Show();
        isOpen = true;
        Init();
        AppController.GAEvent(AppController.entry_dialog_wallet);
    }

    public override void OnClose()
    {
        base.OnClose();
        Active = isOpen = false;
    }

    public void ShowRecord() => WithdrawalListController.Get.Show();

    public void OnSelected(WalletItem? withdrawal, int id)
    {
        if (withdrawal == null)
            return;
        (withdrawal_selected, index) = (withdrawal, id);
        foreach (var cell in Cells.GetAllBelow<Wallets.ItemView>())
            cell.SetBackground(cell.Node.SiblingIndex == id);
        Explain(withdrawal);
    }

    /// <summary>Fills the screen, first from the kept tiers and again from the server's. A late reply reopens nothing.</summary>
    protected void Init() => WalletDatas.Get(WalletDatas.BothWallets, tiers =>
    {
        if (!isOpen)
            return;
        Active = true;
        WalletGet(tiers);
    });

    /// <param name="state">Null when the server's answer is unusable.</param>
    protected abstract void Draw(Wallet? state, WalletDatas? tiers);

    /// <summary>Tells the player what the selected tier still lacks.</summary>
    protected abstract void Explain(WalletItem tier);

    protected void AddCell(WalletItem tier)
    {
        var cell = Templates.Create(itemObj, Cells);
        cell.baseDialog = this;
        cell.InitData(tier);
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        Cache.LoadImages(avatar, AmbrelUser.Avatar, false);
        userName.Text = AmbrelUser.Name;
    }

    void WalletGet(WalletDatas? tiers) => Wallet.Get(wallet =>
    {
        if (!isOpen)
            return;
        Reveal();
        Draw(wallet is { datas: not null } ? wallet : null, tiers);
    });
}
