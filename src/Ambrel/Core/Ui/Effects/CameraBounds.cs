namespace Ambrel.Core;

/// <summary>Fits a camera's limits to its zoom, so that it never shows past the edge of a room centred on the origin.</summary>
public sealed class CameraBounds : Component
{
    public required RBCameraPinchZoom Zoom { get; init; }
    public required Vector2 Room { get; init; }

    protected override void OnUpdate()
    {
        Zoom.panScale = 2 * Zoom.selectedCamera.Size / Screen.Height;
        Zoom.maxLimit = new(Vector2.Max(default, Room - Screen.Size * Zoom.panScale) / 2, 0);
        Zoom.minLimit = -Zoom.maxLimit;
        Zoom.Pan(default);
    }
}
