namespace Ambrel.Advertising;

/// <summary>What became of a splash ad.</summary>
public enum SPLASH_AD_EVENT
{
    ON_ERROR = 1,
    ON_TIMEOUT = 2,
    ON_ADSHOW = 3,
    ON_ADSKIP = 4,
    ON_ADTIMEOVER = 5,
    ON_ADCLOSE = 6,
    ON_ADCLICKED = 7,
}
