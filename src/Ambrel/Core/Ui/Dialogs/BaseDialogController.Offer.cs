using Ambrel.Server;

namespace Ambrel.Core;

public abstract partial class BaseDialogController
{
    /// <summary>Told with the act of a dialog that offers a video, each time it opens, for the ads to report.</summary>
    public static readonly Message<USER_ACT_TYPE> VideoOffered = new(nameof(VideoOffered));

    /// <summary>What the video that this dialog offers would pay for. Each opening is then reported to the server.</summary>
    public virtual USER_ACT_TYPE act => USER_ACT_TYPE.EMPTY;

    void ReportOffer()
    {
        if (act != USER_ACT_TYPE.EMPTY)
            App.Current.Tell(VideoOffered, act);
    }
}
