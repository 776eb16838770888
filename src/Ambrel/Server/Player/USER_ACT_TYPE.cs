namespace Ambrel.Server;

/// <summary>The user action behind a reward, which is also what a rewarded video is asked for.</summary>
public enum USER_ACT_TYPE
{
    EMPTY = -1,
    SUCCESS = 0,
    TOPUP_INCOME = 1,
    MASCOT = 2,
    ATTRACT_CUSTOMER = 3,
    AUTO_SERVICE = 4,
    DAY_TASK = 5,
    DOUBLE_INCOME = 6,
    TABLE_FEE = 7,
    ACTIVENESS = 8,
    CLICKED_SPLASH = 9,
    CLICKED_FISH_BUBBLE = 10,
    MASCOT_GOLD = 11,
    MASCOT_CASH = 12,
    OFFLINE = 13,
    AUTO_SERVICE_PACK = 30,
    REWARD_LV_UP = 40,
}
