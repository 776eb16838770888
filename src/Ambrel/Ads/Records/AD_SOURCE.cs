namespace Ambrel.Advertising;

/// <summary>The ad source that a watch report names.</summary>
public enum AD_SOURCE
{
    PANGOLIN = 1,
    TENCENT = 2,
}
