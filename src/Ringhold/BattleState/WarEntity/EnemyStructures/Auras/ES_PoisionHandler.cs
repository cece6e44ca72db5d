namespace Ringhold;

/// <summary>A cloud that never stops spreading, and hurts the player's structures under it.</summary>
public sealed class ES_PoisionHandler : PulsingHandler, ILateUpdatable
{
    /// <summary>Range gained each second.</summary>
    public required float rangeIncreaseSpeed { get; init; }

    public required SceneObject poisionTr { get; init; }

    public required int damageAmount { get; init; }

    public required float damageInterval { get; init; }

    protected override float Period => damageInterval;

    public override void OnEStructureUpdate(float dt)
    {
        m_EStructure.Range += rangeIncreaseSpeed * dt;
        base.OnEStructureUpdate(dt);
    }

    // In every period, so that the cloud has its true size while the player surveys the board.
    public void LateUpdate() => poisionTr.SetScale(RingScale.For(m_EStructure.Range));

    protected override void Pulse() =>
        GameData.FindStructureInRange(Position, m_EStructure.Range).DamageAll(Position, damageAmount, m_EStructure);
}
