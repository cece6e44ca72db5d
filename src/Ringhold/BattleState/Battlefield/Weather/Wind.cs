namespace Ringhold;

/// <summary>The streaks and leaves of a gale.</summary>
public sealed class Wind : Component
{
    public required ParticleSystem strongWindEffect { get; init; }

    /// <param name="angle">At 0 it blows up the screen.</param>
    public void StartWind(float angle)
    {
        SceneObject.LocalRotation = angle;
        strongWindEffect.Play();
    }

    public void StopWind() => strongWindEffect.Stop();
}
