namespace Ambrel.Engine;

public enum Key { Back, Enter, Backspace, Delete, Left, Right, Home, End, Paste, SelectAll, Copy, Cut }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger in this frame: where it is, how far it moved, and in how many seconds.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Movement, float Duration);

/// <summary>The host queues events here; the next frame hands all of them on, in order, so that no quick click is lost.</summary>
public sealed class Input
{
    const float LongestTapMovement = 24;

    /// <summary>Taps whose presses follow each other closer than this, at about the same place, make one burst.</summary>
    public const double BurstGap = 0.5;

    const float BurstReach = 100;

    enum Kind { Move, Down, Up, Wheel, Key, Text, Compose, Touch }

    readonly record struct Event(Kind Kind, Vector2 Point = default, Key Key = default, string Text = "", Touch Touch = default);

    readonly App app;
    readonly Queue<Event> events = new();
    readonly List<Touch> touches = [];
    PointerTarget? hovered, pressed, dragging;
    Vector2 pressedAt;
    DateTimeOffset releasedAt = DateTimeOffset.MinValue;
    // While a burst goes on whose tap closed a screen: the screens that were up beside it, which lay under it.
    readonly List<Node> screensUp = [];
    bool closedAScreen;
    Vector2 closedAt;

    internal Input(App app) => this.app = app;

    public static Input Current => App.Current.Input;

    /// <summary>In screen pixels.</summary>
    public Vector2 Pointer { get; private set; } = Screen.Size / 2;

    public bool PointerWentDown { get; private set; }
    public bool PointerHeld { get; private set; }

    /// <summary>The last press fell on a canvas, so it is not meant for the world.</summary>
    public bool PressIsOnUi { get; private set; }

    /// <summary>This frame's notches of the wheel over the world; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public bool BackPressed { get; private set; }

    /// <summary>Where on the screen the object of the last tap stood, for feedback that must not hide the place.</summary>
    public Rect? LastTapped { get; private set; }

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether the pointer has been up for so many seconds, with nothing pressed since.</summary>
    public bool PointerRested(double length) => !PointerHeld && !(SinceRelease < length);

    /// <summary>
    /// Whether a press at this screen point now would be lost: a burst of taps whose earlier tap closed its screen reaches
    /// nothing that lay under that screen. What came up since is not under it, and a tap elsewhere is no part of the burst.
    /// </summary>
    public bool SwallowsPressAt(Vector2 point) =>
        closedAScreen && SinceRelease < BurstGap && Vector2.Distance(point, closedAt) <= BurstReach
        && app.TargetAt(point) is { } target && screensUp.Contains(ScreenOf(target.Node));

    /// <summary>The field that typing goes to.</summary>
    public InputField? FocusedField { get => field is { Node.IsShown: true } ? field : null; internal set; }

