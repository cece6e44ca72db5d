namespace Ringhold;

/// <summary>Counts taps on its owner, and does something when enough of them come in quick succession.</summary>
public class ObjClickTrigger : Component
{
    private float timer;
    private int currentTrigger;
    private Tween? squash;

    /// <summary>What squashes at a tap. The owner sets it.</summary>
    public SceneObject triggerTR { get; set; } = null!;

    public int triggerNeed { get; init; } = 1;

    public ParticleSystem? triggerPat { get; init; }

    public AudioClip? triggerClip { get; init; }

    /// <summary>The time allowed between taps.</summary>
    public float triggerInterval { get; init; } = 0.5f;

    public void TriggerUpdate(float dt)
    {
        if (timer > 0 && (timer -= dt) <= 0)
            currentTrigger = 0;
    }

    public void TriggerClick()
    {
        timer = triggerInterval;
        squash?.Kill();
        triggerTR.SetScale(1);
        squash = triggerTR.TweenScale(1.08f, 0.06f).Looped(LoopKind.BackAndForth, 2);
        if (++currentTrigger < triggerNeed)
            return;
        currentTrigger = 0;
        TriggerEffect();
    }

    protected virtual void TriggerEffect()
    {
        triggerPat?.Play();
        if (triggerClip is not null)
            Sound.Instance.PlayPitchEffect(triggerClip);
    }
}
