using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The check-in dialog: the run of days, today's progress, and a row for each tier.</summary>
public sealed class PunchInController : FetchingDialog
{
    public const string Template = "PunchInExController";
    const int FewestUses = 5, MostUses = 30;

    /// <summary>A tier becomes the current one on the day after the one before it is reached.</summary>
    static readonly int[] TierEnds = [5, 15, 30, 90, 180, 365];

    int play_num = FewestUses;

    public required Picture spriteInProgress { get; init; }
    public required Picture spriteGet { get; init; }
    public required Picture spriteUnlocked { get; init; }
    public required Picture spriteReceived { get; init; }
    public required Label progress_text { get; init; }
    public required Label indays { get; init; }
    public required Node content { get; init; }
    public required Func<PunchInItemView> itemObj { get; init; }

    /// <summary>A note on what makes a day count, which the player can put away.</summary>
    public required Node successTipsObj { get; init; }

    public static PunchInController Get => Single<PunchInController>(Template);

    public override void Show()
    {
        base.Show();
        PunchInData.Get();
        LoadData();
        AppController.GAEvent(AppController.entry_dialog_punchin);
    }

    public void LoadData()
    {
        if (PunchInData.Data.datas is not { Count: > 0 })
            PunchInData.Get();
        Punchin.GetPunchinData(TasksData.TodayAutoService, "get", state =>
        {
            if (state == null || !IsWanted || IsDestroyed)
                return;
            Reveal();
            // A refusal carries no days, and must not look like a broken run.
            Init(state.IsRefusal ? Punchin.Data : state);
        });
    }

    public void OnAuto()
    {
        Active = IsWanted = false;
        AutoServiceController.Get.Show();
    }

    public void OnCloseSuccess() => successTipsObj.Active = false;

    void Init(Punchin state)
    {
        var (uses, current) = (TasksData.TodayAutoService, TierEnds.Count(end => state.days > end));
        DestoryChilds(content);
        foreach (var (place, tier) in (PunchInData.Data.datas ?? []).Index())
        {
            Templates.Create(itemObj, content).Init(tier, state, current);
            if (place == current && tier.play_num is >= FewestUses and <= MostUses)
                play_num = tier.play_num;
        }
        indays.Text = $"{state.days}";
        progress_text.Text = uses >= play_num ? "今日已完成打卡 , 明天继续哦!" : $"使用自动经营（{uses}/{play_num}）次，即可完成打卡";
    }
}
