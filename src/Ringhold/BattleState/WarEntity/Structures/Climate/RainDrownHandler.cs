namespace Ringhold;

/// <summary>Its structure looks eroded at first, and again some time after every cure. It does no harm.</summary>
public sealed class RainDrownHandler : StructureHandler
{
    private const float MaxDrown = 40;

    /// <summary>Keeps it off rainy levels, where that look has to mean that the rain is at work.</summary>
    public bool disableWhenRain { get; init; }

    public float CurrentDrown
    {
        get;
        set
        {
            field = Maths.Clamp(value, 0, MaxDrown);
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

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(!disableWhenRain || Climate is not LevelType.Rain))
            return;
        structure.OnSpawnAction += () =>
        {
            CurrentDrown = 0;
            structure.IsErosion = true;
        };
    }
}
