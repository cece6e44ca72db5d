namespace Ringhold.Desktop;

/// <summary>There is nothing to show a window on, and so no use in a message box either.</summary>
internal sealed class NoDisplayException(string message) : Exception(message);
