namespace Ambrel.Engine;

/// <summary>The screen as the game knows it: design pixels, origin at the lower left, whatever the window's size.</summary>
public static class Screen
{
    public const int Width = 1080, Height = 1920;
    public static readonly Vector2 Size = new(Width, Height);
}

/// <summary>The scene's orthographic view of the world.</summary>
public sealed class Camera
{
    public static Camera Main => App.Current.Camera;

    /// <summary>The point in the middle of the screen. The view is flat, so z does not show.</summary>
    public Vector3 Position { get; set; } = new(0, 0, -10);

    /// <summary>Half the visible height, in world units.</summary>
    public float Size { get; set; } = 8;

    /// <summary>Degrees; kept for controllers that pinch a perspective view, without effect on a flat one.</summary>
    public float FieldOfView { get; set; } = 60;

    internal Matrix3x2 CanvasToWorld => new(UnitsPerPixel, 0, 0, UnitsPerPixel, Position.X, Position.Y);

    float UnitsPerPixel => 2 * Size / Screen.Height;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) * UnitsPerPixel + Position.AsVector2();

    public Vector2 WorldToScreen(Vector2 point) => (point - Position.AsVector2()) / UnitsPerPixel + Screen.Size / 2;
}

public static class Canvas
{
    /// <summary>
    /// A screen-sized top-level object whose children draw in tree order over the world, unmoved by the camera.
    /// </summary>
    public static Node Create(string name = "Canvas")
    {
        var canvas = new Node(name).Sized(Screen.Width, Screen.Height);
        canvas.IsCanvas = true;
        return canvas;
    }
}
