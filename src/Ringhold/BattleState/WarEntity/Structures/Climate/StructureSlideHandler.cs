namespace Ringhold;

/// <summary>In the rain, its structure slides far, and sends those it lands on sliding.</summary>
public sealed class StructureSlideHandler : StructureHandler
{
    private const float WetDrag = 1.5f;
    private const float LandingPush = 1.5f;

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(Climate is LevelType.Rain))
            return;
        structure.Rig.LinearDrag = WetDrag;
        structure.OnLandAction += () =>
        {
            foreach (var other in GameData.FindStructureInRange(structure.Position, structure.Radius))
                other.Rig.AddImpulse((other.Position - structure.Position).Normalized() * LandingPush);
        };
    }
}
