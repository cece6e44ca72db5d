/*
 * Adds a FireBonus of 0.25 by two routes: to the enemy structures listed at battle start, and to
 * each enemy as it spawns.
 */
namespace Ringhold;

/// <summary>Everything hostile takes more from fire.</summary>
public sealed class Rune_FireMaster : Rune
{
    public override int ID => (int)RuneName.FireMaster;

    public override float KeyValue => 0.25f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => WeakenEnemyStructures(HitStategyType.FireBonus, KeyValue);

    public override void OnEnemySpawn(Enemy enemy) => enemy.OnHitStrategies.Add(HitStategyType.FireBonus, KeyValue);
}
