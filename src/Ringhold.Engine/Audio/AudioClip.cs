using NVorbis;

namespace Ringhold.Engine;

/// <summary>An Ogg Vorbis file of the audio folder. It is decoded in the background, when heard or ahead.</summary>
public sealed class AudioClip
{
    private const string Folder = "audio";

    private static readonly Dictionary<string, AudioClip> loaded = [];

    private readonly string location;
    private readonly byte[] file;
    private readonly Lazy<Task> decoding;
    private volatile Waveform? waveform;
    private volatile bool isBroken;

    private AudioClip(string name)
    {
        var content = Runtime.Host.Content;
        var path = $"{Folder}/{name}.ogg";
        Name = name;
        decoding = new(() => Task.Run(Decode));
        location = content.Locate(path);
        file = content.Exists(path) ? content.Read(path) : throw new ContentException(location, "the file is missing");
        if (!file.AsSpan().StartsWith("OggS"u8) || file.AsSpan().IndexOf("\u0001vorbis"u8) < 0)
            throw new ContentException(location, "not an Ogg Vorbis file");
    }

    public string Name { get; }

    internal Task? Decoding => decoding.IsValueCreated ? decoding.Value : null;

    internal bool IsBroken => isBroken;

    public static AudioClip Load(string name) =>
        loaded.TryGetValue(name, out var clip) ? clip : loaded[name] = new AudioClip(name);

    /// <summary>Every clip whose name starts with the prefix.</summary>
    public static AudioClip[] LoadAll(string prefix) =>
        [.. Runtime.Host.Content.List(Folder, $"{prefix}*.ogg").Select(Path.GetFileNameWithoutExtension).Select(Load!)];

    /// <summary>
    /// Decodes every clip, one at a time and the short ones first. A sound is then on time at its first playing, and no
    /// battle pays for its music with a full collection.
    /// </summary>
    public static async Task DecodeAhead()
    {
        foreach (var clip in LoadAll("").OrderBy(clip => clip.file.Length))
            await clip.decoding.Value.ConfigureAwait(false);
    }

    internal static void Reset() => loaded.Clear();

    /// <returns>The samples, or null while the file's headers are still being read.</returns>
    internal Waveform? StartDecoding()
    {
        _ = decoding.Value;
        return waveform;
    }

    private void Decode()
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(file));
            waveform = new Waveform(reader);
            waveform.Decode(reader);
        }
        catch (Exception exception)
        {
            // The decoder throws all sorts for a damaged file, and one lost sound is no reason to end a game.
            isBroken = true;
            Log.Error($"{location}: cannot be decoded. {exception.Message}");
        }
    }
}
