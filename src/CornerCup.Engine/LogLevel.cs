/*
 * Grades each line that Log hands to its Written listeners.
 */
namespace CornerCup.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
