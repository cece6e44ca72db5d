/*
 * Wraps one looping audio source, which its owner may switch at every frame through SetRunning.
 * The volume is set again at each update, so a changed setting is heard in mid-loop. A battle
 * pause only mutes the source and does not halt it.
 */
namespace Ringhold;

/// <summary>A weapon's running sound. It follows the effect volume and is silent during the pause.</summary>
public sealed class WeaponLoop(AudioClip clip) : Component, IUpdatable
{
    private readonly AudioSource audioSource = new() { Clip = clip, Loop = true };
    private bool isBattlePaused;

    /// <summary>
    /// Repeating true leaves a playing clip alone instead of restarting it. False only pauses, so
    /// the clip later resumes where it was, unlike after Stop.
    /// </summary>
    public void SetRunning(bool value)
    {
        if (!value)
        {
            audioSource.Pause();
        }
        else if (!audioSource.IsPlaying)
        {
            SetVolume();
            audioSource.Play();
        }
    }

    public void Stop() => audioSource.Stop();

    public void Update(float dt) => SetVolume();

    protected override void Awake() => SceneObject.Add(audioSource);

    protected override void OnEnable()
    {
        // Pause events are not heard while disabled, so a flag left from before could mute the
        // loop wrongly.
        isBattlePaused = false;
        GameEvents.onBattlePause += OnBattlePause;
    }

    protected override void OnDisable() => GameEvents.onBattlePause -= OnBattlePause;

    private void OnBattlePause(bool value)
    {
        isBattlePaused = value;
        SetVolume();
    }

    private void SetVolume() => audioSource.Volume = isBattlePaused ? 0 : Sound.Instance.EffectSoundVolume;
}
