using Ambrel.LocalServer.Daily;
using Ambrel.LocalServer.Events;
using Ambrel.LocalServer.Http;
using Ambrel.LocalServer.Players;
using Ambrel.LocalServer.Shop;

namespace Ambrel.LocalServer.Money;

/// <summary>Books a gain or spend exactly as the game has already booked it. The amounts are the game's.</summary>
static class Transactions
{
    public const string AlreadyOwned = "已经拥有了，请刷新后再试";

    public static object Book(Call call)
    {
        var (income, kind) = (call.Form.Kind<IncomeKind>("income_type"), call.Form.Kind<GoldKind>("type"));
        var (gold, cash) = (call.Form.Amount("gold"), call.Form.Amount("cash"));
        (double Spent, double Gold, double Cash) moved = income switch
        {
            IncomeKind.EarnGold or IncomeKind.GuideReward or IncomeKind.Achievement => (0, gold, 0),
            IncomeKind.EarnCash => (0, 0, cash),
            IncomeKind.LevelReward => (0, 0, ClaimLevel(call)),
            IncomeKind.EarnBoth or IncomeKind.DailyTask => (0, gold, cash),
            IncomeKind.UseGold => (gold, 0, 0),
            IncomeKind.UseGoldEarnCash => (gold, 0, cash),
            IncomeKind.UseCash or IncomeKind.UseBoth or IncomeKind.Withdrawal => (0, 0, 0),
            _ => throw Form.Bad("income_type"),
        };
        // What the player owns already is not sold again. The game has booked the price as it asked; the refusal makes it
        // take that back and fetch what is owned, where a yes at no price left it short of the price until a sync.
        if (income == IncomeKind.UseGoldEarnCash && !Purchases.Record(call, kind)) throw new Refusal(AlreadyOwned);

        var reason = $"transaction:{(int)kind}";
        Ledger.SpendGold(call, reason, moved.Spent);
        Ledger.Earn(call, reason, moved.Gold, moved.Cash);
        if (income == IncomeKind.UseGold && Upgrades.ServiceOf(kind) is { } service) Upgrades.Pay(call, service);

        switch (income)
        {
            case IncomeKind.GuideReward: ClaimGuideStep(call, kind); break;
            case IncomeKind.Achievement: ClaimAchievement(call, kind, gold); break;
        }
        if (kind == GoldKind.TenDayReward) TenDayEvent.CountPayment(call, cash);
        DailyTasks.Count(call, kind, gold);
        call.Player.Shop.TakeTableCounters(call.Form);
        return new { };
    }

    // Requests may overtake one another, so progress takes the highest step claimed rather than the latest.
    static void ClaimGuideStep(Call call, GoldKind kind)
    {
        var (step, shop) = (call.Form.Int("guide"), call.Player.Shop);
        call.ClaimOnce($"guide:{step}");
        call.Player.Guide = Math.Max(call.Player.Guide, step);
        if (kind == GoldKind.BuyDish) shop.GuideDish = Math.Max(shop.GuideDish, call.Form.Int("menu_lv"));
        if (kind == GoldKind.FishGuideReward) shop.GuideFish = Math.Max(shop.GuideFish, call.Form.Int("fish_lv"));
    }

    /// <returns>The ladder's reward for the level, whatever cash the request names.</returns>
    static double ClaimLevel(Call call)
    {
        // A level reward carries the level's number in place of gold.
        var level = call.Form.Int("gold");
        if (!LevelLadder.Exists(level)) throw Form.Bad("gold");
        if (!LevelLadder.IsReachedBy(call.Player, level)) throw new Refusal("还没达到这一级，请继续招待客人！");
        call.ClaimOnce($"level:{level}");
        call.Player.LevelRewards = Math.Max(call.Player.LevelRewards, level);
        return LevelLadder.Cash(level);
    }

    /// <summary>The tier is not sent: the claim is of the tier after those claimed, and pays what that one pays.</summary>
    static void ClaimAchievement(Call call, GoldKind kind, double gold)
    {
        var (player, shop) = (call.Player, call.Player.Shop);
        var tier = shop.AchievementTiers.GetValueOrDefault(kind) + 1;
        (int Count, int Goal, int Reward) claimed = kind switch
        {
            GoldKind.CustomersAchievement => (player.Customers, 200 * tier - 100, 200 * tier + 1600),
            GoldKind.DishesAchievement => (shop.DishesBought, 5 * tier, 500 * tier + 1380),
            GoldKind.TablesAchievement => (shop.TablesBought, 5 * tier, 500 * tier + 1380),
            GoldKind.DecorationsAchievement => (shop.DecorationsBought, 5 * tier, 500 * tier + 1380),
            GoldKind.VideosAchievement => (player.Videos, 20 * tier, 500 * tier + 1380),
            _ => throw Form.Bad("type"),
        };
        if (gold != claimed.Reward) throw new Refusal("奖励已领取");
        if (claimed.Count < claimed.Goal) throw new Refusal("还没达到条件，请继续努力！");
        call.ClaimOnce($"achievement:{(int)kind}:{gold}");
        shop.AchievementTiers[kind] = tier;
    }
}
