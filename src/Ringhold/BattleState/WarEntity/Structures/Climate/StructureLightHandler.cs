/*
 * Keeps the collider circle on the "Light" child as wide as the structure's range, both when the
 * range is updated and when attributes are set. For a central base, setting the attributes also
 * fixes the range at 3.
 */
namespace Ringhold;

/// <summary>In fog, clears the patches within its structure's range.</summary>
public sealed class StructureLightHandler : StructureHandler
{
    private const float CenterBaseRange = 3;

    public bool isCenterBase { get; init; }

    protected override void OnStructureAwake(Structure structure)
    {
        var light = SceneObject.Child("Light");
        light.Active = Climate is LevelType.Fog;
        // Without fog nothing is subscribed, so a central base's range is left alone too.
        if (!light.Active)
            return;
        var circle = light.Get<CircleCollider>();
        structure.OnRangeUpdate += () => circle.Radius = structure.Range;
        structure.OnSetAttributeAction += () =>
        {
            if (isCenterBase)
                structure.FinalSlotData.Range = CenterBaseRange;
            circle.Radius = structure.Range;
        };
    }
}
