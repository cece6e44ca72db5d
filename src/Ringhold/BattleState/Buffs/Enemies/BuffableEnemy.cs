namespace Ringhold;

/// <summary>An enemy's buffs. Granting one it already has only extends it.</summary>
public sealed class BuffableEnemy : BuffHolder<EnemyBuff>
{
    public void AddBuff(Enemy enemy, BuffInfo info)
    {
        var id = (int)info.BuffType;
        if (!Extend(id, info.Duration) && GameData.EnemyBuffFactory.GetInstance(id) is { } buff
            && buff.SetBuff(enemy, info.Duration))
        {
            Append(buff);
        }
    }
}
