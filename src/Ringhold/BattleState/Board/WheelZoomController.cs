namespace Ringhold;

/// <summary>A camera that the wheel zooms, for the modes in which the pointer aims and so cannot pan.</summary>
public abstract class WheelZoomController : IGameSystem
{
    private const float minmum = 5;
    private const float maximum = 15;
    private const float scrollSpeed = 6;

    public required Camera cam { get; init; }

    public override void SystemUpdate(float deltaTime)
    {
        // The bounds come before the step, so the view gives by one notch at either end.
        if (Input.Wheel != 0 && !PointerRouter.IsOverInterface)
            cam.OrthographicSize = Maths.Clamp(cam.OrthographicSize, minmum, maximum) - Input.Wheel * scrollSpeed;
    }
}
