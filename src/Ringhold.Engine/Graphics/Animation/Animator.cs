namespace Ringhold.Engine;

/// <summary>Plays clips, each at its own pace; where two move the same thing, the later one in the list wins.</summary>
public sealed class Animator(params AnimationClip[] clips) : Component, IUpdatable
{
    private readonly Playhead[] playheads = Array.ConvertAll(clips, clip => new Playhead(clip));

    /// <summary>While false, everything holds its pose and no event comes.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Plays the clip of that name from its start. Events the last run still owes come first.</summary>
    public void SetTrigger(string name) => PlayheadOf(name).Trigger();

    /// <summary>
    /// True plays the clip of that name to its end and holds it there; false runs it back to its start.
    /// </summary>
    public void SetBool(string name, bool value) => PlayheadOf(name).Run(forwards: value);

    public void Update(float dt)
    {
        for (var i = 0; i < playheads.Length && Enabled && IsRunning; i++)
            playheads[i].Advance(dt);
    }

    protected override void OnEnable()
    {
        foreach (var playhead in playheads)
        {
            if (playhead.Clip.Loops)
                playhead.Run(forwards: true);
        }
    }

    protected override void OnDisable()
    {
        foreach (var playhead in playheads)
            playhead.Reset();
    }

    private Playhead PlayheadOf(string name)
    {
        foreach (var playhead in playheads)
        {
            if (playhead.Clip.Name == name)
                return playhead;
        }

        throw new ArgumentException($"{SceneObject.Name} has no clip named {name}.", nameof(name));
    }
}
