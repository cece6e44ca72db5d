using System.ComponentModel;
using System.Diagnostics;

namespace Ringhold.Dev;

/// <summary>Encodes raw data with the system's ffmpeg, into the same bytes on every run.</summary>
internal static class Ffmpeg
{
    /// <param name="options">The input's format, <c>-i -</c>, then the codec; separated by spaces.</param>
    public static void Encode(ReadOnlySpan<byte> input, string options, string outputPath)
    {
        string[] arguments =
        [
            "-v", "error", "-y", .. options.Split(' '),
            "-map_metadata", "-1", "-fflags", "+bitexact", "-flags", "+bitexact", outputPath,
        ];
        using Process process = Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true });
        using (Stream pipe = process.StandardInput.BaseStream)
            pipe.Write(input);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"ffmpeg could not write {outputPath}.");
    }

    private static Process Start(ProcessStartInfo info)
    {
        try
        {
            return Process.Start(info)!;
        }
        catch (Win32Exception exception)
        {
            throw new IOException("Baking needs ffmpeg, which is not installed.", exception);
        }
    }
}
