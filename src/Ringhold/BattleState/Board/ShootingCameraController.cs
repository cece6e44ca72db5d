namespace Ringhold;

/// <summary>The shooting mode's camera, which leans the way the player aims.</summary>
public sealed class ShootingCameraController : WheelZoomController
{
    private const float smoothSpeed = 5;
    private const float FarthestAim = 5;

    private Vector2 initCameraPosition;

    /// <summary>Keep it well below 1: leaning carries the pointer along, which makes the camera lean further.</summary>
    public required float offsetIntensity { get; init; }

    public override void Initialize() => initCameraPosition = SceneObject.Position;

    public override void SystemUpdate(float deltaTime)
    {
        base.SystemUpdate(deltaTime);
        var lean = Maths.MoveTowards(Vector2.Zero, InputManager.GetMouseWorldPosition(), FarthestAim) * offsetIntensity;
        SceneObject.Position =
            Vector2.Lerp(SceneObject.Position, initCameraPosition + lean, Maths.Clamp01(smoothSpeed * deltaTime));
    }
}
