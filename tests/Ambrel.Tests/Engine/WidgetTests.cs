/*
 * Exercises the engine's widgets and renderer through a whole running game, by sending it taps,
 * drags, wheel turns and keys or by reading back the colours it draws. Each test makes its own
 * game with Stage.Empty, builds nodes in it and checks the recorded taps, texts or pixels, so no
 * game state passes between tests. WindowCentre advances the game and draws it as a window would,
 * while the capture calls render the scene apart from that window; several tests compare the two.
 * Beside lets a test hold back the work that the game hands off its loop, to look at frames drawn
 * before that work is done.
 */
using Ambrel.Core;
using SkiaSharp;

namespace Ambrel.Tests;

public class WidgetTests
{
    /// <summary>
    /// A node put on the canvas without At is centred here, so the tests tap, drag and measure from
    /// this point.
    /// </summary>
    static readonly Vector2 Middle = Screen.Size / 2;

    [Fact]
    public void What_is_covered_or_hidden_cannot_be_tapped()
    {
        using var game = Stage.Empty(out var canvas);
        List<string> taps = [];
        // The coin lies in the world and not on the canvas, so a tap gets to it only when nothing
        // on the canvas takes it first.
        new Node("Coin").Add(new TapArea { Radius = 0.5f }).Tapped += () => taps.Add("coin");
        var button = canvas.Button("Buy", "买", Tone.Green).OnClick(() => taps.Add("button"));
        var cover = Templates.Create(() => Kit.Dimmed("Cover"), canvas);

        // The same point is tapped three times as things go: the cover swallows the first tap, the
        // button takes the second, and the coin gets the third once the button is inactive. The
        // fourth tap, 70 to the side, falls outside the coin's radius, so the list ends at two
        // entries.
        Assert.False(game.CanTap("买"));
        game.TapAt(Middle);
        cover.Destroy();
        game.TapAt(Middle);
        button.Active = false;
        game.TapAt(Middle);
        game.TapAt(Middle + new Vector2(70, 0));

        Assert.Equal(["button", "coin"], taps);
    }

    [Fact]
    public void The_taps_of_a_burst_that_closed_a_screen_reach_nothing_that_lay_under_it()
    {
        using var game = Stage.Empty(out var canvas);
        List<string> taps = [];
        canvas.Button("Under", "下", Tone.Green, 400, 400).OnClick(() => taps.Add("under"));
        var screen = Screen(canvas, "Screen", -100);
        var hides = screen.Button("Hides", "藏", Tone.Blue, 400, 200).At(0, 100);
        hides.OnClick(() =>
        {
            hides.Active = false;
            taps.Add("hides");
        });
        // Hides fills one half of Under's 400 by 400 and Close the other, so top and bottom fall
        // on one each. Far is 290 away from bottom, yet still 10 inside Under's edge at 200.
        var (top, bottom, far) = (Middle + new Vector2(0, 100), Middle - new Vector2(0, 100), Middle + new Vector2(0, 190));

        // A button that goes while its screen stays lets the next quick tap through; a screen that came up as another
        // closed was not under it; a quick tap elsewhere is no part of the burst.
        foreach (var (point, pause) in new[] { (top, 0.1), (top, 0.1), (bottom, 0.1), (bottom, 0.3), (bottom, 0.3),
            (bottom, 0.3), (far, 0.1), (bottom, 0) })
        {
            game.TapAt(point);
            game.Run(pause);
        }
        // Eight taps leave six entries. The first hides Hides and the second falls through to
        // Under; the third closes Screen, which opens Next in the same place, and the fourth
        // closes Next. Of the last four only two reach Under, which shows that the closed screens
        // kept the others from it.
        Assert.Equal(["hides", "under", "Screen", "Next", "under", "under"], taps);

        // Within this test the name Screen means this local function and hides the type of that
        // name, so positions here have to come from Middle.
        Node Screen(Node on, string name, float y)
        {
            var shown = on.Child(name).Add(new Closes()).Node;
            shown.Button("Close", "关", Tone.Red, 400, 200).At(0, y).OnClick(() =>
            {
                shown.Active = false;
                taps.Add(name);
                // Only the first screen opens another, which ends the recursion after one step.
                // Next gets the same y, so its Close button lies under the finger that has just
                // closed Screen.
                if (name == "Screen")
                    Screen(canvas, "Next", y);
            });
            return shown;
        }
    }

