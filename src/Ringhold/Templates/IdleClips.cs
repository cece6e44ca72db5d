namespace Ringhold.Templates;

/// <summary>The looping clip of each <see cref="Idle"/>.</summary>
internal static class IdleClips
{
    public static AnimationClip For(Idle idle, SceneObject body)
    {
        // Each has a pace of its own, so that a row of them does not move in step.
        var length = Rng.Cosmetic.Range(2.1f, 2.8f);
        var clip = new AnimationClip("Idle", length).Looped();
        return idle switch
        {
            Idle.Breathe => clip.Scale(body, (0, 1, 1), (length / 2, 0.975f, 1.05f), (length, 1, 1)),
            Idle.Sway => clip.Rotation(body, (0, -2), (length / 2, 2), (length, -2)),
            Idle.Rattle => clip.Rotation(body, (1.5f, 0), (1.6f, 4), (1.72f, -4), (1.84f, 2.5f), (1.96f, 0)),
            Idle.Heartbeat => clip.Scale(body,
                (1.2f, 1, 1), (1.3f, 1.06f, 1.06f), (1.45f, 1, 1), (1.55f, 1.04f, 1.04f), (1.8f, 1, 1)),
            _ => clip.Scale(body, (0, 1, 1), (length / 2, 0.995f, 1.018f), (length, 1, 1)),
        };
    }
}
