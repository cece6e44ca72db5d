/*
 * Holds IsFrost on the enemy for a duration that the battle's frost modifier scales.
 */
namespace Ringhold;

/// <summary>The enemy walks and attacks more slowly.</summary>
public sealed class Enemybuff_Frost : EnemyBuff
{
    public override int ID => (int)BuffType.Frost;

    /// <summary>
    /// A modifier of 0.5 turns 4 s into 2 s.
    /// </summary>
    public override bool SetBuff(Enemy enemy, float duration) =>
        base.SetBuff(enemy, duration * GameRes.FrostTimeModify);

    protected override void OnStart() => m_Enemy.IsFrost = true;

    protected override void OnEnd() => m_Enemy.IsFrost = false;
}
