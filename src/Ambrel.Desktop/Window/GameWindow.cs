using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Ambrel.Desktop;

/// <summary>The native window. Skia draws straight into its pixels.</summary>
sealed unsafe class GameWindow : IClipboard, IDisposable
{
    readonly SDL_Window* window;
    (IntPtr Pixels, int Width, int Height) drawnOn;
    bool backdropDrawn;
    SKSurface? surface;
    SKRectI area;
    InputField? typingInto;
    bool keptAwake;

    public GameWindow()
    {
        // X takes pixels as they are; Wayland alone would need OpenGL.
        if (OperatingSystem.IsLinux())
            SDL_SetHint("SDL_VIDEO_DRIVER",
                Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null ? "x11" : "x11,wayland");
        // Otherwise quick clicks double under a window manager.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        SDL_SetHint("SDL_IME_IMPLEMENTED_UI", "composition");
        SDL_SetHint("SDL_VIDEO_ALLOW_SCREENSAVER", "1");
        SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        // Without a display SDL falls back to a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("there is no display to open a window on.");
        // Where the system can show plain pixels, SDL must not go through the GPU, for which it would make the window anew.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint("SDL_FRAMEBUFFER_ACCELERATION", "0");
        SDL_Rect usable;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Math.Min(usable.h * 9 / 10, Screen.Height) : 960;
        height -= height % 16;
        window = SDL_CreateWindow(AmbrelGame.Title, height * Screen.Width / Screen.Height, height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null || SDL_GetWindowSurface(window) == null)
            throw new StartupException($"the window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, 180, 320);
    }

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public static bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    /// <summary>A point of the window as a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        return new Vector2(pixel.X - area.Left, area.Bottom - pixel.Y) * Screen.Height / Math.Max(1, area.Height);
    }

    /// <summary>The same for a finger, which is given in fractions of the window.</summary>
    public Vector2 FingerToScreen(float x, float y) =>
        ToScreen(x * drawnOn.Width / SDL_GetWindowPixelDensity(window), y * drawnOn.Height / SDL_GetWindowPixelDensity(window));

    public void Present(App app)
    {
        var pixels = SDL_GetWindowSurface(window);
        if (pixels == null)
            return;
        if (drawnOn != (pixels->pixels, pixels->w, pixels->h))
            Attach(pixels);
        // The frames draw only inside the area, and the window's pixels keep what lies around it.
        if (!backdropDrawn)
            app.Renderer.DrawBackdrop(surface!, area);
        backdropDrawn = true;
        app.Renderer.Draw(surface!, area);
        SDL_UpdateWindowSurface(window);
        FollowFocus(app.Input.FocusedField);
        if (app.KeepScreenAwake && !keptAwake)
        {
            keptAwake = true;
            SDL_DisableScreenSaver();
        }
    }

    /// <summary>The window's pixels were made anew, even if they may be at the same place and of the same size.</summary>
    public void Resized() => backdropDrawn = false;

    public void Hide() => SDL_HideWindow(window);

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    void Attach(SDL_Surface* pixels)
    {
        var order = pixels->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888
            ? SKColorType.Rgba8888
            : pixels->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565 : SKColorType.Bgra8888;
        surface?.Dispose();
        surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, order), pixels->pixels, pixels->pitch);
        drawnOn = (pixels->pixels, pixels->w, pixels->h);
        area = Renderer.Letterbox(pixels->w, pixels->h);
        backdropDrawn = false;
    }

    // The input method is on only while a field has the focus, and shows its candidates beside that field.
    void FollowFocus(InputField? field)
    {
        if (field == typingInto)
            return;
        typingInto = field;
        if (field == null)
        {
            SDL_StopTextInput(window);
            return;
        }
        var (scale, density) = (area.Height / (float)Screen.Height, SDL_GetWindowPixelDensity(window));
        var (corner, size) = (field.Node.ToScreen(field.Node.Rect.Min) * scale, field.Node.Size * scale);
        var box = new SDL_Rect
        {
            x = (int)((area.Left + corner.X) / density),
            y = (int)((area.Bottom - corner.Y - size.Y) / density),
            w = (int)(size.X / density),
            h = (int)(size.Y / density),
        };
        SDL_SetTextInputArea(window, &box, 0);
        SDL_StartTextInput(window);
    }
}
