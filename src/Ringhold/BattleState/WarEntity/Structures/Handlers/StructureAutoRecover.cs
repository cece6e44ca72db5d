namespace Ringhold;

/// <summary>Repairs its structure a little every second, once it has been left in peace for a while.</summary>
public sealed class StructureAutoRecover : StructureHandler
{
    private const float PeaceNeeded = 3;

    private float recoverForbid;
    private IntervalTimer recoverCounter = new(1);

    public int recoverAmount { get; init; } = 4;

    public override void OnStructureUpdate(float dt)
    {
        if (recoverForbid > 0)
            recoverForbid -= dt;
        else if (recoverCounter.Tick(GameRes.StructureRecoverModify * dt))
            m_Structure.HealHP(recoverAmount, 1);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        structure.OnHit += _ => recoverForbid = PeaceNeeded;
        structure.OnSpawnAction += () =>
        {
            recoverForbid = 0;
            recoverCounter.Reset();
        };
    }
}
