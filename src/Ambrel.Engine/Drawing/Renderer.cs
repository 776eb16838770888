using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>
/// The one drawing path, for the window and for captures: the sorted world, then the scene's canvas, then the overlay.
/// </summary>
public sealed class Renderer : IDisposable
{
    readonly record struct Item(int Layer, float StandsAt, int Order, int Index) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : StandsAt != other.StandsAt ? other.StandsAt.CompareTo(StandsAt)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Index.CompareTo(other.Index);
    }

    // A zoom is drawn stretched until it has rested this long; drawing every picture anew at each step would stutter.
    const int FramesToSettle = 12;

    // Any narrower, and a QR code in the picture would be hard to scan.
    const int SmallestCapture = 540;

    // Under the backdrop, for a window in which it cannot be drawn.
    static readonly SKColor Surround = new(0x2B, 0x19, 0x13);

    // The screen casts a soft shadow, this wide in design pixels, on a backdrop dimmed so as not to draw the eye.
    const float ShadowBlur = 24;
    static readonly SKColor Shadow = new(0x4A, 0x2C, 0x22, 0x90), Veil = new(0x4A, 0x2C, 0x22, 0x38);

    // A dialog whose pixels are not ready by then is drawn as it is, however long that takes.
    const int MostFramesWaited = 30;

    readonly App app;
    readonly Painter painter;
    readonly List<Item> order = [];
    readonly List<(Graphic Graphic, Pen Pen)> world = [];
    int windowWidth, sceneFramesWaited;
    Node? shownScene;

    // The backdrop at the window's size, and the surround laid from it, before any veil; the veil and horizon that the
    // window shows, and those that the frame just drawn asks for.
    SKImage? tile, surround;
    Color veilShown, veil;
    float? surroundHorizon, horizon;
    float lastZoom, restZoom;
    long zoomSeenInFrame, drawnInFrame;
    bool isWindow;

    internal Renderer(App app) => (this.app, painter) = (app, new Painter(app.Host.Beside));

    /// <summary>Where the game lies in a surface of that size: the largest centred area of its own shape.</summary>
    public static SKRectI Letterbox(int width, int height)
    {
        var scale = Math.Min(width / (float)Screen.Width, height / (float)Screen.Height);
        var size = new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
        return SKRectI.Create(new SKPointI((width - size.Width) / 2, (height - size.Height) / 2), size);
    }

    /// <summary>What fills a window around the screen: drawn at the screen's scale and mirrored outwards.</summary>
    public Picture? Backdrop { get; set; }

    /// <summary>How far down the backdrop's own horizon lies, as a share of its height.</summary>
    public float BackdropHorizon { get; set; }

    /// <summary>
    /// Fills all of a surface but the screen's area with the backdrop. A frame draws inside that area alone, so a window
    /// calls this once for each size, and the backdrop costs nothing in any frame but those in which its horizon or its
    /// veil changes, which lay it again from pixels kept for the size.
    /// </summary>
    public void DrawBackdrop(SKSurface surface, SKRectI area)
    {
        tile?.Dispose();
        tile = Tile(area);
        LaySurround(surface, area);
    }

    /// <summary>
    /// Draws the frame into an area of a surface in memory. Every scene covers the screen, so nothing is cleared, and
    /// nothing is drawn outside the area.
    /// </summary>
    public void Draw(SKSurface surface, SKRectI area)
    {
        windowWidth = area.Width;
        isWindow = true;
        try { Draw(surface, area, withOverlay: true); }
        finally { isWindow = false; }
        if (horizon != surroundHorizon && surround != null)
            LaySurround(surface, area);
        if (veil != veilShown && surround != null)
        {
            var canvas = surface.Canvas;
            var saved = canvas.Save();
            canvas.ClipRect(area, SKClipOperation.Difference);
            canvas.DrawImage(surround, 0, 0, SKSamplingOptions.Default);
            canvas.DrawColor(veil.Skia, SKBlendMode.SrcOver);
            canvas.RestoreToCount(saved);
            veilShown = veil;
        }
    }

    /// <summary>The screen as a PNG, as the player sees it.</summary>
    public byte[] CapturePng(int width) =>
        Capture(width, new Rect(default, Screen.Size), withOverlay: true, SKEncodedImageFormat.Png);

    /// <summary>A whole window of that size as a PNG, the backdrop around the screen included.</summary>
    public byte[] CapturePng(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        var area = Letterbox(width, height);
        Draw(surface, area, withOverlay: true);
        using var captured = Tile(area);
        LaySurround(surface.Canvas, area, captured, Shift(area), veil);
        return Encode(surface, SKEncodedImageFormat.Png);
    }

    /// <summary>The game's own picture as a JPEG, as large as the window last showed it.</summary>
    public byte[] CaptureJpeg() => Capture(Math.Max(windowWidth, SmallestCapture), new Rect(default, Screen.Size),
        withOverlay: false, SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// The same, handed over on the loop some frames later: the pixels it lacks are made, and the picture is encoded,
    /// beside the loop, so that no frame stalls for it.
    /// </summary>
    public void CaptureJpeg(Action<byte[]> then) => CaptureWhenReady(then, framesWaited: 0);

    /// <summary>A part of the game's own picture, at design size.</summary>
    public byte[] CaptureJpeg(Rect part) => Capture(Screen.Width, part, withOverlay: false, SKEncodedImageFormat.Jpeg);

    public void Dispose()
    {
        painter.Dispose();
        tile?.Dispose();
        surround?.Dispose();
    }

    void CaptureWhenReady(Action<byte[]> then, int framesWaited)
    {
        var (width, whole) = (Math.Max(windowWidth, SmallestCapture), new Rect(default, Screen.Size));
        if (framesWaited < MostFramesWaited)
        {
            painter.BeginLooking();
            Capture(width, whole, withOverlay: false).Dispose();
            if (painter.EndLooking() > 0)
            {
                app.Post(() => CaptureWhenReady(then, framesWaited + 1));
                return;
            }
        }
        SKImage picture;
        using (var surface = Capture(width, whole, withOverlay: false))
            picture = surface.Snapshot();
        app.RunBeside(() =>
        {
            using (picture)
                return Encode(picture.PeekPixels(), SKEncodedImageFormat.Jpeg);
        }, then);
    }

    byte[] Capture(int screenWidth, Rect part, bool withOverlay, SKEncodedImageFormat format)
    {
        using var surface = Capture(screenWidth, part, withOverlay);
        return Encode(surface, format);
    }

    SKSurface Capture(int screenWidth, Rect part, bool withOverlay)
    {
        var scale = screenWidth / (float)Screen.Width;
        int Pixels(float length) => (int)MathF.Round(length * scale);
        var surface = SKSurface.Create(new SKImageInfo(Pixels(part.Size.X), Pixels(part.Size.Y)));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface, SKRectI.Create(-Pixels(part.Min.X), Pixels(part.Max.Y - Screen.Height), screenWidth, Pixels(Screen.Height)),
            withOverlay);
        return surface;
    }

    static byte[] Encode(SKSurface surface, SKEncodedImageFormat format) => Encode(surface.PeekPixels(), format);

    static byte[] Encode(SKPixmap pixels, SKEncodedImageFormat format)
    {
        using (pixels)
        using (var encoded = pixels.Encode(format, 90)!)
            return encoded.ToArray();
    }

    void Draw(SKSurface surface, SKRectI area, bool withOverlay)
    {
        app.Enter();
        var canvas = surface.Canvas;
        var scale = new Vector2(area.Width, area.Height) / Screen.Size;
        var screen = new Pen(new(scale.X, 0, 0, -scale.Y, area.Left + area.Width / 2f, area.Top + area.Height / 2f),
            scale, 1, false);
        var saved = canvas.Save();
        canvas.ClipRect(area);
        painter.BeginFrame(surface, canvas, area);
        try
        {
            var scene = app.Root.ChildList.FindLast(static node => node.IsCanvas && node != node.App.Overlay && node.Active);
            if (SceneWaits(scene, screen))
                return;
            var cover = -1;
            for (var i = (scene?.ChildList.Count ?? 0) - 1; i >= 0 && cover < 0; i--)
            {
                var node = scene!.ChildList[i];
                if (node is { CoversScreen: true, Active: true } && node.Position == default && !Waits(node, screen.Into(node)))
                    cover = i;
            }
            if (cover < 0)
                DrawWorld(screen);
            (veil, horizon) = (Color.Clear, scene?.Horizon);
            if (scene != null)
            {
                DrawChildren(scene, screen, first: Math.Max(cover, 0));
                AddVeils(scene, first: Math.Max(cover, 0));
            }
            if (withOverlay)
            {
                DrawChildren(app.Overlay, screen);
                AddVeils(app.Overlay, first: 0);
            }
        }
        finally
        {
            canvas.RestoreToCount(saved);
            painter.EndFrame();
        }
    }

    void DrawWorld(in Pen screen)
    {
        var zoom = Screen.Height / (2 * app.Camera.Size);
        if (zoom != lastZoom)
            (lastZoom, zoomSeenInFrame) = (zoom, app.Frame);
        if (app.Frame - zoomSeenInFrame >= FramesToSettle || app.Frame - drawnInFrame != 1 || restZoom == 0)
            restZoom = zoom;
        drawnInFrame = app.Frame;

        var toScreen = Matrix3x2.CreateTranslation(-app.Camera.Position.AsVector2()) * Matrix3x2.CreateScale(zoom);
        var pen = new Pen(toScreen * screen.ToDevice, screen.RestScale * restZoom, 1, false);
        foreach (var node in app.Root.ChildList)
            if (!node.IsCanvas)
                Collect(node, pen, 0, float.MaxValue);
        CollectionsMarshal.AsSpan(order).Sort();
        foreach (var item in order)
            Draw(world[item.Index].Graphic, world[item.Index].Pen);
        order.Clear();
        world.Clear();
    }

    void Collect(Node node, in Pen outer, int layer, float standsAt)
    {
        if (!node.Active || node.Opacity <= 0)
            return;
        var pen = outer.Into(node);
        layer = node.Layer ?? layer;
        if (node.StandsAt is { } offset)
            standsAt = node.WorldPosition.Y + offset;
        if (node.Graphic is { Enabled: true } graphic)
        {
            order.Add(new(layer, standsAt, graphic.Order, world.Count));
            world.Add((graphic, pen));
        }
        foreach (var child in node.ChildList)
            Collect(child, pen, layer, standsAt);
    }

    void DrawChildren(Node parent, in Pen outer, int first = 0)
    {
        foreach (var node in CollectionsMarshal.AsSpan(parent.ChildList)[first..])
        {
            if (!node.Active || node.Opacity <= 0)
                continue;
            var pen = outer.Into(node);
            // The cells of a long list are skipped whole while they are out of view.
            if (parent.Layout != null && node.Size != default && !painter.IsInView(node.Rect, pen))
                continue;
            if (Waits(node, pen))
                continue;
            DrawNode(node, pen);
            if (isWindow && !painter.IsLooking)
                node.DrawnInFrame = app.Frame;
        }
    }

    void DrawNode(Node node, in Pen pen)
    {
        if (node.Graphic is { Enabled: true } graphic)
            Draw(graphic, pen);
        var unclipped = node.ClipsChildren ? painter.Clip(node.Rect, pen) : default;
        DrawChildren(node, pen);
        if (node.ClipsChildren)
            painter.Unclip(unclipped);
    }

    /// <summary>
    /// Lays the veils of the canvas's children one over the other, from the first that is drawn, and takes the horizon of
    /// the last that has one: of those that the window showed in this frame, so that a dialog that waits for its pictures
    /// dims the surround as it appears.
    /// </summary>
    void AddVeils(Node canvas, int first)
    {
        foreach (var node in CollectionsMarshal.AsSpan(canvas.ChildList)[first..])
            if (node is { Active: true, Opacity: > 0 } && (!isWindow || node.DrawnInFrame == app.Frame))
            {
                if (node.WindowVeil.A > 0)
                    veil = Over(node.WindowVeil.Faded(node.Opacity), veil);
                horizon = node.Horizon ?? horizon;
            }
    }

    /// <summary>The backdrop at the screen's size in that area, or none.</summary>
    SKImage? Tile(SKRectI area)
    {
        if (Backdrop == null || area.IsEmpty)
            return null;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        Backdrop.Draw(surface.Canvas, new Vector2(area.Width, area.Height));
        return surface.Snapshot();
    }

    /// <summary>How far the backdrop is moved, in pixels, for its horizon to meet that of the screen shown.</summary>
    float Shift(SKRectI area) => MathF.Round(((horizon ?? BackdropHorizon) - BackdropHorizon) * area.Height);

    /// <summary>Lays the backdrop around the area for the frame's horizon, and keeps the pixels for the veils to come.</summary>
    void LaySurround(SKSurface surface, SKRectI area)
    {
        surround?.Dispose();
        (surround, surroundHorizon, veilShown) = (null, horizon, Color.Clear);
        if (area.Contains(surface.Canvas.DeviceClipBounds))
            return;
        LaySurround(surface.Canvas, area, tile, Shift(area), Color.Clear);
        // A copy, not a snapshot: the painter writes into the surface's own pixels, which a snapshot would come to share.
        using var pixels = surface.PeekPixels();
        surround = SKImage.FromPixelCopy(pixels);
    }

    static void LaySurround(SKCanvas canvas, SKRectI area, SKImage? tile, float shift, Color veil)
    {
        var saved = canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        canvas.Clear(Surround);
        if (tile != null)
        {
            using var shader = tile.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror,
                SKMatrix.CreateTranslation(area.Left, area.Top + shift));
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawPaint(paint);
            canvas.DrawColor(Veil, SKBlendMode.SrcOver);
        }
        using var shadow = new SKPaint
        {
            Color = Shadow,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * area.Height / Screen.Height),
        };
        canvas.DrawRect(area, shadow);
        canvas.DrawColor(veil.Skia, SKBlendMode.SrcOver);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A see-through colour laid over another, as one colour.</summary>
    static Color Over(Color top, Color under)
    {
        var (a, b) = (top.A / 255f, under.A / 255f * (1 - top.A / 255f));
        var alpha = a + b;
        byte Mix(byte over, byte below) => (byte)MathF.Round((over * a + below * b) / alpha);
        return new(Mix(top.R, under.R), Mix(top.G, under.G), Mix(top.B, under.B), (byte)MathF.Round(alpha * 255));
    }

    /// <summary>
    /// Whether a scene new to the window stays out of this frame: as a dialog does, it waits for its pictures, its world's
    /// and its canvas's, while the window keeps the last frame of the scene before. What waits on its own is left to
    /// wait so.
    /// </summary>
    bool SceneWaits(Node? scene, in Pen screen)
    {
        if (!isWindow || scene == shownScene)
            return false;
        painter.BeginLooking();
        DrawWorld(screen);
        foreach (var node in scene?.ChildList ?? [])
            if (node is { Active: true, WaitsForPictures: false })
                DrawNode(node, screen.Into(node));
        var isReady = painter.EndLooking() == 0 || ++sceneFramesWaited >= MostFramesWaited;
        if (isReady)
            (shownScene, sceneFramesWaited) = (scene, 0);
        return !isReady;
    }

    /// <summary>Whether an object that waits for its pictures stays out of this frame, which it decides once a frame.</summary>
    bool Waits(Node node, in Pen pen)
    {
        if (!node.WaitsForPictures || !isWindow || painter.IsLooking || node.DrawnInFrame >= app.Frame - 1)
            return false;
        if (node.LookedInFrame != app.Frame)
        {
            node.LookedInFrame = app.Frame;
            painter.BeginLooking();
            DrawNode(node, pen);
            var isReady = painter.EndLooking() == 0 || node.FramesWaited >= MostFramesWaited;
            node.FramesWaited = isReady ? 0 : node.FramesWaited + 1;
        }
        return node.FramesWaited > 0;
    }

    void Draw(Graphic graphic, in Pen pen)
    {
        try { graphic.Draw(painter, pen); }
        catch (Exception exception)
        {
            // It would only fail again in every frame.
            graphic.Enabled = false;
            app.Host.Log.Fault(exception);
        }
    }
}
