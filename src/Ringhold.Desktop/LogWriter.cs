/*
 * Listens to Log.Written and copies each message to the console and a file. The constructor
 * subscribes, sets the old file aside and opens a new one. Write and Dispose share the file under
 * one lock, so messages may come from several threads. When the file cannot be opened or written,
 * logging goes on with the console alone.
 */
using System.Globalization;
using System.Text;

namespace Ringhold.Desktop;

/// <summary>Writes the log to the console and, where it can, to a file. The file of the run before is kept.</summary>
internal sealed class LogWriter : IDisposable
{
    private readonly Lock gate = new();
    private FileStream? file;

    public LogWriter(string folder)
    {
        // Subscribed before the file is opened, so that the warning below reaches the console.
        Log.Written += Write;
        var path = Path.GetFullPath(Path.Join(folder, "log.txt"));
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
                File.Move(path, Path.Join(folder, "log.previous.txt"), overwrite: true);
            // Unbuffered, so that the last lines survive a crash.
            file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            FilePath = path;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Logging to the console only. {exception.Message}");
        }
    }

    /// <summary>
    /// Null if the file could not be opened; it stays set when a later write fails.
    /// </summary>
    public string? FilePath { get; }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
            CloseFile();
    }

    private void Write(LogLevel level, string message)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss} {level}: {message}");
        lock (gate)
        {
            (level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line);
            try
            {
                file?.Write(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (IOException exception)
            {
                CloseFile();
                Console.Error.WriteLine($"Logging to the console only. {exception.Message}");
            }
        }
    }

    /// <summary>
    /// Callers hold the gate. The null makes later writes skip the file.
    /// </summary>
    private void CloseFile()
    {
        file?.Dispose();
        file = null;
    }
}
