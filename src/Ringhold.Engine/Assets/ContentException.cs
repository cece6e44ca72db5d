namespace Ringhold.Engine;

/// <summary>
/// A shipped file is missing or malformed. The message starts with its path, for whoever must mend it.
/// </summary>
public sealed class ContentException(string path, string problem, Exception? cause = null)
    : Exception($"{path}: {problem}", cause);
