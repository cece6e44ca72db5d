/*
 * Only sets and clears IsSwim; the enemy's own code has to act on the flag.
 */
namespace Ringhold;

/// <summary>The enemy wades through water.</summary>
public sealed class EnemyBuff_Swim : EnemyBuff
{
    public override int ID => (int)BuffType.Swim;

    protected override void OnStart() => m_Enemy.IsSwim = true;

    protected override void OnEnd() => m_Enemy.IsSwim = false;
}
