namespace Ringhold;

/// <summary>Blinks an overlay at every hit that takes health.</summary>
public sealed class StructureHitEffectHandler : StructureHandler
{
    protected override void OnStructureAwake(Structure structure)
    {
        var hitSR = structure.GFX.SceneObject.Child("HitSR").Get<SpriteRenderer>();
        structure.OnHit += _ => StartRoutine(hitSR.Blink());
        structure.OnBoardChange += _ => hitSR.SceneObject.Active = false;
    }
}
