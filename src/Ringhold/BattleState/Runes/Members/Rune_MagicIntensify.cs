/*
 * Lengthens the cooldown of the deck's Spell cards by KeyValue2 and makes hostile targets take
 * KeyValue more from spells. The bonus sits on the targets, not the cards, so enemy structures get
 * it at battle start and enemies as they spawn.
 */
namespace Ringhold;

/// <summary>Spells hit harder, and take longer to be ready again.</summary>
public sealed class Rune_MagicIntensify : Rune
{
    public override int ID => (int)RuneName.MagicIntensify;

    public override float KeyValue => 0.5f;

    public override string DisplayValue => KeyValue.Percent();

    public override float KeyValue2 => 0.25f;

    public override string DisplayValue2 => KeyValue2.Percent();

    public override void OnBattleStart()
    {
        Deck.Change(SlotTag.Spell, card => card.ColdDownIntensify += KeyValue2);
        WeakenEnemyStructures(HitStategyType.SpellDamageBonus, KeyValue);
    }

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.SpellDamageBonus, KeyValue);
}
