/*
 * Fetches a web page, cuts it down to plain blocks of text and shows them as a scrolling list.
 * DesktopWebView.Open puts up a WebPage with a spinner at once, then fills it from the cache or,
 * after a download, with what Read makes of the HTML beside the loop. The cache is changed only
 * back on the loop, and the page may be gone by then.
 */
using Ambrel.Core;
using Ambrel.Platform;
using AngleSharp.Html.Parser;

namespace Ambrel.Desktop;

/// <summary>Shows the words of a web page, and nothing else of it: no scripts, pictures or links.</summary>
sealed class DesktopWebView : IWebView
{
    const string Blocks = "h1,h2,h3,h4,p,li";
    const int LargestPage = 1 << 20, MostBlocks = 200, LongestBlock = 1200;

    readonly Dictionary<Uri, PageBlock[]> cache = [];

    public void Open(Uri address, string title, string backText)
    {
        var page = WebPage.Show(title, backText);
        if (cache.TryGetValue(address, out var known))
        {
            page.Fill(known);
            return;
        }
        Http.Send(new HttpCall(address.AbsoluteUri) { MaxBytes = LargestPage }, answer =>
        {
            if (!answer.Succeeded)
            {
                // No blocks makes Fill show its error text. Nothing is cached, so opening the
                // address again tries anew.
                page.OrNull()?.Fill([]);
                return;
            }
            // A long page takes the parser longer than a frame.
            var html = answer.Text;
            App.Current.RunBeside(() => Read(html), blocks =>
            {
                // Kept even if the player has already left, so the next visit fills at once.
                cache[address] = blocks;
                page.OrNull()?.Fill(blocks);
            });
        });
    }

    /// <summary>The parser's first run is slow, so it is best made beside the loop.</summary>
    public static void WarmUp() => Read("""
        <!doctype html><html lang="zh"><head><meta charset="utf-8"><title>&amp;</title><style>p{}</style></head>
        <body><main><h1>字</h1><h2>a</h2><p class="b">c</p><ul><li><a href="d">e</a></li></ul></main></body></html>
        """);

    public void ClearCache() => cache.Clear();

    static PageBlock[] Read(string html)
    {
        using var document = new HtmlParser().ParseDocument(html);
        // TextContent would include the text inside these, so they go before any block is read.
        foreach (var unseen in document.QuerySelectorAll("script,style,template,noscript"))
            unseen.Remove();
        // Only outermost blocks count. For a p inside an li the li is kept, and the p is passed
        // over so that its words don't appear twice.
        var parts = document.QuerySelectorAll(Blocks).Where(element => element.ParentElement?.Closest(Blocks) == null);
        // A page with none of these tags becomes one block of all its text. A heading is a
        // two-letter name starting with h, so h1 fits but html does not. Empty blocks are dropped
        // before the limit is applied.
        return [.. parts.DefaultIfEmpty(document.DocumentElement)
            .Select(element => new PageBlock(Tidy(element.TextContent), IsHeading: element.LocalName is ['h', _]))
            .Where(block => block.Text != "").Take(MostBlocks)];
    }

    /// <summary>
    /// Runs of white space, line breaks included, become one space before the cut to 1200
    /// characters.
    /// </summary>
    static string Tidy(string text) =>
        string.Concat(string.Join(' ', text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).Take(LongestBlock));
}

sealed record PageBlock(string Text, bool IsHeading);

/// <summary>The web view's screen.</summary>
public sealed class WebPage : Component, IBackHandler
{
    const float BarHeight = 150, TextWidth = 940;

    public required Node Content { get; init; }

    public void OnBack() => Node.Destroy();

    internal static WebPage Show(string title, string backText)
    {
        // Only one page is up at a time, so an earlier one is closed first.
        Live.Get<WebPage>()?.OnBack();
        var root = App.Current.Overlay.Shape(Screen.Width, Screen.Height, Theme.Cream, 0).Named(nameof(WebPage)).Node;
        root.WindowVeil = Theme.Dim;
        root.Add(new Blocker());
        var list = root.ScrollList(Screen.Width - 20, Screen.Height - BarHeight, 26).At(Anchor.Bottom, 0, 0);
        list.Content.Child("Waiting", TextWidth, 1200).Spinner().Message.Text = "页面加载中…";
        // The bar reaches 40 above the screen and 30 past each side, which hides its upper corners
        // and leaves 150 in view. Its contents sit 20 lower to be centred in that visible part.
        var bar = root.Shape(Screen.Width + 60, BarHeight + 40, Theme.Sea, 40, Theme.Ink).At(Anchor.Top, 0, 40).Node;
        bar.Caption(title, 52, 560).At(0, -20);
        var page = Live.Register(root.Add(new WebPage { Content = list.Content }));
        bar.Button("Back", backText, Tone.Gold, 210, 92, "arrow-left").At(Anchor.Left, 54, -20).OnClick(page.OnBack);
        return page;
    }

    internal void Fill(PageBlock[] blocks)
    {
        // Clears the spinner too, which is a child of the same list.
        Content.DestroyChildren();
        Content.Child("Head", TextWidth, 360).Hero(blocks.Length > 0 ? "scenes/logo" : "scenes/network", 400, 300);
        if (blocks.Length == 0)
            Content.Text("页面打不开，请稍后再试", 40, TextWidth);
        foreach (var (text, isHeading) in blocks)
        {
            var label = Content.Paragraph(text, isHeading ? 44 : 34, TextWidth, 0, isHeading ? Theme.Sea : Theme.Ink,
                Align.Left).Verbatim();
            label.Style = label.Style with { Bold = isHeading };
            // Measured after the style is set, since bold letters can wrap onto more lines.
            label.Node.SetHeight(label.PreferredHeight + 8);
        }
        Content.Child("Foot", TextWidth, 40);
        Content.WaitsForPictures = true;
    }
}
