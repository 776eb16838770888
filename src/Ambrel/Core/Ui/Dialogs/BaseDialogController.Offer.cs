using Ambrel.Advertising;
using Ambrel.Server;

namespace Ambrel.Core;

public abstract partial class BaseDialogController
{
    /// <summary>What the video that this dialog offers would pay for. Each opening is then reported to the server.</summary>
    public virtual USER_ACT_TYPE act => USER_ACT_TYPE.EMPTY;

    void ReportOffer()
    {
        if (act != USER_ACT_TYPE.EMPTY)
            AmbrelUser.WatchAdsPre(Ads.For(act));
    }
}
