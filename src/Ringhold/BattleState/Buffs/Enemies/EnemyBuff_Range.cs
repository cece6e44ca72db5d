namespace Ringhold;

/// <summary>A shooter reaches half as far again. All others refuse it.</summary>
public sealed class EnemyBuff_Range : EnemyBuff
{
    private const float Boost = 0.5f;

    public override int ID => (int)BuffType.Range;

    public override bool SetBuff(Enemy enemy, float duration) =>
        enemy.HasTag(EnemyTag.Ranged) && base.SetBuff(enemy, duration);

    protected override void OnStart() => m_Enemy.LocalRangeIntensify += Boost;

    protected override void OnEnd() => m_Enemy.LocalRangeIntensify -= Boost;
}
