namespace Ringhold;

/// <summary>Structures arrive damaged, and take twice as well to repairs.</summary>
public sealed class CR_HalfLife : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.HalfLife;

    public override string DisplayValue => KeyValue.Percent();

    public override void OnStructurePlaced(Structure structure)
    {
        structure.ApplyDamage(structure.Position, Maths.RoundToInt(KeyValue * structure.MaxHealth), structure, 1);
        structure.LocalHealBonus += 1;
    }
}
