namespace Ringhold.Dev;

/// <summary>Note and chord names, as MIDI note numbers.</summary>
internal static class Harmony
{
    private const string Keyboard = "C.D.EF.G.A.B";

    private static readonly Dictionary<string, int[]> chordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public static double Hertz(double note) => 440 * Math.Pow(2, (note - 69) / 12);

    /// <summary>The note of a name such as <c>F#4</c>, or null if the text is none.</summary>
    public static int? Note(string text) =>
        SplitRoot(text) is (var root, [>= '0' and <= '9' and var octave]) ? root + 12 * (octave - '0' + 1) : null;

    /// <summary>
    /// A note of a chord, voiced upwards from <paramref name="lowest"/>: <c>r</c> its root, <c>f</c> and <c>o</c> the
    /// fifth and octave above that, and a digit the nth chord tone, so that voices move little from chord to chord.
    /// </summary>
    public static int? ChordNote(string chord, string degree, int lowest)
    {
        if (SplitRoot(chord) is not var (root, quality) || !chordShapes.TryGetValue(quality, out int[]? shape))
            return null;

        int rootNote = lowest + Wrap(root - lowest);
        return degree switch
        {
            "r" => rootNote,
            "f" => rootNote + 7,
            "o" => rootNote + 12,
            [>= '1' and <= '9' and var nth] =>
                Enumerable.Range(lowest, 48).Where(note => shape.Contains(Wrap(note - root))).ElementAt(nth - '1'),
            _ => null,
        };
    }

    private static int Wrap(int semitones) => (semitones % 12 + 12) % 12;

    private static (int Root, string Suffix)? SplitRoot(string text) => text switch
    {
        [>= 'A' and <= 'G', '#', ..] => (Keyboard.IndexOf(text[0]) + 1, text[2..]),
        [>= 'A' and <= 'G', 'b', ..] => (Keyboard.IndexOf(text[0]) - 1, text[2..]),
        [>= 'A' and <= 'G', ..] => (Keyboard.IndexOf(text[0]), text[1..]),
        _ => null,
    };
}
