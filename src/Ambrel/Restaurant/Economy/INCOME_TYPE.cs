/*
 * Tags a Cash booking with a fixed number; fish bubbles use EARN_BOTH, while the bar's till uses
 * REWARD_DAYILY_TASK.
 */
namespace Ambrel.Restaurant;

/// <summary>How a transaction moves the balances.</summary>
public enum INCOME_TYPE
{
    EARN_GOLD = 1,
    EARN_CASH = 2,
    EARN_BOTH = 3,
    USE_GOLD = 4,
    USE_CASH = 5,
    USE_BOTH = 6,
    USE_GOLD_EARN_CASH = 7,
    GUIDE_REWARD_GOLD = 8,
    WITHDRAWAL_TO_WINXIN = 9,
    CLICKED_LV_REWARD = 10,
    REWARD_ACHIEVEMENT_TASK = 30,
    REWARD_DAYILY_TASK = 40,
}
