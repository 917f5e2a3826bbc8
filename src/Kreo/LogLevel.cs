/*
 * Grades the messages that Log passes to the host.
 */
namespace Kreo;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
