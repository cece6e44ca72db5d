/*
 * Plays one music track and one-shot effects, finding clips by name in dictionaries filled when
 * the singleton is created. A change of track runs as a routine that fades the old clip to
 * silence, swaps it and fades the new one in. Effects go to a row of sources that differ in pitch.
 * The fades take their step and ceiling from the music volume setting.
 */
namespace Ringhold;

/// <summary>Plays the music and the effects of every scene.</summary>
public sealed class Sound : Singleton<Sound>
{
    /// <summary>The index that picks one of the pitches by chance, so that a repeated effect varies.</summary>
    public const int RandomPitch = -1;

    /// <summary>The index that plays a clip as it was made.</summary>
    public const int NormalPitch = 2;

    public const int LowestPitch = 0;

    private const int PitchCount = 5;
    private const float FadeStep = 0.1f;
    private const float FadeStepSeconds = 0.1f;

    private readonly AudioSource m_bgSound = new() { Loop = true };

    /// <summary>
    /// Index 0 plays at 0.8, index 2 at the clip's own 1.0 and index 4 at 1.2.
    /// </summary>
    private readonly AudioSource[] m_EffectSounds =
        [.. Enumerable.Range(0, PitchCount).Select(i => new AudioSource { Pitch = 0.8f + 0.1f * i })];

    private Dictionary<string, AudioClip> BGmusic = [];
    private Dictionary<string, AudioClip> EffectMusic = [];

    public required AudioClip[] bgs { get; init; }

    public required AudioClip[] effects { get; init; }

    public float BgSoundVolume
    {
        get;
        // Reaches the source at once, even during a fade, which then goes on from the new level.
        set => m_bgSound.Volume = field = value;
    } = 1;

    public float EffectSoundVolume
    {
        get;
        set
        {
            field = value;
            foreach (var source in m_EffectSounds)
                source.Volume = value;
        }
    } = 1;

    public void PlayBg(string audioName)
    {
        if (m_bgSound.Clip?.Name == audioName)
            return;
        if (BGmusic.TryGetValue(audioName, out var clip))
            FadeTo(clip);
        else
            Log.Warning("使用了错误的音乐名");
    }

    public void FadeOutMusic() => FadeTo(null);

    /// <summary>
    /// An index other than RandomPitch must lie from 0 to 4, or the array access throws.
    /// </summary>
    public void PlayPitchEffect(AudioClip clip, int index = RandomPitch) =>
        (index == RandomPitch ? Rng.Cosmetic.Pick(m_EffectSounds) : m_EffectSounds[index]).PlayOneShot(clip);

    public void PlayPitchEffect(string clipName, int index = RandomPitch)
    {
        if (EffectMusic.TryGetValue(clipName, out var clip))
            PlayPitchEffect(clip, index);
        else
            Log.Warning("使用了错误的音效名" + clipName);
    }

    protected override void OnCreated()
    {
        BGmusic = bgs.ToDictionary(clip => clip.Name);
        EffectMusic = effects.ToDictionary(clip => clip.Name);
        SceneObject.Add(m_bgSound);
        foreach (var source in m_EffectSounds)
            SceneObject.Add(source);
    }

    private void FadeTo(AudioClip? clip)
    {
        // Two fades at once would pull the same volume against each other. The new one starts from
        // whatever level the stopped one had reached.
        StopRoutines();
        StartRoutine(Fade(clip));
    }

    private IEnumerator<Wait> Fade(AudioClip? clip)
    {
        // At a setting of 0.5 each step takes off 0.05, so silence comes after about ten steps, or
        // one second. Real time keeps the fade going through a pause.
        while (m_bgSound.Volume > 0)
        {
            m_bgSound.Volume -= FadeStep * BgSoundVolume;
            yield return Wait.RealSeconds(FadeStepSeconds);
        }

        m_bgSound.Clip = clip;
        if (clip is null)
            yield break;

        m_bgSound.Play();
        while (m_bgSound.Volume < BgSoundVolume)
        {
            // Ten rounded steps can fall a hair short, and an eleventh must not overshoot the player's setting.
            m_bgSound.Volume = MathF.Min(m_bgSound.Volume + FadeStep * BgSoundVolume, BgSoundVolume);
            yield return Wait.RealSeconds(FadeStepSeconds);
        }
    }
}
