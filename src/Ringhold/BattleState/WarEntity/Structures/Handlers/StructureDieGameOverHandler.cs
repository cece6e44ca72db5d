namespace Ringhold;

/// <summary>Takes the central base with it when its structure is destroyed, which loses the battle.</summary>
public sealed class StructureDieGameOverHandler : StructureHandler
{
    protected override void OnStructureAwake(Structure structure) =>
        structure.OnDieAction += () => GameRes.CenterBase?.IsDie = true;
}
