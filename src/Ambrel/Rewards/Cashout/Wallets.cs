/*
 * Shows one tier and reports clicks on it. WalletScreen.AddCell sets baseDialog and calls
 * InitData; a click hands the tier and the cell's sibling index to OnSelected, which then calls
 * SetBackground on the screen's cells to mark the chosen one.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

public static class Wallets
{
    /// <summary>One tier in the grid of a cash-out screen.</summary>
    public sealed class ItemView : Component
    {
        static readonly Color Selected = new(201, 232, 248), Unselected = new(240, 255, 254), AmountColor = new(76, 139, 189);

        public required Graphic background { get; init; }

        /// <summary>The badge that holds <see cref="label"/>.</summary>
        public required Node status { get; init; }

        public required Label cash { get; init; }
        public required Label label { get; init; }

        /// <summary>The ring and tick of the selected cell.</summary>
        public required Node Mark { get; init; }

        public WalletScreen? baseDialog { get; set; }
        public WalletItem? withdrawal { get; private set; }

        /// <summary>
        /// A tier without a label hides its badge too, not just the text.
        /// </summary>
        public void InitData(WalletItem data)
        {
            withdrawal = data;
            (cash.Text, label.Text, status.Active) = ($"{Yuan.Short(data.cash)}元", data.label, data.label != "");
        }

        public void SetBackground(bool isSelect) =>
            (background.Color, cash.Color, Mark.Active) = (isSelect ? Selected : Unselected, AmountColor, isSelect);

        /// <summary>
        /// The sibling index counts blanks as well, so it matches the place OnSelected compares.
        /// </summary>
        public void OnClick() => baseDialog?.OnSelected(withdrawal, Node.SiblingIndex);
    }
}