    sealed class Closes : Component, IBackHandler
    {
        public void OnBack() => Node.Active = false;
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_is_no_tap()
    {
        using var game = Stage.Empty(out var canvas);
        var list = canvas.ScrollList(600, 500, 0);
        List<int> taps = [];
        foreach (var i in Enumerable.Range(0, 20))
            list.Content.Button($"Row{i}", $"{i}", Tone.Blue, 500, 100).OnClick(() => taps.Add(i));
        game.Frames();
        // Rows are 100 high and the view 500, so Row6 starts below the view's end and cannot be
        // tapped before the list scrolls.
        Assert.False(game.CanTap("Row6"));

        game.Drag(Middle, Middle + new Vector2(0, 200));
        // The list has to follow the pointer for the whole 200, and may run on by up to 60 more.
        Assert.InRange(list.Scrolled, 200, 260);
        game.Wheel(Middle, -100);
        // Twenty rows of 100 in a view of 500 leave about 1500 to scroll. The wheel asks for far
        // more and is stopped at the end, which for this list is 1512.
        Assert.Equal(1512, list.Scrolled);
        game.Tap("Row3");

        // The drag began and ended over rows, so a lone 3 shows that it tapped none of them. Row3
        // was scrolled far out of view by then, and Tap still has to reach it.
        Assert.Equal([3], taps);
    }

    [Fact]
    public void A_recycling_list_keeps_only_the_rows_in_view()
    {
        using var game = Stage.Empty(out var canvas);
        var view = canvas.Scroll(600, 500);
        var list = view.Node.Add(new RecyclingList
        {
            View = view,
            RowPitch = 100,
            RowTemplate = () =>
            canvas.Text("", 30, 500).Node
        });
        list.Show(10_000, (rows, index) =>
        {
            // A row may have shown another index before, so its text is set each time and not only
            // when the row is first made.
            var row = rows.NewRow();
            row.Get<Label>()!.Text = $"{index}";
            return row;
        });

        game.Wheel(Middle, -100_000);

        // The wheel runs to the end of 10,000 rows, where a view of 500 holds the last five rows
        // of 100. The texts are sorted because reused rows need not stand in index order among the
        // children; with four digits each, text order equals number order.
        Assert.Equal(["9995", "9996", "9997", "9998", "9999"], game.Texts.Order());
        // Five rows fill the view, and two more are allowed for rows partly in view at its edges.
        Assert.InRange(view.Content.Children.Count, 5, 7);
    }

    [Fact]
    public void A_field_takes_typing_pasting_and_composing_up_to_its_length()
    {
        using var game = Stage.Empty(out var canvas);
        var field = canvas.Field("Name", "昵称", 600, maxLength: 6);
        game.Type(field, "a😀c");
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        game.App.Input.Compose("ni");
        game.Frames();
        // Left puts the caret before the c, and Backspace then has to remove the whole emoji,
        // which is two chars in a string. Text under composition shows in the label at the caret,
        // but is not part of Text until it is typed.
        Assert.Equal(("ac", "anic"), (field.Text, field.Label.Text));

        game.App.Input.Type("你");
        game.Clipboard = "1\n23456";
        game.Press(Key.Paste);
        // The field holds three characters of its six, so the paste has room for three: the line
        // break is dropped and 1, 2 and 3 go in at the caret, before the c.
        Assert.Equal("a你123c", field.Text);
    }

