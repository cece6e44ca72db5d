namespace Ringhold;

/// <summary>The enemy stands still and does nothing. A flyer drops to the ground.</summary>
public sealed class EnemyBuff_Stun : EnemyBuff
{
    public override int ID => (int)BuffType.Stun;

    public override bool SetBuff(Enemy enemy, float duration) =>
        base.SetBuff(enemy, duration * GameRes.StunTimeModify);

    protected override void OnStart()
    {
        m_Enemy.IsStun = true;
        Wings?.IsFlying = false;
    }

    protected override void OnEnd()
    {
        m_Enemy.IsStun = false;
        Wings?.TakeOffIfFree();
    }
}
