namespace Ringhold.Engine;

/// <summary>Starts, steps and ends tweens. The everyday ones are in <see cref="TweenShortcuts"/>.</summary>
public static class Tweens
{
    private static readonly List<Tween> running = [];

    public static int Count => running.Count(tween => tween.IsAlive);

    /// <summary>Tweens any number.</summary>
    public static Tween Value(SceneObject owner, Func<float> read, Action<float> write, float to, float duration) =>
        Start(owner, (read, write), static access => new Vector4(access.read()),
            static (access, value) => access.write(value.X), new Vector4(to), duration);

    /// <summary>
    /// Takes over freshly made tweens and plays them one after another. Only their eases still count.
    /// </summary>
    public static Tween Sequence(params Tween[] steps)
    {
        foreach (var step in steps)
            step.Kill();
        return Start(new SequenceTween(steps[0].Owner, steps)).Eased(Ease.Linear);
    }

    public static Tween DelayedCall(SceneObject owner, float delay, Action action) =>
        Start(new Delay(owner, delay)).Then(action);

    public static void Kill(SceneObject owner)
    {
        while (owner.OwnTweens is [.., var last])
            last.Kill();
    }

    public static void KillAll()
    {
        foreach (var tween in running)
            tween.Kill();
    }

    /// <summary>
    /// Brings every tween of a subtree that has an end to that end, without its completion action, so that an object
    /// put away for reuse is not still being moved when it comes back. Endless ones are their owner's to stop.
    /// </summary>
    public static void Settle(SceneObject root)
    {
        for (var i = 0; i < root.OwnTweens?.Count;)
        {
            if (root.OwnTweens[i].IsEndless)
                i++;
            else
                root.OwnTweens[i].Finish();
        }

        for (var i = 0; i < root.Children.Count; i++)
            Settle(root.Children[i]);
    }

    internal static Tween Start<TTarget>(SceneObject owner, TTarget target, Func<TTarget, Vector4> read,
        Action<TTarget, Vector4> write, Vector4 to, float duration) =>
        Start(new ValueTween<TTarget>(owner, target, read, write, to, duration));

    internal static Tween Start(Tween tween)
    {
        (tween.Owner.OwnTweens ??= []).Add(tween);
        running.Add(tween);
        if (tween.Owner.IsDestroyed)
            tween.Kill();
        return tween;
    }

    internal static void Update()
    {
        // Tweens started by a completion action wait for the next frame.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Step();
        running.RemoveAll(static tween => !tween.IsAlive);
    }

    private sealed class Delay(SceneObject owner, float duration) : Tween(owner, duration)
    {
        private protected override void Apply(float progress)
        {
        }
    }
}
