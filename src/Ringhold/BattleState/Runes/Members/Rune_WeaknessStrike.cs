namespace Ringhold;

/// <summary>Enemies take more damage until they are down to half their health.</summary>
public sealed class Rune_WeaknessStrike : Rune
{
    public override int ID => (int)RuneName.WeaknessStrike;

    public override float KeyValue => 0.5f;

    public override string DisplayValue => KeyValue.Percent();

    public override float KeyValue2 => 0.25f;

    public override string DisplayValue2 => KeyValue2.Percent();

    public override void OnEnemySpawn(Enemy enemy) =>
        enemy.OnHitStrategies.Add(HitStategyType.WeaknessStrike, KeyValue2);
}
