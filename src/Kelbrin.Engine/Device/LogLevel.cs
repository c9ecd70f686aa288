/*
 * Grades the lines that Log hands to the platform's Write.
 */
namespace Kelbrin.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
