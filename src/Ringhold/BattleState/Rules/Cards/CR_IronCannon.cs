namespace Ringhold;

/// <summary>Only cheap cards, but each structure crushes the enemies it lands on.</summary>
public sealed class CR_IronCannon : CatalogueRule
{
    private const int HighestCost = 100;
    private const float CrushRange = 0.7f;

    public override int ID => (int)ChallengeRuleName.IronCannon;

    public override void OnStructurePlaced(Structure structure)
    {
        GameData.FindAllEnemiesInRange(structure.Position, CrushRange)
            .DamageAll(structure.Position, (int)KeyValue, structure);
    }

    protected override bool Forbids(SlotDataExcel.SheetData card) => card.cost > HighestCost;
}
