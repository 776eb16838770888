namespace Ambrel.Restaurant;

public enum MENU_STATUS
{
    /// <summary>Still locked: the kitchen is too small.</summary>
    UNLOCK = 0,

    WAIT_FOR_BUY = 1,

    /// <summary>Bought, and can be upgraded.</summary>
    BUYED_FOR_UP = 2,

    /// <summary>Bought and upgraded.</summary>
    BUYED_FULL = 3,
}

/// <summary>One dish. Its number is <see cref="id"/> in the bought list and <see cref="no"/> in the server's.</summary>
public sealed class MenuData(int id, MENU_STATUS status)
{
    public int id = id, lv, no;
    public MENU_STATUS status = status;
}
