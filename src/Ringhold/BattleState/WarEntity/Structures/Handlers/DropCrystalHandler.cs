/*
 * Fills a timer during the battle period and starts Dropping each time it is full. Dropping swells
 * the picture through a glow and a jerk, then calls Throw, which picks a landing place, spawns the
 * item and sends it off. Each spawn restarts the timer, and entering or leaving the board clears
 * the glow.
 */
namespace Ringhold;

/// <summary>Swells up and throws a crystal to somewhere around the central base, again and again.</summary>
public sealed class DropCrystalHandler : StructureHandler
{
    private static readonly Vector2 mouth = new(0, 0.4f);

    private SpriteRenderer collectSR = null!;
    private IntervalTimer dropTimer;

    public required Template dropCrystalPrefab { get; init; }

    public required float dropInterval { get; init; }

    public Color clearColor { get; init; } = Color.White.WithAlpha(0);

    public Color fullColor { get; init; } = Color.White;

    public override void OnStructureUpdate(float dt)
    {
        // The period is tested first, so no time builds up outside battle.
        if (GameRes.GamePeriod == GamePeriod.Battle && dropTimer.Tick(dt, dropInterval))
            SeeThrough(Dropping);
    }

    protected override void OnStructureAwake(Structure structure)
    {
        collectSR = structure.GFX.SceneObject.Child("CollectSR").Get<SpriteRenderer>();
        structure.OnSpawnAction += () => dropTimer.Reset();
        structure.OnBoardChange += _ => collectSR.Color = clearColor;
    }

    private IEnumerator<Wait> Dropping()
    {
        var body = m_Structure.GFX.SceneObject;
        body.TweenScale(1.1f, SpriteRoutines.GlowTime);
        yield return Wait.For(collectSR.Glow(clearColor, fullColor));
        body.TweenScale(1.5f, 0.1f);
        yield return Wait.Seconds(0.1f);
        // This tween is not waited for, so the crystal leaves just as the picture begins to shrink
        // from 1.5 to 1.2.
        body.TweenScale(1.2f, 0.5f);
        Throw(body.Position);
    }

    private void Throw(Vector2 from)
    {
        // Next leaves out its upper bound, so the first argument is 2 or 3.
        var target = GameData.GetRandomDirRange(Rng.Shared.Next(2, 4), Rng.Shared.Range(0, 360), 0);
        // If what the pool hands out is not a DropItem, this round throws nothing.
        if (MyObjectPool.Spawn(dropCrystalPrefab) is not DropItem drop)
            return;
        drop.MoveTo(from + mouth);
        drop.SetCrystal(target, from, canPickWhenFly: false);
    }
}
