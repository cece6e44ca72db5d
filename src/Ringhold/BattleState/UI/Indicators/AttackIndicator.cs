namespace Ringhold;

/// <summary>A pulsing picture of an enemy, over the place where its kind is about to enter the board.</summary>
public sealed class AttackIndicator : Component
{
    private Tween? scaleTween;
    private Vector2 attackPos;
    private float lastTime;

    public required UiNode Rect { get; init; }

    /// <summary>All that is seen of it. It stands aside from the marked point, where the enemies enter.</summary>
    public required UiNode Badge { get; init; }

    public required Image enemyIcon { get; init; }

    public bool IsIndicating { get; private set; }

    /// <summary>Away from the middle of the board.</summary>
    public Vector2 Outwards => Vector2.Normalize(attackPos);

    public void SetIndicator(Sprite? icon, Vector2 point, float time)
    {
        (enemyIcon.Sprite, attackPos, lastTime) = (icon, point, time);
        IsIndicating = true;
        Rect.SetScale(1);
        scaleTween = Rect.TweenScale(1.1f, 0.6f).Looped(LoopKind.Restart);
    }

    /// <returns>False once its time has run out.</returns>
    public bool IndicatorUpdate(float dt, Vector2 canvasSize)
    {
        lastTime -= dt;
        IsIndicating = lastTime >= 0;
        if (IsIndicating)
            UpdateIndicator(canvasSize);
        else
            scaleTween?.Kill();
        return IsIndicating;
    }

    public void UpdateIndicator(Vector2 canvasSize) =>
        Rect.LocalPosition = Camera.Main.WorldToScreen(attackPos) - canvasSize / 2;
}
