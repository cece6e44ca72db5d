namespace Ringhold;

/// <summary>What an enemy structure does, and how much it takes to break it.</summary>
public sealed class EnemyStructureTips : PreviewTips
{
    public required Text nameText { get; init; }

    public required Text descriptionText { get; init; }

    public required StatRow health { get; init; }

    public void SetTips(EStructureExcel.SheetData structure)
    {
        nameText.Value = GameMultiLang.NameOf(structure.name);
        descriptionText.Value = GameMultiLang.DescriptionOf(structure.name);
        health.Set(structure.health.Plain());
    }
}
