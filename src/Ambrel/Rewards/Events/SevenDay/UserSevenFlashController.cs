/*
 * Runs a line of other players' rewards as a loop between this component and its animation.
 * OnBegin fetches the feed, shows a first entry and triggers the animation, which calls
 * OnFlashComplete after each pass to draw another entry.
 */
using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>The marquee of other players' seven-day rewards.</summary>
public sealed class UserSevenFlashController : Component
{
    public const string Pass = "pass";
    const int RedrawSeed = 100;

    sealed class State { public int index; }

    List<FlashData> datas = [];

    public required Image avatar { get; init; }
    public required Label info { get; init; }

    /// <summary>Hidden until there is something to show.</summary>
    public required Animator anim { get; init; }

    /// <summary>Shows the next entry; the animation calls this after each pass.</summary>
    public void OnFlashComplete()
    {
        if (datas.Count == 0)
            return;
        var state = App.Current.State<State>();
        if (state.index >= datas.Count)
            state.index = 0;
        var drawn = Chance.Range(0, datas.Count);
        if (drawn == state.index)
            drawn = Chance.Seeded(RedrawSeed).Next(datas.Count);
        state.index = drawn + 1;

        // Takes the last player's picture away, so that it doesn't stand beside the new line while
        // the next one loads.
        avatar.Picture = null;
        Cache.LoadImages(avatar, datas[drawn].avatar, false);
        info.Text = datas[drawn].note;
    }

    protected override void OnBegin() => FlashDatas.GetFlashs(feed =>
    {
        if (IsDestroyed || feed is not { newer_flashs.Count: > 0 })
            return;
        datas = feed.newer_flashs;
        // Fills the line before the animation is made visible, so that the first pass isn't blank.
        OnFlashComplete();
        anim.Active = true;
        anim.SetTrigger(Pass);
    });
}