    [Fact]
    public void A_field_selects_all_of_it_to_replace_copy_or_cut_as_on_a_desktop()
    {
        using var game = Stage.Empty(out var canvas);
        var field = canvas.Field("Name", "昵称", 600, maxLength: 6);
        game.Clipboard = "kept";
        game.Type(field, "abc");
        // Nothing is selected yet, so Copy must leave the clipboard at "kept", which is checked
        // after the next typing.
        game.Press(Key.Copy);
        game.Press(Key.SelectAll);
        Assert.True(field.Selection!.IsShown);
        game.App.Input.Type("xyz");
        game.Frames();
        Assert.Equal(("xyz", "kept", false), (field.Text, game.Clipboard, field.Selection.IsShown));

        game.Press(Key.SelectAll);
        game.Press(Key.Copy);
        game.Press(Key.Left);
        game.Press(Key.Backspace);
        // Left drops the selection and moves the caret one step back from the end, to between y
        // and z, so Backspace removes the y alone. The clipboard still has the text as it was when
        // copied.
        Assert.Equal(("xz", "xyz"), (field.Text, game.Clipboard));
        game.Press(Key.SelectAll);
        game.Press(Key.Cut);
        Assert.Equal(("", "xz"), (field.Text, game.Clipboard));

        game.App.Input.Type("ab");
        game.Clipboard = "123456789";
        game.Press(Key.SelectAll);
        game.Press(Key.Paste);
        // The selected "ab" goes before the length is checked, so all six places are free for the
        // paste. Were it counted, only four digits would fit.
        Assert.Equal("123456", field.Text);
    }

    [Fact]
    public void Toggles_of_a_group_exclude_one_another_and_a_slider_follows_the_pointer()
    {
        using var game = Stage.Empty(out var canvas);
        List<Toggle> group = [];
        // At y 300 the toggles stand clear of the slider's track in the middle, so the taps and
        // the drag do not meet each other's targets.
        foreach (var x in new[] { -200, 200 })
            canvas.Child("Choice", 100, 100).At(x, 300).Add(new Toggle { Group = group });
        var track = canvas.Child("Track", 400, 60);
        var slider = track.Add(new Slider { Fill = track.Child("Fill"), Interactable = true });

        game.Tap(group[0]);
        game.Tap(group[1]);
        // A second tap on the toggle that is already on must not turn it off, since the group
        // would then have none on.
        game.Tap(group[1]);
        game.Drag(Middle, Middle + new Vector2(100, 0));

        Assert.Equal([false, true], group.Select(toggle => toggle.IsOn));
        // The track is 400 wide and centred on Middle, so its left end is at -200. A pointer at
        // +100 is 300 along it, and the fill takes that width.
        Assert.Equal(300, slider.Fill.Size.X, 0.1f);
    }

    [Theory]
    [InlineData("一二三四五六七八九十一二三四五六七八九十", false)]
    [InlineData("<size=90>很长的</size>一段话，<color=#FF0000>wrapping words</color>，还有标点。一二三四五六七八九十", true)]
    public void Text_stays_in_its_box(string text, bool wraps)
    {
        using var game = Stage.Empty(out var canvas);
        var label = wraps ? canvas.Paragraph(text, 60, 400, 200, Color.White) : canvas.Text(text, 60, 400, Color.White);

        // A picture as wide as the screen has one pixel to each canvas unit, so pixel positions
        // compare directly with the label's rectangle.
        using var picture = SKBitmap.Decode(game.Screenshot(Screen.Width));
        // Ink is told by its red channel, which both the white text and the FF0000 words light up.
        // An index splits into column and row by the width, and taking off Middle measures it from
        // the label's centre.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128)
            .Select(pixel => new Vector2(pixel.Index % Screen.Width, pixel.Index / Screen.Width) - Middle).ToList();

        Assert.NotEmpty(inked);
        // Shrinking the point by 0.96 lets glyphs overhang the box by about 4 per cent. With a
        // half width of 200, ink at 208 passes as 199.7 and ink at 209 fails as 200.6.
        Assert.DoesNotContain(inked, point => !label.Node.Rect.Contains(point * 0.96f));
    }

