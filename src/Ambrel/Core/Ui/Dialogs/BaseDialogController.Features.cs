using System.Collections.Immutable;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Core;

// The names by which the features have always reached one another through the dialog base. Each belongs to its feature,
// and is only passed on here.
public abstract partial class BaseDialogController
{
    /// <summary>A cell's word to its dialog that the tier at that place was chosen.</summary>
    public virtual void OnSelected(WalletItem? withdrawal, int id) { }

    /// <inheritdoc cref="GoldTypes.ConverItemType"/>
    public static GOLD_TYPE ConverItemType(ITEM_TYPE type) => GoldTypes.ConverItemType(type);

    /// <inheritdoc cref="Catalogue.GetItem"/>
    public static Item? GetItem(ITEM_TYPE itemType, int Id) => Catalogue.GetItem(itemType, Id);

    /// <inheritdoc cref="Catalogue.GetTable"/>
    public static Item? GetTable(int Id) => Catalogue.GetTable(Id);

    /// <inheritdoc cref="Catalogue.GetTables"/>
    public static Item? GetTables(ITEM_TYPE itemType, int Id) => Catalogue.GetTables(itemType, Id);

    /// <inheritdoc cref="GuideChain.GuideTasks"/>
    public static ImmutableArray<ITEM_TYPE> GuideTasks => GuideChain.GuideTasks;

    /// <inheritdoc cref="GuideChain.GetGuideTask"/>
    public static GuideTask GetGuideTask() => GuideChain.GetGuideTask();

    /// <inheritdoc cref="GuideChain.ShowDialog"/>
    public static void ShowDialog(GuideTask task) => GuideChain.ShowDialog(task);
}
