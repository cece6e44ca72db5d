namespace Ringhold;

/// <summary>The base of rules that would hold in every battle. The family has no members.</summary>
public abstract class GlobalRule : BasicType
{
    public virtual float InitValue => 0;

    public float ModifyValue { get; set; }

    public float KeyValue => InitValue + ModifyValue;

    public virtual void OnGameInit()
    {
    }

    public virtual void OnBulletShoot(Bullet bullet)
    {
    }

    public virtual float OnHit(float damageModify, IAttacker attacker, IDamageable target) => damageModify;

    public virtual int OnHitFinal(int damage, IAttacker attacker, IDamageable target) => damage;
}
