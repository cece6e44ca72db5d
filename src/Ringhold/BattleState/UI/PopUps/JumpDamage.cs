namespace Ringhold;

/// <summary>A damage or heal amount that hops up from the board. Bigger amounts are drawn bigger.</summary>
public sealed class JumpDamage : ReuseableObject, IGameBehavior
{
    private static readonly Vector2 rise = new(0, 0.4f);
    private static readonly Shake wobble = new(45, 10);

    private Tween? rising;
    private float age;
    private float lifetime;

    public required WorldText text { get; init; }

    public bool IsDie { get; set; }

    public override void OnSpawn()
    {
        IsDie = false;
        GameEntity.OtherCollection.Add(this);
    }

    public void SetValue(int amount, Vector2 pos)
    {
        var time = lifetime = Rng.Cosmetic.Range(0.4f, 0.6f);
        age = 0;
        var startPos = pos + new Vector2(Rng.Cosmetic.Range(-0.1f, 0.1f), Rng.Cosmetic.Range(0.1f, 0.3f));
        MoveTo(startPos);
        text.Text = GameData.NumbetToSpriteConvertor(amount);
        SceneObject.SetScale(MathF.Log10(amount) * 0.1f + 0.5f);
        rising = SceneObject.TweenPosition(startPos + rise, time).Eased(Ease.OutCirc);
        SceneObject.ShakeRotation(time, wobble);
        text.Color = text.Color.WithAlpha(1);
    }

    // Thinning out over the end of its hop rather than vanishing from one frame to the next. Worked out here rather
    // than tweened, since a busy battle puts up dozens of these a second.
    public void GameUpdate(float dt)
    {
        age += dt;
        text.Color = text.Color.WithAlpha(1 - Ease.InCubic.At(Math.Min(age / lifetime, 1)));
    }

    public bool CheckRemove()
    {
        IsDie |= rising is { IsAlive: false };
        if (IsDie)
            UnSpawnSelf();
        return IsDie;
    }

    public void StopBehavior() => rising?.Kill();
}
