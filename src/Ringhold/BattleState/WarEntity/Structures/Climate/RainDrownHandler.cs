namespace Ringhold;

/// <summary>Its structure starts out eroded, and erodes again some time after every cure.</summary>
public sealed class RainDrownHandler : StructureHandler
{
    private const float MaxDrown = 40;

    public float CurrentDrown
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxDrown);
            if (field < MaxDrown)
                return;
            m_Structure.IsErosion = true;
            // Or the next cure would be undone in the frame after it.
            field = 0;
        }
    }

    public override void OnStructureUpdate(float dt)
    {
        if (!m_Structure.IsErosion)
            CurrentDrown += dt;
    }

    protected override void OnStructureAwake(Structure structure) => structure.OnSpawnAction += () =>
    {
        CurrentDrown = 0;
        structure.IsErosion = true;
    };
}
