/*
 * Reads every source text into one book, then renders and encodes each wanted sound to a file
 * named after it. The whole book is read even when few sounds are wanted, since a sound may refer
 * to blocks in other texts. Sounds are baked in parallel, so their failures reach the caller
 * wrapped in an AggregateException.
 */
using System.Runtime.InteropServices;

namespace Ringhold.Dev;

/// <summary>Bakes the recipes and scores in an audio folder's <c>sources</c> to Ogg Vorbis files beside it.</summary>
internal static class SoundBaker
{
    public static RecipeBook ReadSources(string audioFolder)
    {
        var book = new RecipeBook();
        foreach (string path in Directory.GetFiles(Path.Combine(audioFolder, "sources"), "*.txt").Order())
            book.Add(Path.GetFileName(path), File.ReadAllText(path));
        return book;
    }

    /// <returns>How many sounds were baked.</returns>
    public static int Bake(string audioFolder, Func<string, bool> isWanted)
    {
        RecipeBook book = ReadSources(audioFolder);
        RecipeLine[] sounds = [.. book.Sounds.Where(sound => isWanted(sound.Name))];
        Parallel.ForEach(sounds, sound =>
            Encode(Synthesiser.Render(book, sound), Path.Combine(audioFolder, sound.Name + ".ogg")));
        return sounds.Length;
    }

    private static void Encode(float[][] channels, string path)
    {
        var interleaved = new float[channels.Length * channels[0].Length];
        // Samples alternate between channels: with two, index 5 is frame 2 of channel 1. All
        // channels must be as long as the first.
        for (int i = 0; i < interleaved.Length; i++)
            interleaved[i] = channels[i % channels.Length][i / channels.Length];
        Ffmpeg.Encode(
            MemoryMarshal.AsBytes(interleaved.AsSpan()),
            $"-f f32le -ar {Signal.Rate} -ac {channels.Length} -i - -c:a libvorbis -q:a 5",
            path);
    }
}