    [Fact]
    public void The_world_draws_by_layer_then_by_where_things_stand_and_a_capture_shows_it()
    {
        using var game = Stage.Empty(out _);
        // Each square is 4 high, so those at y -1 and 1 overlap from -1 to 1, and the one drawn
        // later colours the centre.
        Node Square(uint colour, float y) =>
            new Node("Square") { StandsAt = 0 }.Sized(4, 4).At(0, y).Add(new Box { Color = Color.Hex(colour) }).Node;
        SKColor Centre()
        {
            using var picture = SKBitmap.Decode(game.App.Renderer.CaptureJpeg(new Rect(Middle - new Vector2(8), new(16))));
            return picture.GetPixel(8, 8);
        }

        Square(0xFF0000, -1);
        var behind = Square(0x0000FF, 1);
        // On one layer the square that stands lower is drawn in front, though it was made first.
        // JPEG loses exact colours, hence a threshold and no equality.
        Assert.True(Centre().Red > 200);
        // The layer outranks the position, so blue comes to the front without moving.
        behind.Layer = 1;
        Assert.True(Centre().Blue > 200);
    }

    [Fact]
    public void A_dialog_keeps_out_of_the_window_until_its_pictures_are_ready_but_never_out_of_a_capture()
    {
        using var game = Stage.Empty(out var canvas);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        canvas.Child("Behind").Sized(Screen.Width, Screen.Height).Add(new Box { Color = Color.Hex(0xFF0000) });
        var dialog = canvas.Child("Dialog").Sized(Screen.Width, Screen.Height);
        (dialog.CoversScreen, dialog.WaitsForPictures) = (true, true);
        dialog.Art("scenes/seaside", Screen.Width, Screen.Height);
        SKColor Window() => WindowCentre(game, surface);

        // What it covers still shows meanwhile.
        Assert.Equal(SKColors.Red, Window());
        var frames = 1;
        // Each check of the condition runs and draws another frame. The bound makes the test fail,
        // and not hang, if the pictures are never ready.
        while (Window() == SKColors.Red)
            Assert.InRange(++frames, 1, 31);
        Assert.Equal(Window(), Captured());

        dialog.Active = false;
        Window();
        dialog.Active = true;
        // Pictures that were ready before the dialog was hidden are still ready, so it shows in
        // its first frame back.
        Assert.Equal(Captured(), Window());

        // New contents have it wait again, but only in the window.
        dialog.Art("scenes/logo", Screen.Width, Screen.Height);
        dialog.WaitsForPictures = true;
        Assert.Equal(SKColors.Red, Window());
        Assert.NotEqual(SKColors.Red, Captured());

        SKColor Captured()
        {
            using var captured = SKBitmap.Decode(game.App.Renderer.CapturePng(270));
            return captured.GetPixel(135, 240);
        }
    }

    [Fact]
    public void A_new_scene_keeps_out_of_the_window_until_the_pictures_of_its_world_and_of_its_canvas_are_ready()
    {
        var beside = new Beside();
        using var game = Stage.Empty(out _, beside.Options);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Action<Node>[] scenes =
        [
            _ => new Node("Room").Add(new Sprite { Picture = Plain(SKColors.Blue), Size = Screen.Size / Sprite.PixelsPerUnit }),
            canvas => canvas.Child("Sign").Sized(Screen.Width, Screen.Height).Add(new Image { Picture = Plain(SKColors.Blue) }),
        ];
        foreach (var build in scenes)
        {
            foreach (var node in game.App.Root.Children.Where(node => node != game.App.Overlay).ToList())
                node.Destroy();
            // Holding starts before the scene is built, so none of its picture work can be done
            // early.
            beside.Holding = true;
            build(Canvas.Create());

            // The window keeps the last frame it showed, while a capture shows the scene at once.
            surface.Canvas.Clear(SKColors.Red);
            for (var frame = 0; frame < 5; frame++)
                Assert.Equal(SKColors.Red, WindowCentre(game, surface));
            // Without held work the red frames above could have another cause than waiting for
            // pictures.
            Assert.NotEmpty(beside.Held);
            using (var captured = SKBitmap.Decode(game.App.Renderer.CapturePng(270)))
                Assert.Equal(SKColors.Blue, captured.GetPixel(135, 240));
            beside.RunHeld();
            Assert.Equal(SKColors.Blue, WindowCentre(game, surface));
        }
    }

