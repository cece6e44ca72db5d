namespace Ringhold.Engine;

/// <summary>
/// A change spread over time. It starts from whatever value it finds at its first step, eases out unless told
/// otherwise, runs on while its owner is inactive, and ends when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    private const int Endless = -1;

    private Ease ease = Ease.OutQuad;
    private LoopKind loopKind;
    private int loops = 1;
    private bool unscaled;
    private bool begun;
    private double elapsed;
    private Action? completed;

    private protected Tween(SceneObject owner, float duration)
    {
        Owner = owner;
        Duration = Math.Max(duration, 0);
    }

    public bool IsAlive { get; private set; } = true;

    public bool Paused { get; set; }

    internal SceneObject Owner { get; }

    internal float Duration { get; }

    internal bool IsEndless => loops == Endless;

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <param name="count">How many passes in all (there and back is two); without end if left out.</param>
    public Tween Looped(LoopKind kind, int count = Endless)
    {
        loopKind = kind;
        loops = count;
        return this;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>The action runs when the tween reaches its end, and not if it is killed first.</summary>
    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        Owner.OwnTweens?.Remove(this);
        End();
    }

    internal void Step()
    {
        if (!IsAlive || Paused)
            return;
        var dt = unscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
        if (dt == 0)
            return;

        elapsed += dt;
        if (!IsEndless && elapsed >= Duration * loops - Time.Slack)
        {
            Finish();
            completed?.Invoke();
        }
        else if (Duration > 0)
        {
            var passes = elapsed / Duration;
            Show((int)passes, (float)(passes % 1));
        }
    }

    /// <summary>Jumps to the final value and ends.</summary>
    internal void Finish()
    {
        Show(loops - 1, 1);
        Kill();
    }

    internal void Show(int pass, float fraction)
    {
        if (!begun)
            Begin();
        begun = true;
        Apply(loopKind switch
        {
            LoopKind.BackAndForth when pass % 2 == 1 => ease.At(1 - fraction),
            LoopKind.Incremental => pass + ease.At(fraction),
            _ => ease.At(fraction),
        });
    }

    private protected virtual void Begin()
    {
    }

    /// <param name="progress">0 at the start and 1 at the end; beyond them when it overshoots or adds up.</param>
    private protected abstract void Apply(float progress);

    private protected virtual void End()
    {
    }
}
