namespace Ringhold;

/// <summary>Returns a share of a turret's damage to it, however far away it stands.</summary>
public sealed class HS_CactusCounter : ReactionStrategy
{
    public override int ID => (int)HitStategyType.CactusCounter;

    protected override void React(Vector2 pos, IAttacker attacker, IDamageable carrier)
    {
        if (attacker is Turret turret)
            StrikeBack(turret, pos, Maths.RoundToInt(KeyValue * turret.BulletDamage), carrier);
    }
}
