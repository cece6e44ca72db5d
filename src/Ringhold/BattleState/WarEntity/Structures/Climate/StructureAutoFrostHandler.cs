namespace Ringhold;

/// <summary>In the snow, chills its structure even beside a campfire.</summary>
public sealed class StructureAutoFrostHandler : StructurePulseHandler
{
    private static readonly SBuffInfo frostBuffInfo = new(StructureBuffType.Cold, 0.12f);

    protected override void OnStructureAwake(Structure structure) => StaysFor(Climate is LevelType.Snow);

    protected override void Pulse() => m_Structure.AddBuff(frostBuffInfo);
}
