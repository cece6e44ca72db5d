using SkiaSharp;

namespace Ringhold.Engine;

/// <summary>A silent film: Motion JPEG in an MP4 file, kept compressed and decoded a frame at a time.</summary>
public sealed class VideoClip
{
    private readonly string location;
    private readonly List<ReadOnlyMemory<byte>> frames;
    private readonly List<double> frameEnds;

    private VideoClip(string location, byte[] file)
    {
        this.location = location;
        var media = new Mp4Box(file).Child("moov").Children("trak")
            .Select(track => track.Child("mdia"))
            .Where(candidate => candidate.Child("hdlr").Tag(2) == "vide")
            .ToList() is [var first, ..] ? first : throw new InvalidDataException("it has no video track");
        var table = media.Child("minf").Child("stbl");
        frames = ReadFrames(table, file);
        frameEnds = ReadFrameEnds(table.Child("stts"), media.Child("mdhd"), frames.Count);
        if (frames.Count == 0 || frameEnds.Count != frames.Count || !double.IsNormal(Duration))
            throw new InvalidDataException("its frames and their times do not agree");
        if (frames.Exists(frame => frame.Span is not [0xFF, 0xD8, ..]))
            throw new InvalidDataException("its frames are not JPEG pictures");
    }

    /// <summary>In seconds.</summary>
    public double Duration => frameEnds[^1];

    /// <param name="path">Within the content folder, with its ending.</param>
    public static VideoClip Load(string path)
    {
        var content = Runtime.Host.Content;
        var location = content.Locate(path);
        if (!content.Exists(path))
            throw new ContentException(location, "there is no such video");
        try
        {
            return new VideoClip(location, content.Read(path));
        }
        catch (InvalidDataException exception)
        {
            throw new ContentException(location, $"not a Motion JPEG film: {exception.Message}", exception);
        }
        catch (Exception exception) when (exception is ArgumentOutOfRangeException or OverflowException)
        {
            throw new ContentException(location, "its index points outside the file", exception);
        }
    }

    internal int FrameAt(double seconds)
    {
        var found = frameEnds.BinarySearch(seconds);
        return Math.Min(found < 0 ? ~found : found + 1, frames.Count - 1);
    }

    internal SKImage Decode(int frame)
    {
        using var bitmap = SKBitmap.Decode(frames[frame].Span)
            ?? throw new ContentException(location, $"frame {frame} is damaged");
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    // Frames lie back to back in chunks. One table says where each chunk starts, one how many frames the chunks of
    // each run hold, and one how long each frame is. Every table opens with a version word, and chunks count from 1.
    private static List<ReadOnlyMemory<byte>> ReadFrames(Mp4Box table, byte[] file)
    {
        var (starts, runs, sizes) = (table.Child("stco"), table.Child("stsc"), table.Child("stsz"));
        List<ReadOnlyMemory<byte>> frames = [];
        for (int chunk = 1, run = 0; chunk <= starts.Word(1); chunk++)
        {
            if (run + 1 < runs.Word(1) && runs.Word(2 + 3 * (run + 1)) == chunk)
                run++;
            var offset = starts.Word(1 + chunk);
            for (var left = runs.Word(3 + 3 * run); left > 0; left--)
            {
                var size = sizes.Word(1) > 0 ? sizes.Word(1) : sizes.Word(3 + frames.Count);
                frames.Add(file.AsMemory(offset, size));
                offset += size;
            }
        }

        return frames;
    }

    private static List<double> ReadFrameEnds(Mp4Box durations, Mp4Box header, int frameCount)
    {
        // Version 1 of the header has 64-bit dates ahead of the time scale.
        double ticksPerSecond = header.Word(header.Word(0) >> 24 == 1 ? 5 : 3);
        List<double> ends = [];
        var ticks = 0L;
        for (var run = 0; run < durations.Word(1); run++)
        {
            for (var left = durations.Word(2 + 2 * run); left > 0 && ends.Count < frameCount; left--)
                ends.Add((ticks += durations.Word(3 + 2 * run)) / ticksPerSecond);
        }

        return ends;
    }
}
