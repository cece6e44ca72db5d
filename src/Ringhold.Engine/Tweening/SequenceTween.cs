namespace Ringhold.Engine;

/// <summary>Plays tweens one after another, each starting from where the one before left things.</summary>
internal sealed class SequenceTween(SceneObject owner, Tween[] steps) : Tween(owner, steps.Sum(step => step.Duration))
{
    private int current;

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        var due = 0;
        for (; due < steps.Length - 1 && (progress == 1 || time >= steps[due].Duration); due++)
            time -= steps[due].Duration;

        // A step is written once more as it is left, in either direction, and from then on its value is left alone.
        for (; current < due; current++)
            steps[current].Show(0, 1);
        for (; current > due; current--)
            steps[current].Show(0, 0);
        steps[due].Show(0, progress == 1 || time >= steps[due].Duration ? 1 : time / steps[due].Duration);
    }
}
