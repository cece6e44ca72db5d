namespace Ringhold.Engine;

/// <summary>Mixes every playing sound into the one stereo stream that the host pulls.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const int MaxOneShots = 32;
    private const int MaxVoicesOfOneClip = 4;

    // Closer than this, two starts of one clip are heard as a single louder one.
    private const double ShortestRepeatSeconds = 0.06;

    private static readonly Lock gate = new();
    private static readonly List<Voice> voices = [];
    private static Limiter limiter = new();

    /// <summary>Raised on the main thread for each clip a source starts, even if it is thinned out or muted.</summary>
    public static event Action<AudioSource, AudioClip>? ClipStarted;

    /// <summary>
    /// Fills the buffer with the next interleaved left and right samples. Safe on any thread. Clips are decoded only
    /// once this reaches them, so a host without sound never calls it and pays nothing.
    /// </summary>
    public static void Read(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (int i = 0; i < voices.Count; i++)
                voices[i].MixInto(buffer, voices[i].IsOneShot ? voices[i].OneShotGain : SharedGain(i));
            voices.RemoveAll(static voice => voice.IsFinished);
            limiter.Apply(buffer);
        }
    }

    internal static void Reset()
    {
        lock (gate)
        {
            voices.Clear();
            limiter = new Limiter();
        }
        AudioClip.Reset();
        ClipStarted = null;
    }

    internal static Voice Start(AudioSource source, AudioClip clip)
    {
        var voice = new Voice(source, clip);
        lock (gate)
            voices.Add(voice);
        ClipStarted?.Invoke(source, clip);
        return voice;
    }

    internal static void StartOneShot(AudioSource source, AudioClip clip)
    {
        lock (gate)
            AdmitOneShot(source, clip);
        ClipStarted?.Invoke(source, clip);
    }

    internal static void Stop(Voice voice)
    {
        lock (gate)
            Release(voice);
    }

    internal static void StopAll(AudioSource source)
    {
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Source == source)
                    Release(voices[i]);
            }
        }
    }

    private static void AdmitOneShot(AudioSource source, AudioClip clip)
    {
        Voice? oldest = null, oldestOfClip = null;
        int count = 0, countOfClip = 0;
        foreach (Voice voice in voices)
        {
            if (!voice.IsOneShot || !voice.IsPlaying)
                continue;
            oldest ??= voice;
            count++;
            if (voice.Clip != clip)
                continue;
            if (voice.SecondsPlayed < ShortestRepeatSeconds)
                return;
            oldestOfClip ??= voice;
            countOfClip++;
        }

        if (countOfClip >= MaxVoicesOfOneClip)
            Release(oldestOfClip!);
        else if (count >= MaxOneShots)
            Release(oldest!);
        voices.Add(new Voice(source, clip) { IsOneShot = true, OneShotGain = 1 / MathF.Sqrt(1 + countOfClip) });
    }

    // Sources playing the same clip (a row of saws) share its loudness, and only the first few are heard.
    private static float SharedGain(int index)
    {
        int count = 0, ahead = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            Voice other = voices[i];
            if (other.Clip != voices[index].Clip || other.IsOneShot || !other.IsPlaying)
                continue;
            count++;
            if (i < index)
                ahead++;
        }
        return ahead < MaxVoicesOfOneClip ? 1 / MathF.Sqrt(Maths.Clamp(count, 1, MaxVoicesOfOneClip)) : 0;
    }

    // A silent voice goes at once: without a host pulling samples, it would wait for its fade for ever.
    private static void Release(Voice voice)
    {
        voice.Stop();
        if (voice.IsFinished)
            voices.Remove(voice);
    }
}
