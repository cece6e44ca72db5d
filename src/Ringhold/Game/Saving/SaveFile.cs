using System.Text;
using System.Text.Json;

namespace Ringhold;

/// <summary>One record on disk, as enciphered JSON. A damaged file is never written over.</summary>
/// <param name="repair">Makes what a file held safe to play with.</param>
internal sealed class SaveFile<TRecord>(string name, Action<TRecord> repair)
    where TRecord : class
{
    private const char Undecodable = '\uFFFD';

    public bool Exists => Files.Exists(name);

    /// <summary>The last read lost some or all of the file, which the next write will therefore put aside.</summary>
    public bool IsDamaged { get; private set; }

    private static IFileStore Files => Runtime.Host.UserData;

    private static string PassPhrase => GameData.Instance.Config.SavePassPhrase;

    /// <returns>The record, or none after logging the reason behind <paramref name="errorPrefix"/>.</returns>
    public TRecord? Read(string errorPrefix)
    {
        try
        {
            var json = EncryptionTool.DecryptString(Encoding.UTF8.GetString(Files.Read(name)), PassPhrase);
            var record = JsonSerializer.Deserialize<TRecord>(json)
                ?? throw new JsonException("The file holds no record.");
            repair(record);
            IsDamaged = !HoldsAllOf(record, json);
            if (IsDamaged)
                Log.Warning($"Only part of {Files.Locate(name)} could be used.");
            return record;
        }
        // A number too large for its field is read as infinite, and is refused only when it is written again.
        catch (Exception error) when (error is JsonException or ArgumentException || IsFileError(error))
        {
            IsDamaged = true;
            Log.Error(errorPrefix + error.Message);
            return null;
        }
    }

    public bool TryWrite(TRecord record) => Attempt("write", () =>
    {
        if (IsDamaged && Exists)
            Files.Move(name, UnusedBackupName());
        IsDamaged = false;
        var text = EncryptionTool.EncryptString(JsonSerializer.Serialize(record), PassPhrase);
        Files.Write(name, Encoding.UTF8.GetBytes(text));
    });

    public bool TryDelete() => Attempt("delete", () => Files.Delete(name));

    /// <summary>Finds out by trying, on a file beside this one.</summary>
    public bool CanWrite() => Attempt("write", () =>
    {
        Files.Write(name + ".probe", []);
        Files.Delete(name + ".probe");
    });

    // The cipher garbles only the eight bytes around a flaw, which inside a key or a name still parse.
    private static bool HoldsAllOf(TRecord record, string json)
    {
        var held = JsonSerializer.SerializeToElement(record);
        return !json.Contains(Undecodable)
            && JsonElement.Parse(json).EnumerateObject().All(stored =>
                held.TryGetProperty(stored.Name, out var value) && JsonElement.DeepEquals(value, stored.Value));
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private bool Attempt(string verb, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not {verb} {Files.Locate(name)}: {error.Message}");
            return false;
        }
    }

    private string UnusedBackupName() =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{name}.unreadable{n}").First(path => !Files.Exists(path));
}
