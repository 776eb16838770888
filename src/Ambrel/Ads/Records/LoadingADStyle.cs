namespace Ambrel.Advertising;

/// <summary>The background of the ad-waiting overlay.</summary>
public enum LoadingADStyle
{
    clear = 0,
    white = 1,
    gray = 2,
    green = 3,
    red = 4,
    yellow = 5,
    blue = 6,
}
