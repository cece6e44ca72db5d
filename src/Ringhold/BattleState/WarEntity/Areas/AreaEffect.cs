namespace Ringhold;

/// <summary>What an area does to those inside it.</summary>
public abstract class AreaEffect : BasicType
{
    protected Area m_Area { get; private set; } = null!;

    /// <summary>The area's damage value, used as an amount.</summary>
    protected float keyValue1 { get; private set; }

    protected float radius { get; private set; }

    public void SetEffect(Area area, float amount, float areaRadius)
    {
        m_Area = area;
        keyValue1 = amount;
        radius = areaRadius;
    }

    public abstract void Trigger();
}
