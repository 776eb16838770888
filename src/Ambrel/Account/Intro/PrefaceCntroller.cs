/*
 * Runs the hammer show and its two exits. DisplayAnim presents one hammer, and the end of its
 * tween moves the index on and calls DisplayAnim again, so the loop lasts until the hammer's
 * tweens are stopped. Tapping the hammer stops it, plays the strike and opens the packet
 * afterwards; OnLoginOther stops it, hides the intro and shows the login's panels.
 */
using Ambrel.Core;

namespace Ambrel.Account;

/// <summary>The intro before the login: lucky hammers take turns until one is tapped and knocks out a red packet.</summary>
public sealed class PrefaceCntroller : Component
{
    public const string StrikeClip = "Prefacetorvane";

    /// <summary>
    /// Each entry needs a half-width comma: the part before it is the name, the next part the
    /// blessing. There must be at least as many entries as pictures, in the same order.
    /// </summary>
    static readonly string[] titles =
    [
        "原木锤,得此锤者工作顺利, 蒸蒸日上",
        "富强锤,得此锤者爱情美满桃花旺",
        "钛合金锤,得此锤者将战胜一切困难",
        "黄铜锤,国富民强跻身富豪榜",
        "五彩炼金锤,治国安家平天下",
    ];

    int index;

    public required Label title { get; init; }
    public required Label info { get; init; }
    public required Node infoObj { get; init; }
    public required Image torvane { get; init; }
    public required Animator torvaneObj { get; init; }
    public required Picture[] torvanes { get; init; }
    public required Node hand { get; init; }
    public required Node cashPacket { get; init; }
    public required Node cashPacketBack { get; init; }
    public required Label goldValue { get; init; }
    public required Node preface { get; init; }

    /// <summary>The login's two panels.</summary>
    public required Node top { get; init; }
    public required Node bottom { get; init; }

    public void OnTorvane()
    {
        // The tap can come in the middle of a fade or a shake, so opacity and scale are put back
        // to full.
        torvane.Node.StopTweens();
        (torvane.Node.Opacity, torvane.Node.Scale) = (1, Vector2.One);
        torvaneObj.SetTrigger(StrikeClip);
        (hand.Active, cashPacket.Active) = (false, true);
        // Waits as long as the strike clip lasts, which is 1.
        TimerEx.Schedule(this, 1, OnTorvaneCompleted);
    }

    public void OnLoginOther()
    {
        torvane.Node.StopTweens();
        preface.Active = cashPacket.Active = false;
        top.Active = bottom.Active = true;
    }

    protected override void OnBegin()
    {
        DisplayAnim();
        goldValue.Text = "已存入现金收益，可提现\n ";
    }

    void DisplayAnim()
    {
        // Wraps the index: with five pictures, 5 becomes 0.
        torvane.Picture = torvanes[index %= torvanes.Length];
        var parts = titles[index].Split(',');
        (title.Text, info.Text) = (parts[0], parts[1]);
        infoObj.Tween().ShakeScale(0.25f, 0.25f);
        // Runs beside the chain below, which ends by fading to 0 and so leaves the next hammer to
        // fade in.
        torvane.Node.Tween().FadeTo(1, 0.5f);
        torvane.Node.Tween().ScaleTo(1, 0.5f).ShakeScale(0.5f, 0.25f).FadeTo(0, 0.25f).OnComplete(() =>
        {
            index++;
            DisplayAnim();
        });
    }

    void OnTorvaneCompleted()
    {
        cashPacket.StopTweens();
        cashPacket.AnimateScale(Vector2.Zero);
        cashPacket.Tween().ScaleTo(1, 0.25f).ShakeScale(0.5f, 0.25f).OnComplete(() => cashPacketBack.Tween().FadeTo(0.8f, 0.25f));
    }
}
