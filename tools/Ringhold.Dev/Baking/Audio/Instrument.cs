namespace Ringhold.Dev;

/// <summary>A stack of layers that plays any note equally loud, so a score's gains alone set the balance.</summary>
internal sealed class Instrument(IReadOnlyList<RecipeLine> layers)
{
    private readonly Dictionary<(int Note, double Seconds), float[]> played = [];

    public float[] Play(int note, double seconds)
    {
        if (played.TryGetValue((note, seconds), out float[]? samples))
            return samples;

        float[][] parts = [.. layers.Select(layer => Layer.Strike(layer, Harmony.Hertz(note), seconds))];
        samples = new float[parts.Max(part => part.Length)];
        foreach (float[] part in parts)
            Signal.Add(samples, part, 0, 1);
        return played[(note, seconds)] = Signal.Scale(samples, 1 / Signal.Loudness(samples));
    }
}
