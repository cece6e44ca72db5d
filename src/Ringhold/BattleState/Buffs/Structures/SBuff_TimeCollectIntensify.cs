namespace Ringhold;

/// <summary>A collector works faster by the value for each minute it has stood, up to five.</summary>
public sealed class SBuff_TimeCollectIntensify : StructureBuff
{
    private const int MaxStack = 5;

    private IntervalTimer triggerTimer = new(60);
    private int currentStack;

    public override int ID => (int)StructureBuffType.TimeCollectIntensify;

    protected override string SignName => "Pat_HasteSign";

    public override void OnUpdate(float dt)
    {
        base.OnUpdate(dt);
        // A minute that runs out in the tick that ends the buff must not hasten the collector again for good.
        if (!IsFinished && currentStack < MaxStack && triggerTimer.Tick(dt))
            Hasten(++currentStack * KeyValue);
    }

    protected override void OnEnd() => Hasten(0);

    private void Hasten(float share) => m_Structure.SceneObject.Find<StructureCollectHandler>()?.Haste = share;
}
