namespace Ringhold;

/// <summary>In the rain, wears its structure away until it is cured. A cure lasts for life.</summary>
public sealed class StructureRainHandler : StructureHandler
{
    private readonly TempShooter m_TempShooter = new(DamageType.Normal, AttackSource.Buff);
    private IntervalTimer damageTimer;

    public float damageInterval { get; init; } = 2.5f;

    public float damagePercent { get; init; } = 0.05f;

    /// <summary>Where no rain falls there is nothing to cure, so it counts as cured.</summary>
    public bool IsCure
    {
        get;
        set
        {
            field = value;
            m_Structure.IsErosion = !value;
        }
    } = true;

    public override void OnStructureUpdate(float dt)
    {
        if (IsCure || !damageTimer.Tick(dt, damageInterval))
            return;
        var damage = Maths.RoundToInt(damagePercent * m_Structure.MaxHealth);
        m_Structure.ApplyDamage(m_Structure.Position, damage, m_TempShooter, 1);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(Climate is LevelType.Rain))
            return;
        structure.OnSpawnAction += () =>
        {
            damageTimer.Reset();
            IsCure = false;
        };
    }
}
