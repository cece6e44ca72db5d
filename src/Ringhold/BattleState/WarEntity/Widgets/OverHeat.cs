namespace Ringhold;

/// <summary>A lasting particle effect that a structure switches on and off.</summary>
public sealed class OverHeat : ReuseableObject
{
    private ParticleSystem patSystem = null!;

    public void Play()
    {
        if (!patSystem.IsEmitting)
            patSystem.Play();
    }

    public void Stop()
    {
        if (patSystem.IsEmitting)
            patSystem.Stop();
    }

    public void Show(bool value)
    {
        if (value)
            Play();
        else
            Stop();
    }

    protected override void Awake() => patSystem = SceneObject.Get<ParticleSystem>();
}
