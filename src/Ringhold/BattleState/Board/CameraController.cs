namespace Ringhold;

/// <summary>Pans the battle camera with one finger or the mouse, and zooms it with two fingers or the wheel.</summary>
public sealed class CameraController : IGameSystem
{
    private const float minmum = 5;
    private const float maximum = 15;
    private const float scrollSpeed = 6;
    private const float SmoothSpeed = 0.6f;
    private const float PinchSpeed = 0.025f;
    private const float HomeSize = 6;
    private const float RefocusTime = 1.5f;

    private static readonly Vector2 farthest = new(10, 10);

    private bool pressMayPan;

    // The point of the ground that the pan in progress holds under the pointer.
    private Vector2? origin;
    private float? lastPinch;

    public required Camera cam { get; init; }

    public override void SystemUpdate(float deltaTime)
    {
        MobileControl();
        if (Input.Wheel != 0 && !PointerRouter.IsOverInterface)
            ZoomIn(Input.Wheel * scrollSpeed);
    }

    public void RefocusCamera()
    {
        SceneObject.TweenPosition(Vector2.Zero, RefocusTime);
        Tweens.Value(SceneObject, () => cam.OrthographicSize, to => cam.OrthographicSize = to, HomeSize, RefocusTime);
    }

    /// <summary>Pans and pinches. The left mouse button counts as the first touch.</summary>
    private void MobileControl()
    {
        var touches = Input.Touches;
        if (Input.FirstTouch is { Phase: TouchPhase.Began })
            pressMayPan = !PointerRouter.IsOverInterface;
        pressMayPan &= !GameRes.IsDragging;

        if (touches.Count == 1 && pressMayPan)
            Pan(touches[0]);
        else
            origin = null;

        if (touches.Count == 2)
            Pinch(Vector2.Distance(touches[0].Position, touches[1].Position));
        else
            lastPinch = null;
    }

    private void Pan(Touch touch)
    {
        // A resting finger holds the view where it is; the ground catches up by a share of each move.
        if (touch.Phase == TouchPhase.Stationary)
            return;
        var touched = cam.ScreenToWorld(touch.Position);
        if (touch.Phase == TouchPhase.Moved)
            origin ??= touched;
        else
            origin = null;
        if (origin is not { } held)
            return;

        StopRefocusing();
        var step = (held - touched) * SmoothSpeed;
        SceneObject.Position = Maths.Clamp(SceneObject.Position + step, -farthest, farthest);
    }

    private void Pinch(float distance)
    {
        ZoomIn((distance - (lastPinch ?? distance)) * PinchSpeed * SmoothSpeed);
        lastPinch = distance;
    }

    private void ZoomIn(float amount)
    {
        StopRefocusing();
        cam.OrthographicSize = Maths.Clamp(cam.OrthographicSize - amount, minmum, maximum);
    }

    private void StopRefocusing() => Tweens.Kill(SceneObject);
}