    [Fact]
    public void The_backdrop_of_a_wide_window_dims_with_what_veils_it_and_moves_to_meet_the_screens_horizon()
    {
        using var game = Stage.Empty(out var canvas);
        using var surface = SKSurface.Create(new SKImageInfo(480, 270));
        // The picture is blue above and red below, with the edge at row 8 of 16, which is the 0.5
        // given as its horizon.
        using var bitmap = new SKBitmap(9, 16);
        bitmap.Erase(SKColors.Blue);
        bitmap.Erase(SKColors.Red, new SKRectI(0, 8, 9, 16));
        var renderer = game.App.Renderer;
        (renderer.Backdrop, renderer.BackdropHorizon) = (Picture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray()), 0.5f);
        var area = Renderer.Letterbox(480, 270);
        renderer.DrawBackdrop(surface, area);
        // A point of the band beside the screen, a little above its middle.
        SKColor Band()
        {
            // DrawBackdrop ran only once, so any later change in veil or horizon must reach the
            // band through this Draw. The screen takes about 152 of the 480 pixels across, so x 20
            // lies well outside it.
            game.Frames();
            renderer.Draw(surface, area);
            using var pixels = surface.PeekPixels();
            return pixels.GetPixelColor(20, 110);
        }

        var plain = Band();
        Assert.True(plain.Blue > plain.Red);
        var dialog = canvas.Child("Dialog").Sized(Screen.Width, Screen.Height);
        dialog.WindowVeil = Color.Black.Faded(0.5f);
        var dimmed = Band();
        // Black at half strength halves each channel; the 2 either way allows for rounding.
        Assert.InRange(dimmed.Blue, plain.Blue / 2 - 2, plain.Blue / 2 + 2);
        dialog.Destroy();
        Assert.Equal(plain, Band());

        canvas.Horizon = 0.25f;
        var moved = Band();
        // A horizon a quarter of the way down 270 pixels is at about 67. That is above the sample
        // at 110, which therefore passes from the blue half to the red one.
        Assert.True(moved.Red > moved.Blue);
        using (var captured = SKBitmap.Decode(renderer.CapturePng(480, 270)))
            Assert.Equal(moved, captured.GetPixel(20, 110));
    }

    [Fact]
    public void A_page_that_slides_in_from_outside_the_window_waits_for_the_pictures_of_its_whole_self()
    {
        var beside = new Beside();
        using var game = Stage.Empty(out var canvas, beside.Options);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        canvas.Child("Behind").Sized(Screen.Width, Screen.Height).Add(new Box { Color = Color.Hex(0xFF0000) });
        var page = canvas.Child("Page").Sized(Screen.Width, Screen.Height);
        page.WaitsForPictures = true;
        page.Art("scenes/seaside", Screen.Width, Screen.Height);
        SKColor Window() => WindowCentre(game, surface);

        // Its pixels are asked for while it lies wholly outside, and the page stays out until they are made: none are
        // made on the loop as it comes in.
        beside.Holding = true;
        page.Offset = new(Screen.Width, 0);
        // This frame is drawn only for its effect: it makes the renderer ask for the page's pixels
        // while none of the page is in view.
        Window();
        page.Offset = default;
        Assert.Equal(SKColors.Red, Window());
        Assert.NotEmpty(beside.Held);
        beside.RunHeld();
        Assert.NotEqual(SKColors.Red, Window());
    }

