namespace Ringhold;

/// <summary>A vine: it stuns and crushes one of the player's structures, and goes when its host does.</summary>
public sealed class AttacherEStructureHandler : EnemyStructureHandler
{
    // Outlasts the time between grants, so the stun has no gaps and ends soon after the vine is cut.
    private static readonly SBuffInfo stunBuffInfo = new(StructureBuffType.Stun, 0.15f);

    private readonly TempShooter tempShooter = new(DamageType.Normal, AttackSource.Buff);
    private Structure? m_Structure;
    private IntervalTimer stunTimer;
    private IntervalTimer damageTimer;

    public float stunInterval { get; init; } = 0.1f;

    public float damageInterval { get; init; } = 2;

    /// <summary>The share of its host's maximum health that each squeeze takes.</summary>
    public float damagePercent { get; init; } = 0.04f;

    public void Attach(Structure structure)
    {
        m_Structure = structure;
        structure.OnBoardChange += Wither;
        m_EStructure.MoveTo(structure.Position);
    }

    public override void OnEStructureUpdate(float dt)
    {
        if (m_Structure is not { } host)
            return;
        m_EStructure.MoveTo(host.Position);
        if (stunTimer.Tick(dt, stunInterval))
            host.AddBuff(stunBuffInfo);
        if (damageTimer.Tick(dt, damageInterval))
            host.ApplyDamage(Position, Maths.RoundToInt(damagePercent * host.MaxHealth), tempShooter, 1);
    }

    protected override void OnEnterBoard() => stunTimer = damageTimer = default;

    protected override void OnLeaveBoard()
    {
        m_Structure?.OnBoardChange -= Wither;
        m_Structure = null;
    }

    private void Wither(bool hostIsOnBoard) => m_EStructure.IsDie |= !hostIsOnBoard;
}
