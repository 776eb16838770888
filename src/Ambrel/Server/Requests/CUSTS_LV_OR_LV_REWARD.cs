namespace Ambrel.Server;

/// <summary>The kind of a served-customers report. Both the number and the name go to the server.</summary>
public enum CUSTS_LV_OR_LV_REWARD
{
    CUSTS = 2,
    LV_REWARD = 3,
    CUSTS_AND_LV_REWARD = 5,
    CUSTS_PACKAGE = 12,
}
