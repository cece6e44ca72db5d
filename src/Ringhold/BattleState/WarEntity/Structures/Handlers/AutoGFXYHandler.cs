/*
 * Supplies the rise for the sway kept by its base class, lifting the picture by height over
 * moveTime. A stun pauses the sway where it is, and the end of the stun lets it go on.
 */
namespace Ringhold;

/// <summary>Makes the picture float, except while stunned.</summary>
public sealed class AutoGFXYHandler : StructureSwayHandler
{
    public required float height { get; init; }

    public required float moveTime { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        base.OnStructureAwake(structure);
        structure.OnStunAction += stunned => Sway?.Paused = stunned;
    }

    protected override Tween Rise(SceneObject body) =>
        body.TweenLocalY(body.LocalY + height, moveTime).Eased(Ease.InOutSine);
}
