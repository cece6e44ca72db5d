using System.Text;
using System.Text.Json;

namespace Ringhold;

/// <summary>One record on disk, as enciphered JSON. A file that could not be read is never written over.</summary>
internal sealed class SaveFile<TRecord>(string name)
    where TRecord : class
{
    private bool unreadable;

    public bool Exists => Files.Exists(name);

    private static IFileStore Files => Runtime.Host.UserData;

    private static string PassPhrase => GameData.Instance.Config.SavePassPhrase;

    /// <returns>The record, or none after logging the reason behind <paramref name="errorPrefix"/>.</returns>
    public TRecord? Read(string errorPrefix)
    {
        try
        {
            var json = EncryptionTool.DecryptString(Encoding.UTF8.GetString(Files.Read(name)), PassPhrase);
            return JsonSerializer.Deserialize<TRecord>(json) ?? throw new JsonException("The file holds no record.");
        }
        catch (Exception error) when (error is JsonException || IsFileError(error))
        {
            unreadable = true;
            Log.Error(errorPrefix + error.Message);
            return null;
        }
    }

    public bool TryWrite(TRecord record) => Attempt("write", () =>
    {
        if (unreadable && Exists)
            Files.Move(name, UnusedBackupName());
        unreadable = false;
        var text = EncryptionTool.EncryptString(JsonSerializer.Serialize(record), PassPhrase);
        Files.Write(name, Encoding.UTF8.GetBytes(text));
    });

    public bool TryDelete() => Attempt("delete", () => Files.Delete(name));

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