    public void MovePointer(Vector2 point) => events.Enqueue(new(Kind.Move, point));
    public void PressPointer() => events.Enqueue(new(Kind.Down));
    public void ReleasePointer() => events.Enqueue(new(Kind.Up));
    public void TurnWheel(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));
    public void PressKey(Key key) => events.Enqueue(new(Kind.Key, Key: key));
    public void Type(string text) => events.Enqueue(new(Kind.Text, Text: text));

    /// <summary>What an input method has gathered but not yet turned into text.</summary>
    public void Compose(string text) => events.Enqueue(new(Kind.Compose, Text: text));

    public void Finger(long id, TouchPhase phase, Vector2 point) =>
        events.Enqueue(new(Kind.Touch, Touch: new(id, phase, point, default, 0)));

    // The hand's own time, which goes on while the game is paused; a clock set back ends a burst rather than prolonging it.
    double? SinceRelease => (app.Host.Time.GetUtcNow() - releasedAt).TotalSeconds is >= 0 and var seconds ? seconds : null;

    internal void Process()
    {
        (PointerWentDown, BackPressed, Wheel) = (false, false, 0);
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Movement = default };
        while (events.TryDequeue(out var next))
        {
            try { Handle(next); }
            catch (Exception exception) { app.Host.Log.Fault(exception); }
        }
        // A dialog may have opened or closed under a resting pointer.
        if (hovered != null && app.Frame % 6 == 0)
            Hover();
    }

    void Handle(in Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move: Move(next.Point); break;
            case Kind.Down: Press(); break;
            case Kind.Up: Release(); break;
            case Kind.Wheel: Scroll(next.Point.Y); break;
            case Kind.Key when next.Key == Key.Back: Back(); break;
            case Kind.Key: FocusedField?.Press(next.Key); break;
            case Kind.Text: FocusedField?.Insert(next.Text); break;
            case Kind.Compose: FocusedField?.Compose(next.Text); break;
            case Kind.Touch: Track(next.Touch); break;
        }
    }

    void Move(Vector2 point)
    {
        var movement = point - Pointer;
        Pointer = point;
        if (dragging != null)
            dragging.OnDrag(movement);
        else if (pressed != null && Vector2.Distance(point, pressedAt) > LongestTapMovement)
            BeginDrag(pressed, point - pressedAt);
        else
            Hover();
    }

    // A plain button forgives a wandering pointer; in a list, or on the floor, a drag is never a tap.
    void BeginDrag(PointerTarget from, Vector2 movement)
    {
        for (var node = from.Node; node != null && dragging == null; node = node.Parent)
            if (node.Target?.TakesDrag(movement) == true)
                dragging = node.Target;
        if (dragging != null || from is TapArea || from.Node.GetAbove<ScrollView>() != null)
        {
            from.OnPress(false);
            pressed = null;
        }
        dragging?.OnDrag(movement);
    }

    void Hover()
    {
        var target = app.TargetAt(Pointer);
        if (target == hovered)
            return;
        hovered?.OnHover(false);
        (hovered = target)?.OnHover(true);
    }

    void Press()
    {
        pressed?.OnPress(false);
        var target = app.TargetAt(Pointer);
        (PointerWentDown, PointerHeld, PressIsOnUi) = (true, true, target is not (null or TapArea));
        // It may still drag the world, which is no tap.
        if (SwallowsPressAt(Pointer))
        {
            pressed = null;
            return;
        }
        closedAScreen = false;
        (pressed, pressedAt) = (target, Pointer);
        if (pressed != FocusedField)
            FocusedField = null;
        pressed?.OnPress(true);
    }

    void Release()
    {
        var (tapped, dragged) = (pressed, dragging);
        (pressed, dragging, PointerHeld, releasedAt) = (null, null, false, app.Host.Time.GetUtcNow());
        dragged?.OnDragEnd();
        tapped?.OnPress(false);
        if (tapped != null && tapped == app.TargetAt(Pointer))
        {
            var (corner, opposite) = (tapped.Node.ToScreen(tapped.Node.Rect.Min), tapped.Node.ToScreen(tapped.Node.Rect.Max));
            LastTapped = new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
            var screen = ScreenOf(tapped.Node);
            NoteScreensUp();
            tapped.OnTap();
            closedAScreen = (screen.IsDestroyed || !screen.IsShown) && screen.Get<IBackHandler>() != null;
            closedAt = Pointer;
            screensUp.Remove(screen);
        }
    }

    // The object that stands directly on a canvas, such as a dialog, which answers the back key; in the world, the root.
    static Node ScreenOf(Node node)
    {
        while (node.Parent is { IsCanvas: false } parent)
            node = parent;
        return node;
    }

    void NoteScreensUp()
    {
        screensUp.Clear();
        screensUp.Add(app.Root);
        foreach (var canvas in app.Root.ChildList)
            if (canvas is { IsCanvas: true, IsShown: true })
                screensUp.AddRange(canvas.ChildList.Where(static screen => screen.IsShown));
    }

    void Scroll(float notches)
    {
        var target = app.TargetAt(Pointer);
        if (target is null or TapArea)
            Wheel += notches;
        for (var node = target?.Node; node != null && node.Target?.OnWheel(notches) != true;)
            node = node.Parent;
    }

    void Back()
    {
        if (app.Overlay.ChildList.FindLast(node => node.Active && node.Get<IBackHandler>() != null) is { } screen)
            screen.Get<IBackHandler>()!.OnBack();
        else
            BackPressed = true;
    }

    void Track(Touch touch)
    {
        var index = touches.FindIndex(known => known.Id == touch.Id);
        if (index < 0)
        {
            touches.Add(touch);
            return;
        }
        var before = touches[index];
        touches[index] = touch with
        {
            Phase = before.Phase == TouchPhase.Began && touch.Phase == TouchPhase.Moved ? TouchPhase.Began : touch.Phase,
            Movement = before.Movement + touch.Position - before.Position,
            Duration = app.Delta,
        };
    }
}
