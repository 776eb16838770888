/*
 * Edits one line of text and keeps a label, placeholder, caret and selection box in step with it.
 * Insert takes finished input, Press takes keys, and Compose holds unfinished input that is shown
 * but is not yet part of the text. Edits from Insert and Press go through Replace, which updates
 * text and caret, refreshes the display through Show and then raises Changed.
 */
using System.Globalization;

namespace Ambrel.Engine;

/// <summary>One line of text to type, paste or compose with an input method.</summary>
public sealed class InputField : PointerTarget
{
    string text = "", composing = "";
    /// <summary>
    /// An index into the text in UTF-16 units, from 0 to its length; keys and taps move it by whole
    /// text elements.
    /// </summary>
    int caret;
    float blink;

    // The one selection a line this short needs: all of it. Typing, pasting or deleting replaces it.
    bool allSelected;

    public event Action<string>? Changed;
    public event Action? Submitted;

    /// <summary>Shows the text; it must be left-aligned.</summary>
    public required Label Label { get; init; }

    public required Node Placeholder { get; init; }

    /// <summary>A thin child of the label, anchored at its left.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown behind the text while it is selected: a box anchored at the label's left, which it sizes.</summary>
    public Node? Selection { get; init; }

    public int MaxLength { get; init; } = 20;

    /// <summary>
    /// Setting it puts the caret at the end, raises no Changed and does not apply MaxLength.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            (text, caret, allSelected) = (value, value.Length, false);
            Show();
        }
    }

    public void Focus() => Node.App.Input.FocusedField = this;

    protected internal override void OnCreate() => Show();

    /// <summary>
    /// Time adds up only while the field has focus. The caret shows for the first 0.6 of each whole
    /// unit, and Show restarts the count so that it is visible right after an edit.
    /// </summary>
    protected internal override void OnUpdate() =>
        Caret.Active = Node.App.Input.FocusedField == this && (blink += Node.App.Delta) % 1 < 0.6f;

    protected internal override void OnTap()
    {
        Focus();
        var x = Label.Node.FromScreen(Node.App.Input.Pointer).X - Label.Node.Rect.Min.X;
        // The candidates are the start of each text element and the end of the text, so a tap
        // cannot split a combined character, and an empty text yields 0.
        caret = StringInfo.ParseCombiningCharacters(text).Append(text.Length).MinBy(index => Math.Abs(Reach(text[..index]) - x));
        allSelected = false;
        Show();
    }

    internal void Compose(string unfinished)
    {
        composing = unfinished;
        Show();
    }

    internal void Insert(string typed)
    {
        composing = "";
        var (start, end) = allSelected ? (0, text.Length) : (caret, caret);
        // Counts the runes that stay. With MaxLength 20 and 18 runes, 2 more fit at the caret, but
        // 20 when all is selected. An overlong text makes this negative, and Take then yields
        // nothing.
        var room = MaxLength - text[..start].EnumerateRunes().Count() - text[end..].EnumerateRunes().Count();
        Replace(start, end, string.Concat(typed.EnumerateRunes().Where(rune => !System.Text.Rune.IsControl(rune)).Take(room)));
    }

    internal void Press(Key key)
    {
        // Falls back to 0 at the start, just as next equals the caret at the end, so neither
        // leaves the text.
        var previous = StringInfo.ParseCombiningCharacters(text).LastOrDefault(index => index < caret);
        var next = caret + StringInfo.GetNextTextElementLength(text, caret);
        var clipboard = Node.App.Host.Clipboard;
        switch (key)
        {
            case Key.Backspace or Key.Delete when allSelected: Replace(0, text.Length, ""); break;
            case Key.Backspace: Replace(previous, caret, ""); break;
            case Key.Delete: Replace(caret, next, ""); break;
            case Key.Paste: Insert(clipboard.Text); break;
            case Key.Enter: Submitted?.Invoke(); break;
            case Key.SelectAll:
                (allSelected, caret) = (text != "", text.Length);
                Show();
                break;
            case Key.Copy when allSelected: clipboard.Text = text; break;
            case Key.Cut when allSelected:
                clipboard.Text = text;
                Replace(0, text.Length, "");
                break;
            // Without a selection these must stop here, or the default case would move the caret
            // to the end.
            case Key.Copy or Key.Cut: break;
            default:
                caret = key switch { Key.Left => previous, Key.Right => next, Key.Home => 0, _ => text.Length };
                allSelected = false;
                Show();
                break;
        }
    }

    void Replace(int start, int end, string with)
    {
        (text, caret, allSelected) = (text[..start] + with + text[end..], start + with.Length, false);
        Show();
        Changed?.Invoke(text);
    }

    void Show()
    {
        // Must precede the calls to Reach, which scales by the label's preferred width for this
        // text: if that is 400 in a label 200 wide, distances are halved.
        Label.Text = text.Insert(caret, composing);
        Placeholder.Active = Label.Text == "";
        Caret.Offset = new(Reach(text[..caret] + composing), 0);
        blink = 0;
        if (Selection is not { } selection)
            return;
        selection.Active = allSelected;
        var width = Reach(text);
        selection.SetSize(new(width, selection.Size.Y));
        selection.Offset = new(width / 2, 0);
    }

    // The label sets a long text smaller, and the caret follows it.
    float Reach(string start) =>
        Fonts.Advance(start, Label.Style.Size) * Math.Min(1, Label.Node.Size.X / Math.Max(1, Label.PreferredWidth));
}
