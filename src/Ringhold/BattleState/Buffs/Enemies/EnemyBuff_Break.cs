namespace Ringhold;

/// <summary>The enemy's guard is broken: it takes a quarter more damage.</summary>
public sealed class EnemyBuff_Break : EnemyBuff
{
    private const float Weakness = 0.25f;

    public override int ID => (int)BuffType.Break;

    protected override void OnStart()
    {
        m_Enemy.IsBreak = true;
        m_Enemy.LocalDamageResist -= Weakness;
    }

    protected override void OnEnd()
    {
        m_Enemy.IsBreak = false;
        m_Enemy.LocalDamageResist += Weakness;
    }
}
