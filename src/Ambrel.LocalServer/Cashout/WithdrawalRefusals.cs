using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Cashout;

/// <summary>The codes by which the game picks the tip for a refused withdrawal.</summary>
static class WithdrawalRefusals
{
    public static Refusal LowBalance() => new("当前余额不足", -2);
    public static Refusal UnknownTier() => new("没有这个提现档位", -3);
    public static Refusal LuckyTaken() => new("今日的幸运提现已经领过了", -4);
    public static Refusal DayLimit() => new("每天只能提现一次", -5);
    public static Refusal OutOfOrder() => new("请按顺序提现！", -6);
    public static Refusal UnknownStage() => new("没有这个分红阶段", -8);
    public static Refusal StageNotReached() => new("还没达到目标，请继续努力！", -9);
    public static Refusal StagePaid() => new("您已经成功领取！", -10);
    public static Refusal NotEarned() => Because("还没达到条件，请继续努力！");

    /// <summary>The game shows this reason as it stands.</summary>
    public static Refusal Because(string reason) => new(reason, -999);
}
