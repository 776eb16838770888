using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The tasks dialog: today's tasks on one page, the achievements on the other.</summary>
public sealed class TaskController : FetchingDialog
{
    public required TextButton dayBtn { get; init; }
    public required TextButton achieBtn { get; init; }
    public required Node dayTaskObj { get; init; }
    public required Node achievementTaskObj { get; init; }
    public required DayTaskView[] dayTaskViews { get; init; }
    public required AchievementTaskView[] achievementTaskViews { get; init; }

    public static TaskController Get => Single<TaskController>();

    /// <summary>Appears once today's counters have been refreshed, or that has been refused.</summary>
    public override void Show()
    {
        base.Show();
        TasksData.Get(_ =>
        {
            if (!IsWanted)
                return;
            Reveal();
            foreach (var row in dayTaskViews.Concat<TaskRow>(achievementTaskViews))
                row.Display();
        });
        AppController.GAEvent(AppController.entry_ambrel_daytask);
    }

    public void onChangeSelect(bool isFirstBtn)
    {
        new[] { dayBtn, achieBtn }.Choose(isFirstBtn ? 0 : 1);
        (dayTaskObj.Active, achievementTaskObj.Active) = (isFirstBtn, !isFirstBtn);
    }
}

/// <summary>The controls that every row of the tasks dialog has.</summary>
public sealed record TaskLabels(Slider progress, Label progress_value, Label intro, Label reward);

/// <summary>A row keeps no progress of its own: each drawing reads the records.</summary>
public abstract class TaskRow : Component
{
    public required TaskLabels Labels { get; init; }

    public abstract void Display();

    protected override void OnBegin() => Display();

    protected void Draw(string intro, int reward, int count, int goal, bool isFull)
    {
        (Labels.intro.Text, Labels.reward.Text, Labels.progress_value.Text) = (intro, $"+{reward}", $"{count}/{goal}");
        Labels.progress.Value = isFull ? 1 : count / (float)goal;
    }
}
