/*
 * Adds 0.35 to the shared StunTimeModify when the battle starts.
 */
namespace Ringhold;

/// <summary>Stuns last longer.</summary>
public sealed class Rune_StunEnhancement : Rune
{
    public override int ID => (int)RuneName.StunEnhancement;

    public override float KeyValue => 0.35f;

    public override void OnBattleStart() => GameRes.StunTimeModify += KeyValue;
}
