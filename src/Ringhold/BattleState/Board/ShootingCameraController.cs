namespace Ringhold;

/// <summary>The shooting mode's camera, which leans the way the player aims.</summary>
public sealed class ShootingCameraController : WheelZoomController
{
    private const float FarthestAim = 5;

    private Vector2 initCameraPosition;

    /// <summary>How far the camera leans towards the pointer, as a share of the pointer's distance.</summary>
    public required float offsetIntensity { get; init; }

    /// <summary>The follow rate: high enough that the board has stopped under a still pointer by the next shot.</summary>
    public required float smoothSpeed { get; init; }

    public override void Initialize() => initCameraPosition = SceneObject.Position;

    public override void SystemUpdate(float deltaTime)
    {
        base.SystemUpdate(deltaTime);
        var lean = Maths.MoveTowards(Vector2.Zero, PointerAtRest(), FarthestAim) * offsetIntensity;
        SceneObject.Position =
            Vector2.Lerp(SceneObject.Position, initCameraPosition + lean, Maths.Clamp01(smoothSpeed * deltaTime));
    }

    /// <summary>
    /// Where the pointer would be in the world were the camera not leaning. Taken through the leaning camera, the lean
    /// would feed on itself: the board would creep on under a still pointer and carry the player's mark away.
    /// </summary>
    private Vector2 PointerAtRest() =>
        cam.ScreenToWorld(Input.PointerPosition) - SceneObject.Position + initCameraPosition;
}
