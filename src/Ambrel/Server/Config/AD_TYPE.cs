namespace Ambrel.Server;

/// <summary>The kind of an ad.</summary>
public enum AD_TYPE
{
    REWARD_AD = 1,
    FEED_AD = 2,
    BANNER_AD = 3,
    FULLSCREEN_VIDEO_AD = 4,
    INTERSTITIAL_AD = 5,
    SPLASH_AD = 6,
}
