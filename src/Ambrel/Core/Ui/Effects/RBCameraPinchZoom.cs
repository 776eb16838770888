/*
 * Moves and zooms one camera from the input read at each update. Without touches the held pointer
 * drags and the wheel may zoom; one finger drags, and two moving fingers pinch. Drags are scaled
 * from pixels by panScale and go through Pan, which applies the limits, while zooming changes Size
 * or FieldOfView within its own range. CameraBounds, where present, keeps panScale and the limits
 * in step with the camera's size.
 */
namespace Ambrel.Core;

public enum PanType { XZ, XY }

/// <summary>Drags and zooms a camera within limits, and keeps the screen awake.</summary>
public sealed class RBCameraPinchZoom : Component
{
    const float WheelAxisPerNotch = 0.025f;

    Vector2 startDrag;

    public required Camera selectedCamera { get; init; }
    public int speed { get; init; } = 4;
    public float MINSCALE { get; init; } = 2;
    public float MAXSCALE { get; init; } = 5;

    /// <summary>Pixels a second that both fingers must exceed for a pinch to count.</summary>
    public float minPinchSpeed { get; init; } = 5;

    /// <summary>The least change of the fingers' distance, in pixels, that counts.</summary>
    public float vDist { get; init; } = 5;

    public PanType panMovement { get; init; }
    public bool orthoPinch { get; init; }
    public bool wheelZoom { get; init; }
    public float panScale { get; set; } = 1;
    public Vector3 minLimit { get; set; }
    public Vector3 maxLimit { get; set; } = new(100);

    /// <summary>Moves the camera against a movement, so that the scene follows the finger.</summary>
    public void Pan(Vector2 delta)
    {
        // A zero delta moves nothing but still pulls the camera inside the limits, which
        // CameraBounds relies on after changing them.
        var position = selectedCamera.Position;
        var axis = panMovement == PanType.XY ? 1 : 2;
        position.X = Math.Max(minLimit.X, Math.Min(position.X - delta.X, maxLimit.X));
        position[axis] = Math.Max(minLimit[axis], Math.Min(position[axis] - delta.Y, maxLimit[axis]));
        selectedCamera.Position = position;
    }

    protected override void OnBegin() => App.Current.KeepScreenAwake = true;

    protected override void OnUpdate()
    {
        var input = Input.Current;
        switch (input.Touches)
        {
            case []:
                if (input.PointerHeld)
                    Drag(input.Pointer, input.PointerWentDown);
                // A wheel value of 1 changes the size by 0.025 * -20 = -0.5, so a positive turn
                // zooms in.
                if (wheelZoom)
                    selectedCamera.Size =
                        Math.Clamp(selectedCamera.Size + input.Wheel * WheelAxisPerNotch * -20, MINSCALE, MAXSCALE);
                break;
            case [{ Phase: TouchPhase.Began or TouchPhase.Moved } finger]:
                Drag(finger.Position, finger.Phase == TouchPhase.Began);
                break;
            case [{ Phase: TouchPhase.Moved } first, { Phase: TouchPhase.Moved } second]:
                Pinch(first, second);
                break;
        }
    }

    void Drag(Vector2 pointer, bool began)
    {
        if (!began && !Input.Current.PressIsOnUi)
            Pan((pointer - startDrag) * panScale);
        // Stored even when the press is on the UI or has just begun, so the next step measures
        // only the movement since this one.
        startDrag = pointer;
    }

    void Pinch(Touch first, Touch second)
    {
        var curDist = first.Position - second.Position;
        // Taking each finger's movement back off its position gives the previous gap: (first - its
        // movement) - (second - its movement).
        var prevDist = curDist - first.Movement + second.Movement;
        var touchDelta = curDist.Length() - prevDist.Length();
        var (spT0, spT1) = (first.Movement.Length() / first.Duration, second.Movement.Length() / second.Duration);
        // The negated test also rejects a NaN speed, which no movement over no time would give.
        if (Math.Abs(touchDelta) < vDist || !(spT0 > minPinchSpeed && spT1 > minPinchSpeed))
            return;
        // Fingers closing in give a positive step, which widens the view. At speed 4 an
        // orthographic pinch changes Size by 0.12 an update, however far the fingers moved.
        var (camera, step) = (selectedCamera, touchDelta < 0 ? speed : -speed);
        if (orthoPinch)
            camera.Size = step > 0
                ? Math.Min(camera.Size + 0.03f * step, MAXSCALE) : Math.Max(camera.Size + 0.03f * step, MINSCALE);
        else
            camera.FieldOfView = Math.Clamp(camera.FieldOfView + step, 15, 90);
    }
}
