/*
 * Builds the node tree of one speech bubble, a box with a tail beneath it, and hands the parts to
 * its TeaseDialog.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

static class TeaseTemplate
{
    const float Tail = 20;

    public static TeaseDialog Build()
    {
        var bubble = new Node(nameof(TeaseDialog)).Standing(0);
        var back = bubble.Child("Back").At(Anchor.Bottom, 0, -Tail);
        back.Shape(0, 0, Theme.Cream, 28, Theme.Ink).Fill(bottom: Tail);
        var tail = back.Art("room/speech-tail", 36, 28).At(Anchor.Bottom, 0, 0).Node;
        // The strip of Tail units below the box belongs to the tail, so the text stays clear of
        // it.
        var message = back.Paragraph("", 26, 0, 0).Verbatim().Fill(9, 4, 9, Tail + 4);
        message.Style = message.Style with { LineSpacing = 1.2f };
        return bubble.Add(new TeaseDialog { back = back, message = message, tail = tail });
    }
}
