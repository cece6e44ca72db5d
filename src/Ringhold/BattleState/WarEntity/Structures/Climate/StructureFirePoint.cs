namespace Ringhold;

/// <summary>Keeps the cold off its structure and, through a <see cref="FireDetector"/>, off those in range.</summary>
public sealed class StructureFirePoint : StructureHandler
{
    private const float CenterBaseRange = 1.3f;
    private const float RingScalePerRange = 0.7f * 2;
    private const float DetectorRadius = 0.65f;

    /// <summary>The central base is warm only in the snow.</summary>
    public bool isCenterBase { get; init; }

    /// <summary>The ring, which carries the detector and so sizes it too.</summary>
    public required SceneObject coldTR { get; init; }

    public required CircleCollider detector { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        coldTR.Active = StaysFor(!isCenterBase || Climate is LevelType.Snow);
        if (coldTR.Active)
            structure.OnSetAttributeAction += Kindle;
    }

    private void Kindle()
    {
        if (isCenterBase)
            m_Structure.FinalSlotData.Range = CenterBaseRange;
        m_Structure.AntiFrostCount++;
        coldTR.OpenRing(m_Structure.Range * RingScalePerRange);
        detector.Radius = m_Structure.Range == 0 ? 0 : DetectorRadius;
    }
}
