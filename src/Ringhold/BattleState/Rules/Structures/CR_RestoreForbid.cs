/*
 * Takes the self-repair handler off each structure as it is placed; one without that handler is
 * left alone.
 */
namespace Ringhold;

/// <summary>Structures do not mend themselves.</summary>
public sealed class CR_RestoreForbid : ChallengeRule
{
    public override int ID => (int)ChallengeRuleName.RestoreForbid;

    public override void OnStructurePlaced(Structure structure)
    {
        if (structure.SceneObject.Find<StructureAutoRecover>() is { } recovery)
            structure.RemoveHandler(recovery);
    }
}
