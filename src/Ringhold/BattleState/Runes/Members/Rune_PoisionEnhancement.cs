/*
 * Adds 1 to the shared PoisionBonus at battle start, as a whole number.
 */
namespace Ringhold;

/// <summary>Poison bites harder.</summary>
public sealed class Rune_PoisionEnhancement : Rune
{
    public override int ID => (int)RuneName.PoisionEnhancement;

    public override float KeyValue => 1;

    public override void OnBattleStart() => GameRes.PoisionBonus += (int)KeyValue;
}
