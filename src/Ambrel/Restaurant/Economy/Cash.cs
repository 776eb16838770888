using Ambrel.Core;
using Ambrel.Server;
using static Ambrel.Restaurant.INCOME_TYPE;

namespace Ambrel.Restaurant;

/// <summary>One gain or spend. Amounts are never negative: the income kind gives the direction.</summary>
public sealed class Cash : BaseModel
{
    public USER_ACT_TYPE act;
    public INCOME_TYPE income_type;
    public GOLD_TYPE type;
    public ITEM_TYPE item_type;
    public int item_index, tb_no, menu_no;
    public MENU_STATUS menu_status;
    public string note;

    /// <summary>Gold counts banknotes, cash ten-thousandths of a yuan. The totals are the player's, after the booking.</summary>
    public float gold, gold_tot, cash, cash_tot, amount;

    public int guide, guide_lv, menu_lv, fish_lv;

    /// <summary>The level that an upgrade of the bar, the kitchen or the cashier buys, as its price was shown for.</summary>
    public int lv;
    public string data = "";
    public long create_at;

    public Cash(INCOME_TYPE income_type, GOLD_TYPE type, float cash, float gold, USER_ACT_TYPE act = USER_ACT_TYPE.EMPTY,
        string note = "") =>
        (this.income_type, this.type, this.cash, this.gold, this.act, this.note) = (income_type, type, cash, gold, act, note);

    /// <summary>A shop item. <paramref name="tb_no"/> is a table's slot, and -1 for anything else.</summary>
    public Cash(INCOME_TYPE income_type, GOLD_TYPE type, ITEM_TYPE item_type, int item_index, int tb_no, float cash, float gold,
        USER_ACT_TYPE act, string note) : this(income_type, type, cash, gold, act, note) =>
        (this.item_type, this.item_index, this.tb_no) = (item_type, item_index, tb_no);

    /// <summary>A dish, with the state that the purchase leads to.</summary>
    public Cash(INCOME_TYPE income_type, GOLD_TYPE type, int menu_no, MENU_STATUS menu_status, float cash, float gold)
        : this(income_type, type, cash, gold, USER_ACT_TYPE.SUCCESS) =>
        (this.menu_no, this.menu_status) = (menu_no, menu_status);

    /// <summary>What the player gains by it, of each kind: what its collect effect flies.</summary>
    public (bool Gold, bool Cash) Pays => (EarnsGold && gold > 0, EarnsCash && cash > 0);

    bool EarnsCash => income_type is EARN_CASH or EARN_BOTH or USE_GOLD_EARN_CASH or CLICKED_LV_REWARD or REWARD_DAYILY_TASK;

    // A level's reward carries the level's number where the gold would be.
    bool EarnsGold => income_type is EARN_GOLD or EARN_BOTH or GUIDE_REWARD_GOLD or REWARD_ACHIEVEMENT_TASK or REWARD_DAYILY_TASK;

    /// <summary>
    /// Changes and saves the player record at once, then posts the transaction. The callback learns whether the server
    /// accepted it. A refusal takes the change back and fetches the player and the shop as the server holds them, so that
    /// what it refused is never shown. Without a positive amount nothing happens at all.
    /// </summary>
    public static void UpdateCashs(Cash cash, Action<bool>? callback = null)
    {
        if (!(cash.cash > 0 || cash.gold > 0))
            return;
        var (player, shop) = (AmbrelUser.Current, AmbrelShop.Data);
        cash.MoveBalances(player, 1);
        if (cash.income_type == GUIDE_REWARD_GOLD)
            cash.AdvanceGuide();
        if (cash.type == GOLD_TYPE.TOPUP_INCOME)
            TasksData.TodayTopupIncome = (int)cash.gold;
        else if (cash.type == GOLD_TYPE.REWARD_MASCOT)
            TasksData.TodayMascot = 1;
        AmbrelUser.UpdateData();
        (cash.cash_tot, cash.gold_tot) = (AmbrelUser.CASH_TOT, AmbrelUser.GOLD_TOT);
        cash.data = $"cash-{Numbers.General(AmbrelUser.CASH)}-tot-{Numbers.General(cash.cash_tot)},"
            + $"gold-{Numbers.General(AmbrelUser.GOLD)}-tot-{Numbers.General(cash.gold_tot)}";
        Submit(cash, reply =>
        {
            if (reply == null)
                cash.Undo(player, shop);
            callback?.Invoke(reply != null);
        });
    }

