namespace Ringhold;

/// <summary>Frost slows by half as much again: to 40% of the speed instead of 60%.</summary>
public sealed class Rune_FrostEnhancement : Rune
{
    public override int ID => (int)RuneName.FrostEnhancement;

    public override float KeyValue => 0.5f;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnBattleStart() => GameRes.FrostRate -= 0.2f;
}
