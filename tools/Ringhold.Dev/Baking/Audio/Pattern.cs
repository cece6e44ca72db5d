/*
 * Turns the words of a line, from the third on, into timed notes. Notes keeps a running count of
 * steps, converts it to beats, checks the bar marks and repeats the whole list until the bars are
 * full. Drum strokes carry their own strength, while other names get their pitch from Resolve and
 * their weight from Accent. The result is lazy, so a fault in a late word surfaces only once the
 * caller has enumerated that far.
 */
namespace Ringhold.Dev;

/// <summary>The notes of one <c>play</c> line, repeated to fill a section of bars in four-four time.</summary>
internal static class Pattern
{
    public const int BeatsPerBar = 4;

    private const int DrumNote = 60;
    private static readonly Dictionary<string, double> drumStrokes = new() { ["X"] = 1, ["x"] = 0.6, ["g"] = 0.3 };

    /// <param name="bars">Each bar's chord, or its chords with commas between. With no bars, it plays once.</param>
    public static IEnumerable<(int Note, double Beat, double Beats, double Strength)> Notes(
        RecipeLine line, string[] bars)
    {
        line.AllowOnly("gain", "pan", "per", "from", "shift");
        double stepsPerBeat = line.Number("per", 2), steps = 0;
        do
        {
            double start = steps;
            foreach (string[] parts in line.Words.Skip(2).Select(word => word.Split(':')))
            {
                double beat = steps / stepsPerBeat;
                if (parts[0] == "|")
                {
                    // With per=2, eight words of length 1 reach beat 4 and pass; seven reach 3.5,
                    // and the fault names bar 1.
                    if (beat % BeatsPerBar != 0)
                        throw line.Fault($"bar {(int)beat / BeatsPerBar + 1} does not add up");
                    continue;
                }

                double length = parts.Length > 1 ? line.Parse(parts[1]) : 1;
                steps += length;
                if (drumStrokes.TryGetValue(parts[0], out double strength))
                {
                    yield return (DrumNote, beat, length / stepsPerBeat, strength);
                }
                else if (parts[0] != ".")
                {
                    foreach (string name in parts[0].Split('+'))
                        yield return (Resolve(name, line, bars, beat), beat, length / stepsPerBeat, Accent(beat));
                }
            }
            // A pass without length would repeat forever, and a pass that overruns the last bar
            // faults, so repeats must land exactly on its end.
            if (steps <= start || (bars.Length > 0 && steps / stepsPerBeat > bars.Length * BeatsPerBar))
                throw line.Fault("the notes do not fit the section");
        }
        while (steps / stepsPerBeat < bars.Length * BeatsPerBar);
    }

    // A player leans on the strong beats; notes all of one weight sound like a machine.
    private static double Accent(double beat) => beat % 2 == 0 ? 1 : beat % 1 == 0 ? 0.9 : 0.8;

    private static int Resolve(string name, RecipeLine line, string[] bars, double beat)
    {
        int? note = Harmony.Note(name);
        if (note is null && beat / BeatsPerBar < bars.Length && Harmony.Note(line.Text("from") ?? "") is { } lowest)
        {
            string[] chords = bars[(int)beat / BeatsPerBar].Split(',');
            // Chords share their bar equally: with two of them, beat 1 gives 0.5 and picks the
            // first, beat 2 gives 1 and picks the second.
            note = Harmony.ChordNote(chords[(int)(beat % BeatsPerBar / BeatsPerBar * chords.Length)], name, lowest);
        }
        // Adding to a null note leaves null, so this one check catches every name that found no
        // pitch.
        return note + (int)line.Number("shift", 0) ?? throw line.Fault($"'{name}' is no note here");
    }
}
