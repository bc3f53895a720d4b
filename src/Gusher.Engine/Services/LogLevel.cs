/*
 * Grades log messages by severity; implicit values rise from Debug 0 to Error 3.
 */
namespace Gusher.Engine.Services;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
