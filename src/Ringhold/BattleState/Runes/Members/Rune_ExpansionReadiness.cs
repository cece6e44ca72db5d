/*
 * Raises the shared BonusPopulation by 3 at battle start, on top of whatever other runes add.
 */
namespace Ringhold;

/// <summary>Room for more structures.</summary>
public sealed class Rune_ExpansionReadiness : Rune
{
    public override int ID => (int)RuneName.ExpansionReadiness;

    public override float KeyValue => 3;

    public override string DisplayValue => KeyValue.Written();

    public override void OnBattleStart() => GameRes.BonusPopulation += (int)KeyValue;
}
