/*
 * Log hands one of these to its listeners with each message.
 */
namespace Ringhold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
