namespace Ringhold.Engine;

/// <summary>A command line that makes no sense. Whoever catches it prints the message and the usage.</summary>
public sealed class UsageException(string message) : Exception(message);
