using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The first-run tutorial: seven panels, stepped through by their buttons.</summary>
public sealed class NewUserGuideController : Component, IBackHandler
{
    public required Node startPanel { get; init; }
    public required Node withdrawalGuide { get; init; }
    public required Node customGuide { get; init; }
    public required Node moneyGuide { get; init; }
    public required Node shopGuide { get; init; }
    public required Node autoServiceGuide { get; init; }
    public required Node endPanel { get; init; }

    public static NewUserGuideController Get => Sences.OnCanvas<NewUserGuideController>();

    public void ShowGuideView() => OnGuideViewClick(0);

    /// <summary>Goes on to a panel by its number; any other number ends the tutorial.</summary>
    public void OnGuideViewClick(int type)
    {
        Node[] panels = [startPanel, withdrawalGuide, customGuide, moneyGuide, shopGuide, autoServiceGuide, endPanel];
        Active = type >= 0 && type < panels.Length;
        if (!Active)
            return;
        panels.ElementAtOrDefault(type - 1)?.Active = false;
        panels[type].Active = true;
    }

    /// <summary>The back key ends the tutorial, as its last panel does.</summary>
    public void OnBack() => OnGuideViewClick(-1);
}
