using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>The main screen's banner, which proposes the next step and pays for it. It is always on show.</summary>
public sealed class GuideTaskController : BaseDialogController
{
    const float FoldSeconds = 0.5f, SecondDrawing = 2;

    GuideTask? task;

    public required Button guideBtn { get; init; }

    /// <summary>The tail that folds out, and tells the reward.</summary>
    public required Node contentPanel { get; init; }

    public required Button btnGet { get; init; }
    public required Button btnGo { get; init; }
    public required Label titleTxt { get; init; }
    public required Label reward { get; init; }
    public required Node rewardObj { get; init; }
    public required Image tipObj { get; init; }
    public required Picture spriteDidnotGet { get; init; }
    public required Picture spriteGeted { get; init; }

    public bool IsOpen { get; private set; }

    public static GuideTaskController? Get => Live.Get<GuideTaskController>();

    protected override bool IsScreen => false;

    public static int GetGuideReward() => AmbrelUser.Current.guide * 10 + 100;

    /// <summary>The player has just bought, upgraded or used something of this kind.</summary>
    public static void TaskCompleted(ITEM_TYPE type) => RewardDispatcher.Trailed("-TaskCompleted-{0}", () =>
    {
        if (Get is not { task: { IsPastTheEnd: false } step } banner)
        {
            RewardDispatcher.AdActions += "当前没有任务";
            return;
        }
        RewardDispatcher.AdActions += $"...TaskCompleted..000..Get.task.type={step.type} ,type={type}..";
        if (step.type != type)
        {
            RewardDispatcher.AdActions += $"任务类别不同。。。。。。Get.task.type={step.type},type={type}";
            return;
        }
        RewardDispatcher.AdActions += $"...TaskCompleted..001..Get.task.type={step.type} ,type={type}..";
        step.todo_num = Math.Min(step.todo_num + 1, step.target_num);
        if (step.todo_num == step.target_num)
        {
            RewardDispatcher.AdActions +=
                $"...TaskCompleted..0020.-Get.task.todo_num={step.todo_num}-Get.task.target_num={step.target_num}-";
            (step.finsh, step.tips) = (true, step.CountedTitle);
            RewardDispatcher.AdActions += "...TaskCompleted..0021.";
        }
        RewardDispatcher.AdActions += "...TaskCompleted..003.";
        banner.Display();
    });

    /// <summary>Builds the step again from the records. A boost step is not in them, and stays as it is.</summary>
    public static void ForcedRefresh()
    {
        if (Get is not { } banner)
            return;
        if (banner.task is { IsBoost: false })
            banner.task = null;
        banner.Display();
    }

    /// <summary>The step that the player's guide counter stands at; null without a player.</summary>
    public GuideTask? GetTask()
    {
        if (AmbrelUser.User is not { } player)
            return null;
        if (task?.Number != player.guide)
            (task = GuideChain.GetGuideTask()).Build(player.guide);
        return task;
    }

    public void Display()
    {
        if (GetTask() is not { } step)
            return;
        step.reward = GetGuideReward();
        (titleTxt.Text, reward.Text) = (step.tips, $"+{step.reward}");
        (btnGet.Active, btnGo.Active) = (step.finsh, !step.finsh && !step.IsPastTheEnd);
        (rewardObj.Active, guideBtn.Interactable) = (IsOpen, IsOpen || !step.IsPastTheEnd);
        (tipObj.Picture, tipObj.Active) = step.finsh ? (spriteGeted, !IsOpen) : (spriteDidnotGet, !step.IsPastTheEnd);
    }

    public void OnGuideClick() => GuideContentOpen(!IsOpen);

    public void OpenView() => GuideContentOpen(true);

    public void CloseView() => GuideContentOpen(false);

    public void OnBuyCompleted() => CloseView();

    public void OnToGo()
    {
        if (GetTask() is { finsh: false, IsPastTheEnd: false } step)
            GuideChain.ShowDialog(step);
        Display();
    }

    public override void OnGet()
    {
        // A reply may have moved the guide counter since the banner was drawn.
        if (GetTask() is { finsh: true } step)
        {
            // The first two also move the guide on to the next dish or fish.
            var kind = step.type switch
            {
                ITEM_TYPE.MENU => GOLD_TYPE.BUY_MENU,
                ITEM_TYPE.FISH => GOLD_TYPE.BUY_FISH_GUIDE_REWARD,
                _ => GOLD_TYPE.REWARD_GUIDE,
            };
            var reward = new Cash(INCOME_TYPE.GUIDE_REWARD_GOLD, kind, 0, GetGuideReward());
            CollectAnimController.PlayAtPointer(reward, 8, 4);
            Cash.UpdateCashs(reward, accepted =>
            {
                if (accepted)
                    return;
                // The step goes back to where the server holds it, which its shop record brings with a redrawing.
                Toast.Show("领取失败，请稍后再试！");
                ForcedRefresh();
                AmbrelShop.Get();
            });
        }
        CloseView();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnBegin()
    {
        contentPanel.AnimateScale(new(0, 1));
        Display();
        Timer.Schedule(this, SecondDrawing, Display);
    }

    void GuideContentOpen(bool open)
    {
        IsOpen = open;
        contentPanel.StopTweens();
        contentPanel.Tween().ScaleTo(new Vector2(open ? 1 : 0, 1), FoldSeconds);
        Display();
    }
}
