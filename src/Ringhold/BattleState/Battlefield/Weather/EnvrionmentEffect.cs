namespace Ringhold;

/// <summary>Weather that is heard as well as seen: particles, and a loop that fades in and out with them.</summary>
public sealed class EnvrionmentEffect : Component, IUpdatable
{
    private const int FadeSteps = 10;
    private const float StepTime = 0.1f;

    private ParticleSystem particalSystem = null!;
    private AudioSource audioSource = null!;
    private int loudness;

    // Read anew every frame, since the player can change it in the middle of a storm.
    private static float MaxVolume => Sound.Instance.EffectSoundVolume;

    public void Play()
    {
        particalSystem.Play();
        StopRoutines();
        StartRoutine(FadeIn());
    }

    public void Stop()
    {
        particalSystem.Stop();
        StopRoutines();
        StartRoutine(FadeOut());
    }

    public void Update(float dt) => audioSource.Volume = MaxVolume * loudness / FadeSteps;

    protected override void Awake()
    {
        particalSystem = SceneObject.Get<ParticleSystem>();
        audioSource = SceneObject.Get<AudioSource>();
    }

    private IEnumerator<Wait> FadeIn()
    {
        audioSource.Volume = 0;
        audioSource.Play();
        for (loudness = 0; loudness < FadeSteps; loudness++)
            yield return Wait.RealSeconds(StepTime);
    }

    private IEnumerator<Wait> FadeOut()
    {
        for (loudness = FadeSteps; loudness > 0; loudness--)
            yield return Wait.RealSeconds(StepTime);
        audioSource.Stop();
    }
}
