namespace Ringhold;

/// <summary>A shooter has to walk right up to its target. Melee enemies refuse it.</summary>
public sealed class EnemyBuff_Blind : EnemyBuff
{
    public override int ID => (int)BuffType.Blind;

    public override bool SetBuff(Enemy enemy, float duration) =>
        !enemy.HasTag(EnemyTag.Melee) && base.SetBuff(enemy, duration);

    protected override void OnStart() => m_Enemy.IsBlind = true;

    protected override void OnEnd() => m_Enemy.IsBlind = false;
}
