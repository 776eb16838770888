/*
 * Fetches the history anew at each Show and draws it through a recycling list. The dialog stays
 * hidden until the reply is in; items then holds the records from which OnGetItemByIndex fills
 * rows on request.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The withdrawal history. It stays out of the registry, so only its own button closes it.</summary>
public sealed class WithdrawalListController : OneTimeDialog
{
    List<WalletRecordItem> items = [];

    public required RecyclingList recordList { get; init; }
    public required Node nullRecordImg { get; init; }

    public static WithdrawalListController Get => Single<WithdrawalListController>();

    public override void Show()
    {
        Active = false;
        Node.BringToFront();
        Loading.Show(LoadingStyle.clear);
        WithdrawalUser.GetWithUserList(history =>
        {
            // The reply may come after the dialog is gone.
            if (IsDestroyed)
                return;
            // A null history counts as an empty one and brings up the placeholder.
            items = history?.datas ?? [];
            nullRecordImg.Active = items.Count == 0;
            Reveal();
            recordList.Show(items.Count, OnGetItemByIndex);
        });
    }

    Node? OnGetItemByIndex(RecyclingList list, int index)
    {
        // An index outside items yields no row instead of an exception.
        if (items.ElementAtOrDefault(index) is not { } record)
            return null;
        var cell = list.NewRow().Get<RecordCell>()!;
        cell.index = index;
        cell.Bind(record);
        return cell.Node;
    }
}
