using Ambrel.Server;

namespace Ambrel.Advertising;

/// <summary>
/// What becomes of the videos the player is offered, counted and reported; callers know it by the player's names
/// (<c>AmbrelUser.WatchAds</c>), which the ads lend it from here.
/// </summary>
public static class VideoReports
{
    /// <summary>Told as a video has paid its reward, before the player's counts of videos move.</summary>
    public static readonly Message VideoPaid = new(nameof(VideoPaid));

    extension(AmbrelUser)
    {
        /// <summary>A video has paid its reward.</summary>
        public static void WatchAds(Ads report)
        {
            App.Current.Tell(VideoPaid);
            TasksData.TodayAD++;
            AmbrelUser.Current.ads++;
            Report(report, Ads.Paid);
        }

        /// <summary>A dialog that offers a video has opened.</summary>
        public static void WatchAdsPre(Ads report) => Report(report, Ads.Offered);

        /// <summary>The player came back from a video without a reward.</summary>
        public static void WatchAdsFail(Ads report) => Report(report, Ads.Abandoned);
    }

    static void Report(Ads report, int status)
    {
        report.status = status;
        Ads.WatchAds(report);
    }
}
