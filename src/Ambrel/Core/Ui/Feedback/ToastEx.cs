/*
 * Shows queued messages one after another on a single panel. ShowMessage stamps and queues a
 * message, and ShowNext starts it if the panel is free. Timers then lead from Show through Hide to
 * CompleteHiding, which frees the panel and calls ShowNext again.
 */
namespace Ambrel.Core;

/// <summary>The main screen's animated toast. Messages take turns; one that waited too long is dropped.</summary>
public sealed class ToastEx : Component
{
    public const float HideSeconds = 0.75f;
    const float LongestWait = 2, Margins = 30;

    sealed record AToast(string msg, float duration, double requestTime);

    /// <summary>
    /// At the default 2 seconds the panel is busy for 2.75, so a message queued 0.5 seconds in
    /// would wait 2.25 and is dropped, while one queued at 1 second waits 1.75 and shows.
    /// </summary>
    readonly Queue<AToast> queue = new();

    public required Node backgroundTransform { get; init; }
    public required Label messageTransform { get; init; }
    public required Animator Animator { get; init; }
    public bool isShowing { get; private set; }

    public static ToastEx? instance => Live.Get<ToastEx>();

    public void ShowMessage(string msg, float duration = 2)
    {
        queue.Enqueue(new AToast(msg, duration, Clock.Time));
        ShowNext();
    }

    protected override void OnCreate() => Live.Register(this);

    void ShowNext()
    {
        // Show sets isShowing, which ends the loop and leaves later messages queued.
        while (!isShowing && queue.TryDequeue(out var next))
            if (next.requestTime >= Clock.Time - LongestWait)
                Show(next);
    }

    void Show(AToast toast)
    {
        isShowing = true;
        Node.BringToFront();
        SetChildrenActive(true);
        messageTransform.Text = toast.msg;
        backgroundTransform.SetWidth(messageTransform.PreferredWidth + Margins);
        Animator.SetFlag("show", true);
        Timer.Schedule(this, toast.duration, Hide);
    }

    void Hide()
    {
        Animator.SetFlag("show", false);
        Timer.Schedule(this, HideSeconds, CompleteHiding);
    }

    void CompleteHiding()
    {
        SetChildrenActive(false);
        // Cleared only after the hiding time, and before ShowNext, whose loop would otherwise not
        // run.
        isShowing = false;
        ShowNext();
    }

    void SetChildrenActive(bool active) => CUtils.GetChildren(Node).ForEach(child => child.Active = active);
}
