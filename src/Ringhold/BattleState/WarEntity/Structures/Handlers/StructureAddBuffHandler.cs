namespace Ringhold;

/// <summary>Starts each life of its structure with a buff.</summary>
public sealed class StructureAddBuffHandler : StructureHandler
{
    public required SBuffInfo sBuffInfo { get; init; }

    protected override void OnStructureAwake(Structure structure) =>
        structure.OnSpawnAction += () => structure.AddBuff(sBuffInfo);
}
