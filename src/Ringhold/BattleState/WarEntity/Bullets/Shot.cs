namespace Ringhold;

/// <summary>All that a bullet is told when it is launched.</summary>
/// <param name="TurretRange">The firer's range, which sets how far a straight shot flies.</param>
/// <param name="ShootHeight">How high above the ground it starts.</param>
/// <param name="Target">Whom a homing bullet follows.</param>
public readonly record struct Shot(
    Vector2 TargetPos,
    Vector2 ShootPos,
    IAttacker Shooter,
    float TurretRange,
    int BulletDamage,
    float BulletSplash,
    float ShootHeight = 0,
    IDamageable? Target = null,
    float DamageRate = 1);
