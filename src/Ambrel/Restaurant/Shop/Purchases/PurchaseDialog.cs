using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>A dialog that may stand over the shop, and is made anew for each opening.</summary>
public abstract class ShopDialog : BaseDialogController
{
    public override void OnClose()
    {
        CloseAlone();
        Node.Destroy();
    }

    protected void Open()
    {
        Show();
        Reveal();
        AudioController.PlayButton();
    }
}

/// <summary>The picture and the words that present what a dialog sells.</summary>
public sealed record Showcase(Label name, Image icon, Label intro)
{
    public void Present(string title, Picture? picture, string words) =>
        (name.Text, icon.Picture, intro.Text) = (title, picture, words);
}

/// <summary>Sells one thing, which is recorded only once the server has accepted the payment.</summary>
public abstract class PurchaseDialog : ShopDialog
{
    public required Showcase Showcase { get; init; }
    public required Label price { get; init; }
    public required Label reward_cash { get; init; }
    public required Label reward_gold { get; init; }

    /// <summary>Stands in for the buttons while a payment is on its way, and cannot be tapped.</summary>
    public required TextButton Pending { get; init; }

    /// <summary>What is on sale. Only a table has a slot.</summary>
    protected abstract (ITEM_TYPE Kind, int Slot, int Index) Ware { get; }

    /// <summary>A payment for the ware is on its way, from this opening of the dialog or an earlier one.</summary>
    protected bool IsPaying => Checkout.IsPaying(Ware);

    protected static string Whole(float amount) => Numbers.Format(amount, "0");

    /// <summary>Shows what is owned, from the records, and whether a payment is on its way.</summary>
    protected abstract void Draw();

    /// <summary>Shows the purchase on its way in place of a button, as long as nothing is owned yet.</summary>
    protected void DrawPending(bool owned, string words = "购买中…")
    {
        Pending.Active = IsPaying && !owned;
        Pending.Label.Text = words;
    }

    /// <summary>
    /// Pays, unless gold is short or an earlier payment is unanswered. The dialog may be gone by the time
    /// <paramref name="record"/> runs.
    /// </summary>
    protected bool Pay(Cash payment, Action record)
    {
        if (!Checkout.Pay(Ware, payment, record, _ => Redraw()))
            return false;
        Draw();
        return true;

        void Redraw()
        {
            // The shop and the dialog may have been made anew since the tap.
            if (IsDestroyed)
                ShopController.Get?.ReloadCells();
            DrawAll();
        }
    }

    /// <summary>Draws every open purchase dialog again from the records.</summary>
    public static void DrawAll()
    {
        foreach (var dialog in Sences.Canvas?.GetAllBelow<PurchaseDialog>() ?? [])
            dialog.Draw();
    }
}

/// <summary>Sells a level of a decoration or a table, or a fish.</summary>
public abstract class ItemDialog : PurchaseDialog
{
    /// <summary>The level or the fish on show.</summary>
    public int index { get; private set; }

    /// <summary>A copy of the priced catalogue entry: a cell that is redrawn meanwhile cannot change what is charged.</summary>
    protected Item item { get; private set; } = new();

    protected void Open(int level, Item entry)
    {
        (index, item) = (level, new Item { name = entry.name, price = entry.price, rew_cash = entry.rew_cash });
        Showcase.Present(entry.name, entry.icon, entry.intro);
        (reward_cash.Text, reward_gold.Text) = ("+" + Whole(entry.rew_cash), "+" + Whole(entry.rew_gold));
        price.Text = "+" + AmbrelUserHelper.FamatNumberSmall(entry.price);
        Draw();
        Open();
    }

    protected Cash Payment(ITEM_TYPE kind, int tb_no = -1) => new(INCOME_TYPE.USE_GOLD_EARN_CASH, GoldTypes.ConverItemType(kind), kind,
        index, tb_no, item.rew_cash, item.price, USER_ACT_TYPE.EMPTY, item.name);
}
