namespace Ringhold;

/// <summary>The enemy walks and attacks twice as fast.</summary>
public sealed class EnemyBuff_Rage : EnemyBuff
{
    public override int ID => (int)BuffType.Rage;

    protected override void OnStart() => m_Enemy.IsRage = true;

    protected override void OnEnd() => m_Enemy.IsRage = false;
}
