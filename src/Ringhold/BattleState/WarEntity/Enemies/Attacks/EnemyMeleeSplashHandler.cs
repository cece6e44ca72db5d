namespace Ringhold;

/// <summary>Deals a full melee blow to every structure in an area in front of the enemy.</summary>
public sealed class EnemyMeleeSplashHandler : EnemyMeleeAttackHandler
{
    protected override void AttackTrigger(Structure target)
    {
        foreach (var structure in Slam(target, "Pat_Splash"))
            base.AttackTrigger(structure);
    }
}
