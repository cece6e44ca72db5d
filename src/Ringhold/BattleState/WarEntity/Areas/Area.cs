namespace Ringhold;

/// <summary>A lasting zone that grows in, acts on what stands inside at an interval, and shrinks away.</summary>
public sealed class Area : WarEntity
{
    private const float VanishTime = 0.5f;

    private AreaEffect? areaEffect;
    private IntervalTimer triggerTimer;
    private Tween? growing;
    private Countdown lastTime;
    private bool isEnd;

    /// <summary>Heard when it is cast from a card, but not when a bullet leaves it behind.</summary>
    public required AudioClip castClip { get; init; }

    public static Area? Open(Vector2 position, FinalSlotData areaData)
    {
        var area = GameData.WarEntityFactory.GetArea(areaData.Prefab);
        area?.MoveTo(position);
        area?.SetArea(areaData);
        return area;
    }

    /// <summary>Starts it from a card's plain values; the card's modifiers do not reach an area.</summary>
    public void SetArea(FinalSlotData areaData)
    {
        isEnd = false;
        lastTime.Left = areaData.Duration;
        triggerTimer = new IntervalTimer(areaData.Interval);
        SceneObject.SetScale(areaData.Range);
        growing = SceneObject.TweenScale(2 * areaData.Range, 1).Eased(Ease.OutCubic);
        areaEffect = GameData.AreaEffectFactory.GetInstance(areaData.EffectID);
        areaEffect?.SetEffect(this, areaData.Damage, areaData.Range);
        GameEntity.AreaCollection.Add(this);
    }

    public override void StopBehavior() => StopRoutines();

    protected override void BasicUpdate(float dt)
    {
        if (lastTime.Tick(dt) && !isEnd)
            StartRoutine(Vanishing());
        if (triggerTimer.Tick(dt))
            areaEffect?.Trigger();
    }

    private IEnumerator<Wait> Vanishing()
    {
        isEnd = true;
        growing?.Kill();
        SceneObject.TweenScale(0, VanishTime);
        yield return Wait.Seconds(VanishTime);
        IsDie = true;
    }
}
