/*
 * Shows the fixed rules of the rebate: there is nothing to fetch, so Show reveals them at once,
 * and the button closes them just as OnClose does.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The rules of the activeness rebate.</summary>
public sealed class ActivenessInfo : BaseDialogController
{
    public required Label tip { get; init; }

    public static ActivenessInfo Get => Single<ActivenessInfo>();

    public override void Show()
    {
        base.Show();
        Reveal();
    }

    public override void OnClose() => CloseAlone();

    public void OnClick() => OnClose();
}
