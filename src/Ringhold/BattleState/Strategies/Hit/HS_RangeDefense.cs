namespace Ringhold;

/// <summary>Takes less from enemies that shoot.</summary>
public sealed class HS_RangeDefense : DefenceStrategy
{
    public override int ID => (int)HitStategyType.RangeDefense;

    protected override bool Guards(IAttacker attacker) => attacker is Enemy enemy && enemy.HasTag(EnemyTag.Ranged);
}