    [Fact]
    public void A_picture_lies_over_what_is_behind_it_as_the_drawing_library_would_lay_it()
    {
        using var game = Stage.Empty(out var canvas);
        // Runs of clear, solid, see-through and mixed pixels, of lengths that put every kind of run across the ends of the
        // blocks that are blended at once, and rows that shift them.
        int[] runs = [1, 3, 8, 16, 5, 9, 24, 2, 7, 33, 4];
        SKColor Pixel(int x, int y)
        {
            // Walks the run lengths until it finds the one that holds this place in the row. At x
            // 4, y 0 the runs of 1 and 3 are used up, so run 2 starts at 4 and the pixel is
            // see-through. With 11 lengths and 4 kinds, 44 runs pair each length with each kind;
            // they take 448 pixels, well within 1080.
            var (run, start, at) = (0, 0, (x + 5 * y) % 1080);
            while (start + runs[run % runs.Length] <= at)
                start += runs[run++ % runs.Length];
            var colour = new SKColor((byte)(x * 7), (byte)(y * 3), (byte)(x + y));
            // Kind 0 is clear, 1 solid, 2 see-through, and 3 changes between those with each x.
            // The see-through alpha stays from 1 to 254, so it never turns into one of the other
            // two.
            return (run % 4, x % 3) switch
            {
                (0, _) or (3, 0) => SKColors.Transparent,
                (1, _) or (3, 1) => colour,
                _ => colour.WithAlpha((byte)(1 + (x * 13 + y) % 254)),
            };
        }
        // Unpremultiplied, as PNG stores pixels, so that faint ones keep their exact colour.
        using var pattern = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        for (var y = 0; y < Screen.Height; y++)
            for (var x = 0; x < Screen.Width; x++)
                pattern.SetPixel(x, y, Pixel(x, y));
        var png = pattern.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        canvas.Child("Behind").Sized(Screen.Width, Screen.Height).Add(new Box { Color = Color.Hex(0x3366CC) });
        canvas.Child("Over").Sized(Screen.Width, Screen.Height).Add(new Image { Picture = Picture.Decode(png) });
        game.Frames();

        // Whole, and cut by the surface's edges on either side.
        foreach (var (left, top) in (ReadOnlySpan<(int, int)>)[(0, 0), (-37, -11), (29, 13)])
        {
            using var drawn = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            drawn.Canvas.Clear(SKColors.Black);
            game.App.Renderer.Draw(drawn, SKRectI.Create(left, top, Screen.Width, Screen.Height));
            using var expected = new SKBitmap(new SKImageInfo(Screen.Width, Screen.Height));
            using (var reference = new SKCanvas(expected))
            using (var decoded = SKImage.FromEncodedData(png))
            {
                reference.Clear(SKColors.Black);
                // The clip holds the next Clear to the screen's area, so whatever an offset leaves
                // bare stays black, as it has to in the drawn surface.
                reference.ClipRect(SKRect.Create(left, top, Screen.Width, Screen.Height));
                reference.Clear(new SKColor(0x33, 0x66, 0xCC));
                reference.DrawImage(decoded, left, top, SKSamplingOptions.Default);
            }
            using var pixels = drawn.PeekPixels();
            var worst = 0;
            for (var y = 0; y < Screen.Height; y++)
                for (var x = 0; x < Screen.Width; x++)
                {
                    var (got, wanted) = (pixels.GetPixelColor(x, y), expected.GetPixel(x, y));
                    worst = Math.Max(worst, Math.Max(Math.Abs(got.Red - wanted.Red),
                        Math.Max(Math.Abs(got.Green - wanted.Green), Math.Abs(got.Blue - wanted.Blue))));
                }
            // The two ways of blending may round differently, so each channel may be off by 2. One
            // worse pixel anywhere fails the test.
            Assert.InRange(worst, 0, 2);
        }
    }

