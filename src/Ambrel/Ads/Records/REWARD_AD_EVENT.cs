namespace Ambrel.Advertising;

/// <summary>The kind of an ad event. Watch reports carry the name in lower case.</summary>
public enum REWARD_AD_EVENT
{
    OTHERS = 0,
    OnError = 1,
    OnVideoCached = 2,
    OnLoad = 3,
    OnShow = 4,
    OnVideoBarClick = 5,
    OnClose = 6,
    OnVideoSkip = 7,
    OnVideoComplete = 8,
    OnRewardVerify = 9,
    OnAdExposured = 10,
    OnAdClicked = 11,
    FullComplete = 20,
    OnVideoVerifyFail = 25,
    OnVideoRenderFail = 26,
}
