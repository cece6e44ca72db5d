/*
 * Takes one snow effect on snow levels, attaches it to the structure and shows or hides it through
 * IsCovered. A collision while covered starts Uncovering, which plays the melting frames and then
 * sets IsCovered to false. Each spawn starts bare.
 */
namespace Ringhold;

/// <summary>In the snow, holds a cap of snow for its structure, which a bump shakes off.</summary>
public sealed class StructureCoverSnowHandler : StructureHandler
{
    private CoverSnow? coverSnowEffect;

    public bool IsCovered
    {
        get;
        set
        {
            field = value;
            // Ends a melt still under way, or its last step would strip off snow that had just
            // been laid.
            StopRoutines();
            coverSnowEffect?.SceneObject.Active = value;
            if (value)
                coverSnowEffect?.CoverSnowed();
        }
    }

    protected override void OnStructureAwake(Structure structure)
    {
        if (!StaysFor(Climate is LevelType.Snow))
            return;
        coverSnowEffect = GameData.BattleEffectFactory.GetEffect<CoverSnow>("CoverSnow");
        coverSnowEffect?.AttachTo(SceneObject);
        structure.OnSpawnAction += () => IsCovered = false;
        structure.OnCollide += () =>
        {
            if (IsCovered && coverSnowEffect is not null)
                StartRoutine(Uncovering(coverSnowEffect));
        };
    }

    /// <summary>
    /// The structure still counts as covered until the frames have played.
    /// </summary>
    private IEnumerator<Wait> Uncovering(CoverSnow cover)
    {
        yield return Wait.For(cover.UnCoverCor());
        IsCovered = false;
    }
}
