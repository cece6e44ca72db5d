/*
 * Turns a `sound` block into timed pieces and mixes them for one ear at a time. The constructor
 * takes the lines in order, and that order matters: a `section` sets the bars and the start for
 * the `play` lines after it, and extends the loop. Other lines are single layers, struck once if
 * they have a `len` and otherwise droned for the loop length known so far.
 */
namespace Ringhold.Dev;

/// <summary>Everything a <c>sound</c> block plays, each piece placed in time and between the ears.</summary>
internal sealed class Arrangement
{
    private readonly List<(float[] Samples, int Start, double Gain, double Pan)> pieces = [];
    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly RecipeBook book;
    private readonly double beatSeconds;
    private string[] bars = [];
    private int sectionStartBeat;

    public Arrangement(RecipeBook book, RecipeLine sound)
    {
        this.book = book;
        beatSeconds = 60 / sound.Number("tempo", 120);
        LoopFrames = Signal.Frames(sound.Number("loop", 0));
        foreach (RecipeLine line in book.Expand(sound))
        {
            if (line.Keyword == "section")
                BeginSection(line);
            else if (line.Keyword == "play")
                Play(line);
            else if (line.Text("len") is not null)
                pieces.Add((Layer.Strike(line, 0, 0), 0, 1, 0));
            else if (LoopFrames > 0)
                pieces.Add((Layer.Drone(line, LoopFrames), 0, 1, 0));
            else
                throw line.Fault("a layer needs a 'len' unless the sound loops");
        }
        if (pieces.Count == 0)
            throw sound.Fault($"'{sound.Name}' plays nothing");
    }

    /// <summary>The length of one turn; 0 for a sound that plays once.</summary>
    public int LoopFrames { get; private set; }

    /// <summary>Music, which is made of sections, is stereo; effects are mono.</summary>
    public bool IsMusic => bars.Length > 0;

    /// <param name="side">-1 for the left ear, 1 for the right, 0 for mono.</param>
    public float[] Mix(int side)
    {
        var mix = new float[pieces.Max(piece => piece.Start + piece.Samples.Length)];
        // The gains keep the power constant, since the squares for both ears add up to 2: a pan of
        // 0.5 gives 1.22 on the right and 0.71 on the left. Pan must stay within -1 and 1.
        foreach (var (samples, start, gain, pan) in pieces)
            Signal.Add(mix, samples, start, gain * Math.Sqrt(1 + pan * side));
        return mix;
    }

    private void BeginSection(RecipeLine line)
    {
        // `bars` still holds the previous section here, so this must come before it is replaced.
        // The loop length is worked out anew from whole beats, so rounding to frames does not
        // build up.
        sectionStartBeat += bars.Length * Pattern.BeatsPerBar;
        bars = line.Words[1..];
        LoopFrames = Signal.Frames((sectionStartBeat + bars.Length * Pattern.BeatsPerBar) * beatSeconds);
    }

    private void Play(RecipeLine line)
    {
        if (!instruments.TryGetValue(line.Name, out Instrument? instrument))
            instruments[line.Name] = instrument = new([.. book.Expand(book.Find("instrument", line.Name, line))]);

        double gain = Signal.Gain(line.Number("gain", 0)), pan = line.Number("pan", 0);
        foreach (var (note, beat, beats, strength) in Pattern.Notes(line, bars))
        {
            int start = Signal.Frames((sectionStartBeat + beat) * beatSeconds);
            // An instrument returns the same array for a repeated note, so pieces may share
            // samples and must not change them.
            pieces.Add((instrument.Play(note, beats * beatSeconds), start, gain * strength, pan));
        }
    }
}
