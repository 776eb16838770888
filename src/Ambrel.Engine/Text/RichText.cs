/*
 * Turns marked-up text into a list of characters, each with the size and colour in force where it
 * stands. Parse walks the tags in order: Take first emits the text before a tag, then the tag
 * changes one of two stacks, whose tops describe what follows. Plain strips tags by the same
 * pattern.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ambrel.Engine;

/// <summary>A character with what its tags say of it; null is the label's own colour.</summary>
readonly record struct Letter(int Character, float Size, Color? Color);

/// <summary>
/// Text with <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;size=N&gt;</c> tags. Anything else in angle brackets is text.
/// </summary>
public static partial class RichText
{
    /// <summary>The text without its tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    internal static List<Letter> Parse(string text, float size, bool hasTags)
    {
        List<Letter> letters = [];
        // The bottom entry of each stack is never popped, so a stray closing tag changes nothing.
        // At size 20, a size tag of 30 around the b of "abc" gives 20, 30, 20.
        Stack<float> sizes = new([size]);
        Stack<Color?> colors = new([null]);
        var next = 0;
        if (hasTags && text.Contains('<'))
            foreach (Match tag in Tag().Matches(text))
            {
                Take(tag.Index);
                next += tag.Length;
                // A colour that does not parse pushes the current one again, so its closing tag
                // still has an entry to pop. Bold tags touch neither stack and simply vanish.
                if (tag.Groups["size"].Success)
                    sizes.Push(float.Parse(tag.Groups["size"].Value, CultureInfo.InvariantCulture));
                else if (tag.Groups["color"].Success)
                    colors.Push(Color.Parse(tag.Groups["color"].Value) ?? colors.Peek());
                else if (tag.Value == "</size>" && sizes.Count > 1)
                    sizes.Pop();
                else if (tag.Value == "</color>" && colors.Count > 1)
                    colors.Pop();
            }
        Take(text.Length);
        return letters;

        void Take(int end)
        {
            foreach (var rune in text.AsSpan(next..end).EnumerateRunes())
                if (rune.Value is '\n' or >= ' ')
                    letters.Add(new(rune.Value, sizes.Peek(), colors.Peek()));
            next = end;
        }
    }

    [GeneratedRegex("<size=(?<size>[0-9]{1,3})>|<color=(?<color>#?[0-9A-Za-z]+)>|</size>|</color>|</?b>")]
    private static partial Regex Tag();
}
