namespace Ringhold.Engine;

/// <summary>Plays tweens one after another, each starting from where the one before left things.</summary>
internal sealed class SequenceTween(SceneObject owner, Tween[] steps) : Tween(owner, steps.Sum(step => step.Duration))
{
    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        foreach (var step in steps)
        {
            var done = progress == 1 || time >= step.Duration;
            step.Show(0, done ? 1 : time / step.Duration);
            if (!done)
                return;
            time -= step.Duration;
        }
    }
}