    // Pinned, so that money earned just before a logout still reaches its owner's account.
    static void Submit(Cash cash, Action<BaseModel?> callback)
    {
        cash.create_at = TimeHelper.GetTimeStamp10();
        AmbrelUserHttpHelper.Post("cashs/depositWithdraw", cash.ToForm(), callback, pinPlayer: true);
    }

    /// <param name="sign">1 to book, -1 to take the booking back.</param>
    void MoveBalances(AmbrelUser player, int sign)
    {
        if (income_type is USE_GOLD or USE_GOLD_EARN_CASH)
            player.gold -= sign * gold;
        if (EarnsCash)
            (player.cash, player.cash_tot) = (player.cash + sign * cash, player.cash_tot + sign * cash);
        if (EarnsGold)
            (player.gold, player.gold_tot) = (player.gold + sign * gold, player.gold_tot + sign * gold);
    }

    /// <summary>
    /// Takes back what the refused transaction did to the records it was booked on. A record that a reply has replaced
    /// since then is the server's already, and is left alone; the server's own record follows in any case.
    /// </summary>
    void Undo(AmbrelUser player, AmbrelShop shop)
    {
        if (ReferenceEquals(AmbrelUser.User, player))
        {
            MoveBalances(player, -1);
            if (income_type == GUIDE_REWARD_GOLD)
            {
                player.guide--;
                player.guide_lv = player.guide / BaseDialogController.guide_num;
            }
            AmbrelUser.UpdateData();
        }
        if (income_type == GUIDE_REWARD_GOLD && ReferenceEquals(AmbrelShop.Data, shop))
        {
            if (type == GOLD_TYPE.BUY_MENU)
                shop.menu_lv--;
            else if (type == GOLD_TYPE.BUY_FISH_GUIDE_REWARD)
                shop.fish_lv--;
            AmbrelShop.Update();
        }
        AmbrelUserHttpHelper.UserSync();
        AmbrelShop.Get();
        // A dish is kept in the dish list, which an answer that could not be read may have left behind the server's.
        if (type is GOLD_TYPE.BUY_MENU or GOLD_TYPE.BUY_MENU_UP)
            MenusData.Get(_ => ShopController.Get?.ReloadCells());
    }

    void AdvanceGuide()
    {
        var (player, shop) = (AmbrelUser.Current, AmbrelShop.Data);
        guide = ++player.guide;
        player.guide_lv = guide / BaseDialogController.guide_num;
        if (type == GOLD_TYPE.BUY_MENU)
            menu_lv = ++shop.menu_lv;
        else if (type == GOLD_TYPE.BUY_FISH_GUIDE_REWARD)
            fish_lv = ++shop.fish_lv;
        // Under this name the server expects the dish progress, not the player's guide level.
        guide_lv = shop.menu_lv;
    }

    Form ToForm()
    {
        var form = new Form
        {
            { "type", type },
            { "income_type", income_type },
            { "cash", cash },
            { "cash_tot", cash_tot },
            { "gold", gold },
            { "gold_tot", gold_tot },
            { "amount", amount },
            { "note", note },
            { "act", act },
            { "data", data },
        };
        if (income_type == GUIDE_REWARD_GOLD)
        {
            form.Add("guide", guide);
            form.Add("guide_lv", guide_lv);
        }
        var served = AmbrelUserData.GetTableServiceCustomers();
        served[0] = Math.Max(served[0], 1);
        form.AddTableCounts(served);
        if (item_type > 0)
        {
            form.Add("item_type", item_type);
            form.Add("item_index", item_index);
            form.Add("tb_no", tb_no);
        }
        if (type is GOLD_TYPE.BUY_MENU or GOLD_TYPE.BUY_MENU_UP)
        {
            form.Add("menu_status", menu_status);
            form.Add("menu_no", menu_no);
            form.Add("menu_lv", menu_lv);
        }
        if (type is GOLD_TYPE.BUY_FISH or GOLD_TYPE.BUY_FISH_GUIDE_REWARD)
            form.Add("fish_lv", fish_lv);
        if (lv > 0)
            form.Add("lv", lv);
        return form;
    }
}
