/*
 * Goes by the attacker's source, not its damage type, so a fire spell qualifies as well.
 */
namespace Ringhold;

/// <summary>Takes more from spells.</summary>
public sealed class HS_SpellDamageBonus : WeaknessStrategy
{
    public override int ID => (int)HitStategyType.SpellDamageBonus;

    protected override bool Applies(IAttacker attacker, IDamageable carrier) =>
        attacker.AttackSource == AttackSource.Spell;
}
