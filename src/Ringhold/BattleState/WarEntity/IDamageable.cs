namespace Ringhold;

/// <summary>What can be hit and healed.</summary>
public interface IDamageable
{
    float Radius { get; set; }

    int CurrentHealth { get; set; }

    int MaxHealth { get; set; }

    bool IsDie { get; set; }

    bool IsFrost { get; set; }

    bool IsStun { get; set; }

    List<HitStrategy> OnHitStrategies { get; }

    /// <summary>The point that bullets and barrels aim at.</summary>
    Vector2 TargetPos { get; }

    /// <param name="pos">Where the hit comes from: the bullet, or the one who strikes.</param>
    /// <param name="damageModify">The hit's rate, to which the receiver adds its resistance and hit strategies.</param>
    void ApplyDamage(Vector2 pos, int damage, IAttacker attacker, float damageModify);

    void HealHP(int amount, float damageModify);
}
