namespace Ringhold;

/// <summary>Counts the minutes a collector has stood, up to five.</summary>
public sealed class SBuff_TimeCollectIntensify : StructureBuff
{
    public const int MaxStack = 5;

    private IntervalTimer triggerTimer = new(60);

    public override int ID => (int)StructureBuffType.TimeCollectIntensify;

    public int CurrentStack { get; private set; }

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        if (CurrentStack < MaxStack && triggerTimer.Tick(dt))
            CurrentStack++;
    }
}
