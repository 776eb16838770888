/*
 * Labels a day's tab and passes its clicks to the dialog, the day being the tab's place among its
 * siblings.
 */
namespace Ambrel.Rewards.TenDay;

/// <summary>One day's tab.</summary>
public sealed class DayView : Component
{
    public required Label title { get; init; }
    public required Image Face { get; init; }

    /// <summary>Counted from 0.</summary>
    public int Day => Node.SiblingIndex;

    public void OnClick() => NewUserController.Get.OnClick(Day);

    protected override void OnBegin() => title.Text = $"第{Day + 1}天";
}
