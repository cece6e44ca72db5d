namespace Ringhold;

/// <summary>On snow and ice, chills its structure unless a fire is near.</summary>
public sealed class StructureColdHandler : StructurePulseHandler
{
    // A structure that only grazes a fire's circle stays cold.
    private const float LeastOverlap = 0.1f;

    private static readonly SBuffInfo coldBuff = new(StructureBuffType.Cold, 0.15f);

    protected override void OnStructureAwake(Structure structure) =>
        StaysFor(Climate is LevelType.Snow or LevelType.Ice);

    protected override void Pulse()
    {
        foreach (var fire in GameEntity.FirePoints)
        {
            var reach = fire.FireRange + m_Structure.Radius - LeastOverlap;
            if (Vector2.Distance(fire.Position, m_Structure.Position) < reach)
                return;
        }

        m_Structure.AddBuff(coldBuff);
    }
}
