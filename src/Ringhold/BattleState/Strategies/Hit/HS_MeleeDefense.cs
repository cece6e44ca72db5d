namespace Ringhold;

/// <summary>Takes less from enemies that fight up close.</summary>
public sealed class HS_MeleeDefense : DefenceStrategy
{
    public override int ID => (int)HitStategyType.MeleeDefense;

    protected override bool Guards(IAttacker attacker) => attacker is Enemy enemy && enemy.HasTag(EnemyTag.Melee);
}
