/*
 * Adds 20 to the player's coins when the battle starts, on top of those already there.
 */
namespace Ringhold;

/// <summary>More coins to start with.</summary>
public sealed class Rune_WarSupply : Rune
{
    public override int ID => (int)RuneName.WarSupply;

    public override float KeyValue => 20;

    public override string DisplayValue => KeyValue.Written();

    public override void OnBattleStart() => GameRes.Coin += (int)KeyValue;
}
