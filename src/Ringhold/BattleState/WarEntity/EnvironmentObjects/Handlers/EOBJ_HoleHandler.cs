namespace Ringhold;

/// <summary>Deep water: enemies swim through it, and structures that touch it sink.</summary>
public sealed class EOBJ_HoleHandler : EobjHandler, IStructureHazard
{
    // Outlasts the time between checks, so a swimmer does not bob up between them.
    private static readonly BuffInfo swimBuff = new(BuffType.Swim, 0.15f);

    private IntervalTimer findTimer = new(0.1f);

    public required float range { get; init; }

    /// <summary>By the structure's edge, as the search for them counts.</summary>
    public bool Takes(Vector2 spot, float radius) => Vector2.Distance(spot, m_EObj.Position) < radius + range;

    public override void OnObjUpdate(float dt)
    {
        if (!findTimer.Tick(dt))
            return;
        foreach (var enemy in GameData.FindEnemyInRange(m_EObj.Position, range))
            enemy.AddBuff(swimBuff);
        // The search only narrows them down: whom the water takes is for the rule that the drag warns by.
        foreach (var structure in GameData.FindStructureInRange(m_EObj.Position, range))
        {
            if (!structure.IsFallDie && Takes(structure.Position, structure.Radius))
                structure.FallDie();
        }
    }
}
