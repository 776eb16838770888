namespace Ambrel.Server;

/// <summary>What the player can buy or use. The names serve as text too.</summary>
public enum ITEM_TYPE
{
    EMPTY = -1,
    BAR = 1,
    WEALTH = 2,
    FLOWER = 3,
    MAT = 4,
    CORAL = 5,
    CLOCK = 6,
    BOARD = 7,
    FISH = 8,
    TABLE = 9,
    POTTED = 10,
    BELL = 11,
    CASHIER = 12,
    KITCHEN = 13,
    MENU = 14,
    TABLE1 = 15,
    TABLE2 = 16,
    TABLE3 = 17,
    TABLE4 = 18,
    TABLE5 = 19,
    TABLE6 = 20,
    INCOMEX2 = 21,
    ATTRACT_CUSTOMER = 22,
    TOPUP_INCOME = 23,
    AUTO_SERVICE = 24,
}
