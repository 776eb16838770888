namespace Ambrel.Driver;

// What a player does. It all goes through real hit-testing: what is hidden or covered cannot be tapped.
public sealed partial class Game
{
    /// <summary>Long enough for a dialog to slide or pop into place.</summary>
    const double Patience = 1.5;

    static readonly float[] Probes = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    public void Tap(Component target) => Tap(target.Node);

    /// <summary>Taps an object, or the control it belongs to, after scrolling it into view if need be.</summary>
    public void Tap(Node target) => TapFirst(() => [target], target.ToString());

    /// <summary>Taps the foremost reachable control that bears this text, or else this name.</summary>
    public void Tap(string textOrName) => TapFirst(() => Named(App.Root, textOrName), $"\"{textOrName}\"");

    /// <summary>The same, within one dialog or row.</summary>
    public void Tap(Component within, string textOrName) =>
        TapFirst(() => Named(within.Node, textOrName), $"\"{textOrName}\" in {within.Node}");

    public bool CanTap(Component target) => Reach(target.Node) != null;

    public bool CanTap(string textOrName) => Named(App.Root, textOrName).Any(node => Reach(node) != null);

    /// <summary>Told where each tap lands, so that a real window can be clicked in the same places.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>A quick click at a screen point, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Tapped?.Invoke(point);
        App.Input.MovePointer(point);
        App.Input.PressPointer();
        App.Input.ReleasePointer();
        Frames();
    }

    /// <summary>Puts the pointer down at a screen point and keeps it there until <see cref="Lift"/>.</summary>
    public void Hold(Vector2 point)
    {
        App.Input.MovePointer(point);
        App.Input.PressPointer();
        Frames();
    }

    public void Lift()
    {
        App.Input.ReleasePointer();
        Frames();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        App.Input.MovePointer(from);
        App.Input.PressPointer();
        for (var i = 0; i <= frames; i++)
        {
            App.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Frames();
        }
        App.Input.ReleasePointer();
        Frames();
    }

    /// <summary>Turns the wheel over a screen point; negative notches scroll down and zoom out.</summary>
    public void Wheel(Vector2 point, float notches)
    {
        App.Input.MovePointer(point);
        App.Input.TurnWheel(notches);
        Frames();
    }

    /// <summary>Taps a field and replaces its text by typing.</summary>
    public void Type(InputField field, string text)
    {
        Tap(field);
        App.Input.PressKey(Key.End);
        foreach (var _ in field.Text)
            App.Input.PressKey(Key.Backspace);
        App.Input.Type(text);
        Frames();
    }

    public void Press(Key key)
    {
        App.Input.PressKey(key);
        Frames();
    }

    public void Back() => Press(Key.Back);

    /// <summary>A screen point at which a tap would reach the object now, if there is one.</summary>
    public Vector2? Reach(Node target)
    {
        Use();
        if (!target.IsShown)
            return null;
        var handlers = target.GetAllBelow<PointerTarget>().Where(handler => handler.Node.IsShown).Select(handler => handler.Node);
        foreach (var node in target.Get<PointerTarget>() == null ? handlers.Prepend(target) : [target])
        {
            var rect = node.Get<TapArea>() is { Radius: > 0 } area
                ? new Rect(node.Rect.Centre - new Vector2(area.Radius), new(2 * area.Radius)) : node.Rect;
            foreach (var y in Probes)
                foreach (var x in Probes)
                {
                    var point = node.ToScreen(rect.Min + rect.Size * new Vector2(x, y));
                    if (new Rect(default, Screen.Size).Contains(point)
                        && App.TargetAt(point) is { } hit and not (Blocker or ScrollView)
                        && (hit.Node.IsWithin(target) || target.IsWithin(hit.Node)))
                        return point;
                }
        }
        return null;
    }

    static IEnumerable<Node> Named(Node within, string textOrName) =>
        within.GetAllBelow<PointerTarget>().Where(control => control.Node.Name == textOrName).Select(control => control.Node)
            .Concat(within.GetAllBelow<Label>().Where(label => RichText.Plain(label.Text) == textOrName)
                .Select(label => label.Node))
            .Where(node => node.IsShown).Reverse();

    void TapFirst(Func<IEnumerable<Node>> candidates, string what)
    {
        Vector2? point = null;
        // Like a player who has seen a dialog close, it lets the burst of taps that closed it end.
        Until(() => (point = candidates().Select(Reach).FirstOrDefault(found => found != null)
            ?? candidates().Reverse().Select(ScrollAndReach).FirstOrDefault(found => found != null)) is { } found
            && !App.Input.SwallowsPressAt(found), Patience, $"a way to tap {what}");
        TapAt(point!.Value);
    }

    Vector2? ScrollAndReach(Node target)
    {
        for (var view = target.Parent?.GetAbove<ScrollView>(); view != null
            && target.IsShown; view = view.Node.Parent?.GetAbove<ScrollView>())
            view.ScrollTo(target);
        return Reach(target);
    }
}
