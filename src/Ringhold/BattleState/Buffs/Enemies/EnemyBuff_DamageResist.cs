namespace Ringhold;

/// <summary>Lowers the resistance of the enemy, so that it takes half as much damage again.</summary>
public sealed class EnemyBuff_DamageResist : EnemyBuff
{
    private const float Weakness = 0.5f;

    public override int ID => (int)BuffType.DamageResist;

    protected override void OnStart() => m_Enemy.LocalDamageResist -= Weakness;

    protected override void OnEnd() => m_Enemy.LocalDamageResist += Weakness;
}
