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

    // Of the screen's height, under its top edge: the wave bar and the markers on it.
    private const float WaveBarShare = 0.11f;

    // Of the screen's height, over its bottom edge: the slot bar, or the panel that stands in its place.
    private const float SlotBarShare = 0.16f;

    // Under an enemy structure's foot: its shadow and its bottom edge.
    private const float FootRoom = 0.4f;

    // Above an enemy structure's health bar: the bar itself, and the marks that stand over it.
    private const float MarkRoom = 0.4f;

    private static readonly Vector2 farthest = new(10, 10);

    private bool pressMayPan;
    private float homeHeight;
    private float homeSize = HomeSize;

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
        SceneObject.TweenPosition(new Vector2(0, homeHeight), RefocusTime);
        Tweens.Value(SceneObject, () => cam.OrthographicSize, to => cam.OrthographicSize = to, homeSize, RefocusTime);
    }

    /// <summary>Fits the home view to the board's enemy structures, and takes it at once.</summary>
    public void FrameBoard()
    {
        (homeHeight, homeSize) = HomeFor(GameEntity.AllEnemyStructures().Select(structure => structure.SceneObject)
            .Select(hostile => (hostile.Position.Y, (hostile.FindChild("HealthBar") ?? hostile).Position.Y + MarkRoom)));
        SceneObject.Position = new Vector2(0, homeHeight);
        cam.OrthographicSize = homeSize;
    }

    /// <summary>
    /// The home view: how high its middle stands over the Keep, and its size. It shows whole, and clear of the wave
    /// bar, every enemy structure whose foot stands in it, and still all that the usual view shows above the slot
    /// bar, down to the lowest structure that it shows. It rises before it widens, and since widening may bring in
    /// the foot of another structure, it widens until none is cut off.
    /// </summary>
    public static (float Height, float Size) HomeFor(IEnumerable<(float Foot, float Top)> structures)
    {
        // Of the view's half-height, what each bar leaves open on its side of the middle.
        const float underBar = 1 - 2 * WaveBarShare;
        const float overSlots = 1 - 2 * SlotBarShare;

        var sorted = structures.OrderBy(structure => structure.Foot).ToList();
        var bottom = -HomeSize * overSlots;
        foreach (var (foot, top) in sorted)
        {
            if (top > -HomeSize)
                bottom = Math.Min(bottom, foot - FootRoom);
        }

        var (height, size) = (0f, HomeSize);
        foreach (var (foot, top) in sorted)
        {
            if (foot - FootRoom >= height + size)
                break;
            if (top <= height + size * underBar)
                continue;
            // Just wide enough that, raised as far as that bottom lets it, it shows that top.
            size = Math.Clamp((top - bottom) / (underBar + overSlots), size, maximum);
            // Each top taken in stands over the last, so the view only rises and widens, and all stay in it.
            height = Math.Min(top - size * underBar, size * overSlots + bottom);
        }

        return (height, size);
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
        SceneObject.Position = Vector2.Clamp(SceneObject.Position + step, -farthest, farthest);
    }

    private void Pinch(float distance)
    {
        ZoomIn((distance - (lastPinch ?? distance)) * PinchSpeed * SmoothSpeed);
        lastPinch = distance;
    }

    private void ZoomIn(float amount)
    {
        StopRefocusing();
        cam.OrthographicSize = Math.Clamp(cam.OrthographicSize - amount, minmum, maximum);
    }

    private void StopRefocusing() => Tweens.Kill(SceneObject);
}
