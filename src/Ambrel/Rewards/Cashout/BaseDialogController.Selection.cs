using Ambrel.Rewards;

namespace Ambrel.Core;

public abstract partial class BaseDialogController
{
    /// <summary>A cell's word to its dialog that the tier at that place was chosen.</summary>
    public virtual void OnSelected(WalletItem? withdrawal, int id) { }
}
