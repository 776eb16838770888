using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards.TenDay;

/// <summary>The ten-day event: a tab for each day, and that day's three tasks.</summary>
public sealed class NewUserController : EventDialog
{
    public const string Template = "UserTenController";

    UserTenDay userTenDay = new();

    public required DayView[] dayViews { get; init; }
    public required Node content { get; init; }

    /// <summary>Makes a task's row under a parent.</summary>
    public required Func<Node, TenTask, NewUserItemView> itemObj { get; init; }

    public required Label intro { get; init; }
    public required ScrollView scroll { get; init; }
    public required Picture spriteNormal { get; init; }
    public required Picture spriteSelected { get; init; }
    public required Picture spriteProgress { get; init; }
    public required Picture spriteGet { get; init; }
    public required Picture spriteReceived { get; init; }
    public required Picture spriteExpired { get; init; }

    /// <summary>Shown while the seven-day event runs.</summary>
    public required Node Congratulation { get; init; }

    public static NewUserController Get => Single<NewUserController>(Template);

    public override void Show()
    {
        base.Show();
        UserTenDay.TenDay("", 0, 0, WhileOpen<UserTenDay?>(OnReply));
        AppController.GAEvent(AppController.entry_dialog_newuser_gift);
    }

    /// <summary>Selects a day's tab.</summary>
    public void OnClick(int index)
    {
        if (index < 0 || index >= dayViews.Length)
            return;
        if (index > AmbrelUser.DAY)
        {
            Toast.Show("天数不足，请继续努力哦！");
            return;
        }
        foreach (var tab in dayViews)
            (tab.Face.Picture, tab.Node.Scale) = tab.Day == index ? (spriteSelected, new(1.1f)) : (spriteNormal, Vector2.One);
        content.DestroyChildren();
        foreach (var task in NewerTen.GetTenTasks(index))
            itemObj(content, task).Display(userTenDay, isToday: index == AmbrelUser.DAY);
    }

    void OnReply(UserTenDay? record)
    {
        // A refusal names no claims, and would offer every task again.
        if (record is not { IsRefusal: false })
            CloseWith(record?.error_reason ?? "");
        else if (AmbrelUser.DAY >= dayViews.Length)
            CloseWith("很抱歉，当前活动已结束！");
        else
            Draw(record);
    }

    void Draw(UserTenDay record)
    {
        Reveal();
        userTenDay = record;
        var left = TimeHelper.Countdown(AmbrelUser.Current.created_at, NewerTen.Days);
        intro.Text = $"活动倒计时{left.Days}天{left.Hours}时{left.Minutes}分";
        Congratulation.Active = FeatureBar.Current is { newerSeven.Active: true };
        OnClick(AmbrelUser.DAY);
        Layout.RebuildAll();
        // Five tabs are in view, and today's stands in the middle where it can.
        scroll.Scrolled = scroll.Range * (AmbrelUser.DAY - 2) * 0.2f;
    }
}
