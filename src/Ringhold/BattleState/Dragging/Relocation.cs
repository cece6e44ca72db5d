namespace Ringhold;

/// <summary>
/// A structure in the player's hand. It stands in for a slot, so that whatever would refund a card puts the structure
/// back where it stood, exactly as it was.
/// </summary>
public sealed class Relocation : ISlot
{
    private readonly Structure lifted;

    private Relocation(Structure structure) => lifted = structure;

    /// <summary>How wide it stands, which its pad may have changed from its card.</summary>
    public float Radius => lifted.Radius;

    public static void Begin(Structure structure)
    {
        structure.SetOnBoard(false);
        GameRes.SelectingSlot = new Relocation(structure);
        BattleManager.Instance.SetDragging(structure.FinalSlotData);
    }

    public void OnSlotConfirm(bool confirm)
    {
        GameRes.SelectingSlot = null;
        if (!confirm)
            lifted.SetOnBoard(true);
    }

    /// <summary>
    /// Places it afresh, from its card as that was dealt: what the old spot's frost or auras did to its stats must not
    /// come along. It keeps its pad, and takes the population it took before.
    /// </summary>
    public Structure? Land(Vector2 pos)
    {
        var (card, population) = (lifted.DealtCard, lifted.PopulationTaken);
        var (padName, padCost) = (lifted.StructureBase?.SceneObject.Name, lifted.StructureBase?.BaseCost ?? 0);
        lifted.UnSpawnSelf();
        if (GameData.WarEntityFactory.GetStructure(card) is not { } structure)
            return null;
        if (padName is not null)
            StructureBase.Lay(padName, structure, padCost);
        structure.PlaceStructure(pos, population);
        return structure;
    }
}
