/*
 * Renders a recipe line to samples and scales them to the loudness its gain asks for. `Strike`
 * shapes each hit with an envelope and adds the hits together, while `Drone` cuts one steady turn
 * of a loop. Both go through `Render`, which runs wave, drive, filters and tremolo in that order
 * for each sample, and finish with `Level`.
 */
namespace Ringhold.Dev;

/// <summary>One wave through filters and an envelope: what effects and instruments are stacked from.</summary>
internal static class Layer
{
    /// <summary>
    /// `Render` passes these to `AllowOnly`, so a new option has to be listed here as well.
    /// </summary>
    private static readonly string[] optionNames =
    [
        "len", "at", "gain", "attack", "decay", "sustain", "release", "glide", "q", "fm", "drive",
        "vibrato", "tremolo", "sweep", .. SweptFilter.Kinds,
    ];

    /// <summary>The layer sounded once at each of its times, for a note of this pitch and length.</summary>
    public static float[] Strike(RecipeLine line, double noteHertz, double noteSeconds)
    {
        double attack = line.Number("attack", 0.003), decay = line.Number("decay", double.PositiveInfinity);
        double sustain = line.Number("sustain", 0), release = line.Number("release", 0.03);
        // Without a `len`, the release is added after the note, so the fade-out starts just as the
        // note ends.
        double seconds = line.Number("len", noteSeconds + release);
        double[] times = line.Text("at") is null ? [0] : line.Numbers("at");
        string[] pitches = Pitches(line);
        int frames = Signal.Frames(seconds);

        var result = new float[Signal.Frames(times.Max()) + frames];
        foreach (var (index, time) in times.Index())
        {
            // Pitches repeat in turn when there are more times than pitches. The index also varies
            // the seed, so repeated hits of noise differ.
            float[] samples = Render(line, pitches[index % pitches.Length], noteHertz, frames, frames, index);
            for (int i = 0; i < frames; i++)
            {
                double t = (double)i / Signal.Rate;
                // Falls from 1 towards `sustain` once the attack is over: with sustain 0.4, one
                // decay time later it is at 0.62. The default infinite decay keeps it at 1,
                // whatever the sustain.
                double body = sustain + (1 - sustain) * Math.Exp(-Math.Max(0, t - attack) / decay);
                samples[i] *= (float)(Signal.Fade(t / attack) * body * Signal.Fade((seconds - t) / release));
            }
            Signal.Add(result, samples, Signal.Frames(time), 1);
        }
        return Level(line, result);
    }

    /// <summary>One turn of a loop. It is the second, by when the filters end in the state they began in.</summary>
    public static float[] Drone(RecipeLine line, int period) =>
        Level(line, Render(line, Pitches(line)[0], 0, 2 * period, period, 0)[period..]);

    private static string[] Pitches(RecipeLine line) => line.Keyword == "noise" ? ["0"] : line.Name.Split(',');

    /// <summary>
    /// Dividing by the measured loudness cancels what the wave, drive and filters did to the level,
    /// so `gain` alone sets it.
    /// </summary>
    private static float[] Level(RecipeLine line, float[] samples) =>
        Signal.Scale(samples, Signal.Gain(line.Number("gain", 0)) / Signal.Loudness(samples));

    private static float[] Render(RecipeLine line, string pitch, double noteHertz, int frames, int period, int take)
    {
        line.AllowOnly(optionNames);
        // Hashes the line by hand because .NET's string hash codes change from run to run, whereas
        // the same line must give the same seed.
        int seed = string.Concat(line.Tokens).Aggregate(take, (hash, letter) => unchecked(hash * 31 + letter));
        Func<double, double> wave = Oscillator.Create(line, period, seed);
        var frequency = new Glide(pitch, noteHertz, line);
        // Filters apply in the order of `Kinds`, not as written in the line. They carry state from
        // sample to sample, so each render needs new ones.
        SweptFilter[] filters =
        [
            .. from kind in SweptFilter.Kinds
               where line.Text(kind) is not null
               select new SweptFilter(kind, new Glide(line.Text(kind)!, noteHertz, line), line.Number("q", 0.7)),
        ];
        var (vibrato, tremolo, sweep) = (line.Pair("vibrato"), line.Pair("tremolo"), line.Pair("sweep"));
        double glideSeconds = line.Number("glide", (double)frames / Signal.Rate), drive = line.Number("drive", 0);

        var samples = new float[frames];
        for (int i = 0; i < frames; i++)
        {
            double t = (double)i / Signal.Rate, progress = t / glideSeconds;
            double sample = wave(frequency.At(progress) * (1 + Wobble(vibrato, t)));
            if (drive > 0)
                sample = Math.Tanh(sample * drive);
            foreach (SweptFilter filter in filters)
                sample = filter.Next(sample, progress, 1 + Wobble(sweep, t));
            samples[i] = (float)(sample * (1 + Wobble(tremolo, t)));
        }
        return samples;
    }

    /// <summary>
    /// Depth is a share of the value it sways: a vibrato of depth 0.01 moves 440 Hz between 435.6
    /// and 444.4.
    /// </summary>
    private static double Wobble((double Rate, double Depth) wobble, double t) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * Math.Sin(Math.Tau * wobble.Rate * t);
}
