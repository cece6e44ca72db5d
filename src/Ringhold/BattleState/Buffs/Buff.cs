namespace Ringhold;

/// <summary>A timed status on one entity. It takes back at its end what it did at its start.</summary>
public abstract class Buff : BasicType
{
    private StatusSign? sign;
    private Countdown left;

    public bool IsFinished { get; private set; }

    /// <summary>The seconds it has left. It ends when they fall below 0, not when they reach it.</summary>
    public float Duration
    {
        get => left.Left;
        set => left.Left = value;
    }

    /// <summary>The effect that shows it on its carrier; none for a buff that shows in another way.</summary>
    protected virtual string? SignName => null;

    public virtual void OnUpdate(float dt)
    {
        if (!left.Tick(dt))
            return;
        OnEnd();
        IsFinished = true;
    }

    internal void ShowSign(SceneObject carrier)
    {
        sign = SignName is { } name ? GameData.BattleEffectFactory.GetSign(name) : null;
        sign?.AttachTo(carrier);
    }

    internal void HideSign() => sign?.UnSpawnSelf();

    protected virtual void OnStart()
    {
    }

    protected virtual void OnEnd()
    {
    }

    protected bool Begin(float duration)
    {
        Duration = duration;
        OnStart();
        return true;
    }
}