    [Fact]
    public void Copied_pictures_and_what_the_drawing_library_draws_lie_over_one_another_in_the_order_they_are_drawn()
    {
        using var game = Stage.Empty(out var canvas);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        Node Cover(Graphic graphic) => canvas.Child("Cover").Sized(Screen.Width, Screen.Height).Add(graphic).Node;

        // Plain copies of the screen's size, each followed by what only the drawing library draws: a shape, a faded
        // picture, a turned one. Each has to cover what lies below.
        Cover(new Image { Picture = Plain(SKColors.Red) });
        Assert.Equal(SKColors.Red, WindowCentre(game, surface));
        Cover(new Box { Color = Color.Hex(0x00FF00) });
        Assert.Equal(SKColors.Lime, WindowCentre(game, surface));
        Cover(new Image { Picture = Plain(SKColors.Blue) });
        Assert.Equal(SKColors.Blue, WindowCentre(game, surface));
        Cover(new Image { Picture = Plain(SKColors.White) }).Opacity = 0.5f;
        // White at half opacity over blue brings red from 0 to about 127.
        Assert.InRange(WindowCentre(game, surface).Red, 120, 135);
        Cover(new Image { Picture = Plain(SKColors.Red) });
        var turned = Cover(new Image { Picture = Plain(SKColors.Yellow) });
        (turned.Rotation, turned.Scale) = (10, new(2));
        // Were the red copy beneath drawn after the turned picture, the centre would be red.
        Assert.Equal(SKColors.Yellow, WindowCentre(game, surface));
    }

    [Fact]
    public void A_large_window_keeps_the_pictures_that_a_page_covers_until_it_closes()
    {
        var beside = new Beside();
        using var game = Stage.Empty(out var canvas, beside.Options);
        using var surface = SKSurface.Create(new SKImageInfo(1080, 1920));
        SKColor Window() => WindowCentre(game, surface);
        var under = canvas.Child("Under").Sized(Screen.Width, Screen.Height).Add(new Image { Picture = Plain(SKColors.Red) }).Node;
        under.WaitsForPictures = true;
        // The first frame lets the pixels be made; only the next one is checked.
        Window();
        Assert.Equal(SKColors.Red, Window());

        // A page of four full-screen pictures, open for a few seconds: more than a small window's budget at this size.
        var page = canvas.Child("Page").Sized(Screen.Width, Screen.Height);
        page.CoversScreen = true;
        foreach (var colour in (SKColor[])[SKColors.Blue, SKColors.Lime, SKColors.Yellow, SKColors.White])
            page.Child("Layer").Sized(Screen.Width, Screen.Height).Add(new Image { Picture = Plain(colour) });
        for (var frame = 0; frame < 200; frame++)
            Window();
        page.Destroy();

        // What lay under it shows at once, with no pixels to make again.
        beside.Holding = true;
        Assert.Equal(SKColors.Red, Window());
        Assert.Empty(beside.Held);
    }

    static Picture Plain(SKColor colour)
    {
        // The size has the screen's 9 to 16 shape, so the picture fills it without distortion, and
        // PNG keeps the colour exact.
        using var bitmap = new SKBitmap(9, 16);
        bitmap.Erase(colour);
        return Picture.Decode(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray())!;
    }

    /// <summary>The middle of a window the surface's size after the next frame.</summary>
    static SKColor WindowCentre(Game game, SKSurface surface)
    {
        game.Frames();
        // The pixels are a view of the surface's own memory and no copy, so taking them before
        // Draw still gives the new frame.
        using var pixels = surface.PeekPixels();
        game.App.Renderer.Draw(surface, pixels.Rect);
        return pixels.GetPixelColor(pixels.Width / 2, pixels.Height / 2);
    }

    /// <summary>Work the game hands beside its loop: done at once, or kept while holding, until the test runs it.</summary>
    sealed class Beside
    {
        public List<Action> Held { get; } = [];
        public bool Holding { get; set; }

        /// <summary>
        /// Each read makes new options, but their callback looks at this object, so Holding can be
        /// switched after the game has launched.
        /// </summary>
        public GameOptions Options => new() { Beside = work => { if (Holding) Held.Add(work); else work(); } };

        public void RunHeld()
        {
            // Has to come first: work that hands on more work would otherwise add to the list
            // while ForEach walks it, which throws.
            Holding = false;
            Held.ForEach(work => work());
        }
    }
}
