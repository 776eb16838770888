using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Rewards;

/// <summary>A newcomer event's dialog, which stays hidden until the server has told the event's state.</summary>
public abstract class EventDialog : KeptDialog
{
    int closings;
    Action? whenShown;

    /// <summary>Runs once, the next time the dialog comes into view.</summary>
    public void OnNextShow(Action action) => whenShown = action;

    public override void OnClose()
    {
        closings++;
        base.OnClose();
    }

    protected override void OnShown()
    {
        base.OnShown();
        var shown = whenShown;
        whenShown = null;
        shown?.Invoke();
    }

    /// <summary>Drops a reply that comes after the player has backed out.</summary>
    protected Action<T> WhileOpen<T>(Action<T> answered)
    {
        var asked = closings;
        return reply =>
        {
            if (!IsDestroyed && asked == closings)
                answered(reply);
        };
    }

    protected void CloseWith(string toast)
    {
        Toast.Show(toast);
        OnClose();
    }
}

/// <summary>What the two newcomer events have in common.</summary>
static class NewcomerEvents
{
    /// <summary>Posts, and keeps an accepted reply. The callback gets a refusal too, and null for an unreadable reply.</summary>
    public static void Fetch<T>(this KeptRecord<T> kept, string api, Form form, Action<T?>? callback) where T : BaseModel =>
        AmbrelUserHttpHelper.PostWithRefusal<T>(api, form, reply =>
        {
            if (reply is { IsRefusal: false })
                kept.Save(reply);
            callback?.Invoke(reply);
        });

    /// <summary>The illustrated head of the dialog. Its bottom right is left free for a line of news.</summary>
    public static Node EventBanner(this Node body, string picture, string headline, string subline)
    {
        var banner = body.Art("events/beach-banner", 880, 310).At(Anchor.Top, 0, -80).Node;
        banner.Art(picture, 360, 270).At(Anchor.BottomLeft, 4, 10);
        banner.Caption(headline, 72, 490, Theme.Gold).At(Anchor.TopRight, -30, -36);
        banner.Caption(subline, 34, 490).At(Anchor.TopRight, -30, -142);
        return banner;
    }
}
